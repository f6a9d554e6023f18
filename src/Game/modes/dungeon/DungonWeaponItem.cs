/*
 * Shows one gun of the offer. InitData fills in the name, picture and bullet bonus and leaves the
 * item unselected. A click only reports the item to its panel, which then calls SelectWeapon on
 * each item it built, so the highlight is decided in one place.
 */
using Korvel;
using nimbrel;
using QVCore;

/// <summary>One gun of a gun factory's offer.</summary>
public sealed class DungonWeaponItem : Component
{
    public SceneObject normalBg = null!;
    public SceneObject selectBg = null!;
    public SceneObject ok = null!;
    public Image gunIcon = null!;
    public Label gunName = null!;
    public Label bulletCountTxt = null!;
    public Button btn = null!;
    public DungonWeaponPanel? dungonWeaponPanel;

    public int weaponID { get; private set; }

    public void InitData(WeaponDefine weapon)
    {
        weaponID = weapon.id;
        gunName.Text = weapon.name;
        bulletCountTxt.Text = $"+{DungonManager.DungonBulletPerGun}";
        // A gun without a picture keeps the sprite the icon already has.
        gunIcon.Sprite = WeaponPictures.Diagram(weapon.id) ?? gunIcon.Sprite;
        SelectWeapon(false);
    }

    public void SelectWeapon(bool select)
    {
        normalBg.Active = !select;
        selectBg.Active = ok.Active = select;
    }

    protected override void OnCreate() => btn.Clicked += () =>
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        dungonWeaponPanel?.OnSelectWeapon(this);
    };
}
