/*
 * Keeps the row of own guns and its sideways scrolling, and leads back to the lobby. ShowOwnGun
 * fills the row from the guns in the saved bullets, and AddOwnGun puts a new one in front. The
 * arrow buttons only set a target position and mIsScroll; EaseGunRow, called every frame, does the
 * moving and ends the scroll. The ways out meet in Leave, which puts up the tab bar and destroys
 * this screen.
 */
using Korvel;
using nimbrel;
using QVCore;

// The row of own guns, and the ways off the screen.
public sealed partial class DungonController
{
    public const string BossAwardItemPath = "Prefabs/UI/DungonBossAwardItem";
    public const string OwnWeaponItemPath = "Prefabs/UI/DungonOwnWeaponItem";

    /// <summary>The row shows four guns at a time.</summary>
    private const int GunsInView = 4;

    /// <summary>
    /// Kept in the same order as the items on screen, first gun first.
    /// </summary>
    private readonly List<DungonOwnWeaponItemCtrl> ownGuns = [];
    private bool mIsScroll;
    private float mScrollTargetPosX;

    public IReadOnlyList<DungonOwnWeaponItemCtrl> OwnGuns => ownGuns;

    public void ShowOwnGun()
    {
        foreach (int weaponID in Save.GetDungonBullets().Keys)
            NewGun(weaponID);
    }

    /// <summary>A gun just taken comes first in the row.</summary>
    public void AddOwnGun(int weaponID)
    {
        if (ownGunPrefab is null || DataManager.Tables.GetWeaponByid(weaponID) is null)
            return;
        // The prefab was checked above, so NewGun cannot return null here. It appends the gun, so
        // the lines below move it from the end of the list to the front, matching its sibling
        // index.
        NewGun(weaponID)!.Owner.SiblingIndex = 0;
        ownGuns.Insert(0, ownGuns[^1]);
        ownGuns.RemoveAt(ownGuns.Count - 1);
    }

    public void ResetOwnGunBullets()
    {
        // A hidden row is left as it is.
        if (!gunContent.Active)
            return;
        foreach (DungonOwnWeaponItemCtrl gun in ownGuns)
            gun.ResetBullets();
    }

    public void ShowWeaponContent() => gunContent.Active = btnWeaponClose.Owner.Active = true;

    public void OnClickBtnGun() => gunContent.Active = btnWeaponClose.Owner.Active = !gunContent.Active;

    public void OnClickCloseWeapon() => gunContent.Active = btnWeaponClose.Owner.Active = false;

    public void OnClickLeftBtn()
    {
        if (mIsScroll)
            return;
        // The furthest left the row may go, with the last gun at the right edge of the view: 6
        // guns give (4 - 6) * 140 = -280. With 4 guns or fewer the bound is 0 or more, so a row at
        // 0 does not move.
        float bound = (GunsInView - ownGuns.Count) * gunWidth;
        mScrollTargetPosX = gunParent.AnchoredPosition.X - gunWidth;
        if (mScrollTargetPosX < bound)
        {
            mScrollTargetPosX = bound;
            return;
        }

        mIsScroll = true;
    }

    public void OnClickRightBtn()
    {
        if (mIsScroll)
            return;
        // The row never goes right of 0, where the first gun is at the left edge.
        mScrollTargetPosX = MathF.Min(gunParent.AnchoredPosition.X + gunWidth, 0);
        mIsScroll = true;
    }

    public void OnPressBackBtn()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        Leave(null);
    }

    public void QuitToMain()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        Leave(null);
    }

    public void OnClickBtnTalent()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        Leave(UIBookMarkPanel.UIBtnType.BtnTalent);
    }

    /// <summary>Back to the lobby's tab bar, on its COMBAT tab or on another.</summary>
    private void Leave(UIBookMarkPanel.UIBtnType? tab)
    {
        // The bar goes under this screen's parent, so it outlives the screen destroyed at the end.
        SceneObject bar = Core.ResLoader.Instantiate(Lobby.Game.TabBarPath, Owner.Parent);
        UIBookMarkPanel tabs = bar.Require<UIBookMarkPanel>();
        tabs.OnInit();
        if (tab is { } other)
            tabs.OnInitByType(other);
        else
            tabs.OnClickBtnTargetPractice();
        Owner.Destroy();
    }

    private DungonOwnWeaponItemCtrl? NewGun(int weaponID)
    {
        if (ownGunPrefab is null)
            return null;
        SceneObject item = ownGunPrefab.Instantiate(gunParent.Owner);
        item.Name = weaponID.ToString();
        DungonOwnWeaponItemCtrl gun = item.Require<DungonOwnWeaponItemCtrl>();
        gun.InitData(weaponID);
        ownGuns.Add(gun);
        return gun;
    }

    private void EaseGunRow()
    {
        if (!mIsScroll)
            return;
        Vector2 at = gunParent.AnchoredPosition;
        // Each frame covers a share of the remaining way: speed 10 and a frame of 0.02 s give 0.2,
        // so 28 of 140. The cap at 1 keeps a long frame from overshooting.
        float x = Maths.Mix(at.X, mScrollTargetPosX, MathF.Min(1, scrollSpeed * Clock.Delta));
        gunParent.AnchoredPosition = new Vector2(x, at.Y);
        // Easing only gets nearer to the target, so the last bit is snapped; until then the arrow
        // buttons are ignored.
        if (MathF.Abs(x - mScrollTargetPosX) < 0.1f)
        {
            gunParent.AnchoredPosition = new Vector2(mScrollTargetPosX, at.Y);
            mIsScroll = false;
        }
    }
}
