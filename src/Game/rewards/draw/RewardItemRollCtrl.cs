/*
 * Fills one icon of the roll from an entry's sprite and weapon id. Both public setters place the
 * sprite, one at its natural size and one at a fixed square, then hand the id to a shared step
 * that picks the label. That step shows a gold multiplier, a weapon's power or its grade, or
 * nothing.
 */
using nimbrel;

/// <summary>One icon of the draw's roll, with the label of what it stands for.</summary>
public sealed class RewardItemRollCtrl : Component
{
    private const float SmallIcon = 80;
    private const int Double = 100;
    private const int Triple = 200;

    public Label weaponPower = null!;
    public SceneObject weaponPowerIcon = null!;
    public Image rewardIcon = null!;
    public Label goldNum = null!;
    public SceneObject goldNumIcon = null!;
    public Image grade = null!;

    public void SetRewardNativeSize(RandomDrawManager.RewardRollEntity entity)
    {
        rewardIcon.Sprite = entity.rewardSp;
        rewardIcon.UseNaturalSize();
        DisplayWeaponAttribute(entity.weaponID);
    }

    public void SetReward80size(RandomDrawManager.RewardRollEntity entity)
    {
        rewardIcon.Sprite = entity.rewardSp;
        rewardIcon.UiRect.Size = new Vector2(SmallIcon);
        DisplayWeaponAttribute(entity.weaponID);
    }

    public static Sprite? GetLevelImg(WeaponDefine weapon) => WeaponPictures.Grade(weapon.grade);

    private void DisplayWeaponAttribute(int id)
    {
        // Gold is matched by exact id: 100 gives "x2", 200 gives "x3", and 150 would be looked up
        // as a weapon.
        bool isGold = id is Double or Triple;
        goldNumIcon.Active = goldNum.Owner.Active = isGold;
        goldNum.Text = id == Double ? "x2" : id == Triple ? "x3" : "";
        // Weapon labels are cleared before the early returns, so a refilled icon keeps none from
        // its last entry.
        weaponPower.Text = "";
        weaponPowerIcon.Active = false;
        grade.Owner.Active = false;
        if (isGold)
            return;
        if (id <= 0)
        {
            rewardIcon.UiRect.AnchoredPosition = Vector2.Zero;
            return;
        }

        WeaponDefine? weapon = DataManager.Tables.GetWeaponByid(id);
        if (ContrastTest.IsWeaponLevelUp)
        {
            // The count check guards the index below; a missing weapon, empty list or unknown
            // property leaves the power hidden.
            if (weapon is { properties.Count: > 0 }
                && DataManager.Tables.GetWeaponPropertyByID(weapon.properties[0]) is { } property)
            {
                // The cast drops the fraction, so 12.9 shows as 12.
                weaponPower.Text = ((int)CacheDataClass.CalculationTalentValue(property, 0)).ToString();
                weaponPowerIcon.Active = true;
                rewardIcon.UiRect.AnchoredPosition = new Vector2(40, 0);
            }
        }
        else if (weapon is not null)
        {
            grade.Sprite = GetLevelImg(weapon);
            grade.Owner.Active = true;
        }
    }
}
