/// <summary>The panel that gives a weapon, or a sum of currency, on the way to a level.</summary>
public interface IWeaponGift
{
    public const string TemplatePath = "UnPack/GivingWeaponsPanel";

    bool isWeapon { get; set; }

    void OnGiveWeapon(int weaponId, bool isFree);

    void OnGiveCurrency();
}
