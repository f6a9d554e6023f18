using nimbrel;

/// <summary>One weapon's row in the list of the flat unlock offer: its picture, name and grade.</summary>
public sealed class UnlockItem : Component
{
    public Image gun = null!;
    public Label weaponName = null!;
    public Image weaponLevel = null!;

    /// <summary>Shows the weapon, which is unlocked and new from now on.</summary>
    public void SetWeaponInfo(WeaponDefine weapon, UnlockPanel panel)
    {
        if (UnlockPanel.GetUnlockWeaponImg(weapon) is { } picture)
        {
            gun.Sprite = picture;
            gun.UseNaturalSize();
        }
        else
        {
            Log.Warning(">>>>>>>>>>>>当前武器解锁图缺失");
        }

        weaponName.Text = weapon.name;
        SetWeaponLevel(weapon.grade);
        SettingsStore.Current.Set(weapon.name, -1);
        Player.instance.SetWeaponInStock(weapon.id);
    }

    public SceneObject SetWeaponLevel(int grade)
    {
        weaponLevel.Sprite = WeaponPictures.Grade(grade) ?? weaponLevel.Sprite;
        weaponLevel.UseNaturalSize();
        return weaponLevel.Owner;
    }
}
