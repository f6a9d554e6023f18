using nimbrel;
using QVCore;

/// <summary>The HUD's count of bullets: one number for a rifle, and clip and reserve for a shotgun.</summary>
public sealed class MagazineClipController : Component
{
    public SceneObject rifleBullets = null!;
    public SceneObject shotGunBullets = null!;
    public Label text_Rifle = null!;
    public Label text_shotGun = null!;

    /// <summary>A shotgun's clip on a timed level, which the sign for infinity follows.</summary>
    public Label text_TimeLv = null!;

    public SceneObject infinityShotGun = null!;
    public SceneObject infinityRifle = null!;
    public Image bulletsRifle = null!;
    public Sprite bullets = null!;
    public Sprite arrows = null!;

    /// <summary>The dungeon's panel shows its stock here instead.</summary>
    public Label? textBullets;

    private PlayerInfo curPlayer = null!;
    private Global.WeaponType currType;
    private int weaponId;
    private bool isTimed;
    private int bulletsInClip;

    private static bool IsDungeon => Core.Proxy.rules.KeepsBulletsPerWeapon;

    private bool IsShotgun => WeaponHandling.Of(currType).RefillsBetweenWaves;

    private Label CountText => (IsDungeon ? textBullets : null) ?? (IsShotgun ? text_shotGun : text_Rifle);

    /// <summary>In the clip and in reserve together.</summary>
    private int BulletsLeft =>
        Math.Max(0, Core.Proxy.rules.BulletsLeftOf(weaponId) ?? curPlayer.initedArrowCnt - curPlayer.curArrow);

    public void OnInit(ChallengeDataDefine challengeCfg, Global.WeaponType type, PlayerInfo curPlayer)
    {
        (this.curPlayer, currType, weaponId) = (curPlayer, type, curPlayer.weapon.id);
        isTimed = challengeCfg.ConstraintType == (int)Global.Enum_ConstraintType.Time;
        if (!WeaponHandling.Of(type).IsCampaignWeapon)
            Log.Error("can not found this type of weapon");
        // Where the battle's column of bullets counts the shots, a rifle's single number would only say it again.
        bool counted = challengeCfg.ConstraintType == (int)Global.Enum_ConstraintType.Count;
        // The dungeon's stock goes into the weapon's own group when its panel has no count of its own.
        bool ownCount = IsDungeon && textBullets is not null;
        (shotGunBullets.Active, rifleBullets.Active) =
            (IsShotgun && !ownCount, !IsShotgun && !ownCount && (IsDungeon || !counted));
        Owner.Active = IsDungeon || shotGunBullets.Active || rifleBullets.Active;
        infinityRifle.Active = infinityShotGun.Active = text_TimeLv.Owner.Active = isTimed;
        text_shotGun.Owner.Active = text_Rifle.Owner.Active = !isTimed;
        SetBulletIcon(weaponId, type);
        LoadClip(curPlayer.weapon.clipCapcity, isPlayers: IsDungeon);
    }

    public void ShowCurrBullets(int cartridgeAllowance)
    {
        bulletsInClip = Math.Clamp(cartridgeAllowance, 0, isTimed ? int.MaxValue : BulletsLeft);
        string count = IsShotgun ? $"{bulletsInClip}/{BulletsLeft - bulletsInClip}" : $"{BulletsLeft}";
        text_TimeLv.Text = $"{bulletsInClip}/";
        CountText.Text = count;
    }

    /// <summary>A swapped shotgun keeps the shells that fit it, and one that was won comes fully loaded.</summary>
    public void OnChangeWeapon(WeaponDefine weapon, PlayerInfo playerInfo, bool isRewardWeapon)
    {
        weaponId = weapon.id;
        var type = (Global.WeaponType)weapon.weaponType;
        SetBulletIcon(weapon.id, type);
        if (IsDungeon
            || (WeaponHandling.Of(type).RefillsBetweenWaves && (isRewardWeapon || weapon.clipCapcity < playerInfo.bulletsInClip)))
            LoadClip(weapon.clipCapcity, isPlayers: true);
    }

    /// <summary>Shows the count after the player has been given more.</summary>
    public void RefreshBulletsCount() => ShowCurrBullets(curPlayer.bulletsInClip);

    public void OnEnableUpdateBullets(bool enable)
    {
        if (enable || IsDungeon)
            ShowCurrBullets(bulletsInClip);
    }

    public void SetBulletIcon(int id, Global.WeaponType type)
    {
        if (WeaponHandling.Of(type).ShowsClipIcon)
            bulletsRifle.Sprite = ArrowObject.ShootsArrows(id) ? arrows : bullets;
    }

    public void BulletScaleEffect() => CountText.Owner.ScaleTo(1.2f, 0.3f).Repeat(2, backAndForth: true);

    protected override void OnStart()
    {
        if (!IsDungeon)
            return;
        EventBus.MarkPermanent(BusMessage.ON_UPDATE_BULLET_COUNT);
        EventBus.MarkPermanent(BusMessage.REFRESH_BULLET_COUNT);
        EventBus.Listen<bool>(BusMessage.ON_UPDATE_BULLET_COUNT, OnEnableUpdateBullets);
        EventBus.Listen(BusMessage.REFRESH_BULLET_COUNT, RefreshBulletsCount);
    }

    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.ON_UPDATE_BULLET_COUNT, OnEnableUpdateBullets);
        EventBus.Unlisten(BusMessage.REFRESH_BULLET_COUNT, RefreshBulletsCount);
    }

    private void LoadClip(int capacity, bool isPlayers)
    {
        ShowCurrBullets(capacity);
        if (isPlayers && IsShotgun)
            curPlayer.bulletsInClip = bulletsInClip;
    }
}
