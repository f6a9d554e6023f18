using nimbrel;
using QVCore;

/// <summary>
/// The HUD's count of bullets: one number for a rifle, and clip and reserve for a shotgun. In the dungeon it shows the
/// stock that the mode gives each gun, in a count of its own.
/// </summary>
public sealed class MagazineClipController : Component
{
    public const string NegativeMargin = "The current cartridge margin is negative";

    /// <summary>Where the dungeon's icon and count stand, and the size of the count, by the kind of gun.</summary>
    private static readonly (Vector2 Icon, Vector2 Text, float Size) DungeonShotgun = (new(-25.4f, -13.6f), new(13.7f, -8.5f), 23);

    private static readonly (Vector2 Icon, Vector2 Text, float Size) DungeonOther = (new(-15.6f, -13.6f), new(13, -6.5f), 25);

    /// <summary>The dungeon's icon moves aside for a count of two figures.</summary>
    private static readonly Vector2 IconBesideOneFigure = new(-18.7f, -13.6f);

    private static readonly Vector2 IconBesideTwoFigures = new(-29.4f, -13.6f);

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

    /// <summary>The sign of a stock without end, which no battle has.</summary>
    public SceneObject goEndless = null!;

    /// <summary>The dungeon's count, and the icon beside it, in the group that only the dungeon shows.</summary>
    public SceneObject? dungonBullets;

    public Label? textBullets;
    public SceneObject? bulletIcon;

    private PlayerInfo curPlayer = null!;
    private ChallengeDataDefine challenge_Cfg = null!;
    private Global.WeaponType currType;

    public WeaponDefine curr_Weapon { get; private set; } = null!;

    /// <summary>The bullets of the battle; without end on a timed level or one with no shot limit.</summary>
    public int toatlBullets { get; private set; }

    /// <summary>The shotgun's spare bullets, outside the clip.</summary>
    public int remainingBullets { get; private set; }

    public int bulletsInClip { get; private set; }

    private static bool IsDungeon => Core.Proxy.rules.KeepsBulletsPerWeapon;

    private bool IsTimed => challenge_Cfg.ConstraintType == (int)Global.Enum_ConstraintType.Time;

    private bool IsShotgun => WeaponHandling.Of(currType).RefillsBetweenWaves;

    /// <summary>What the dungeon leaves the gun in hand; none outside it.</summary>
    private int? DungeonLeft => IsDungeon ? Core.Proxy.rules.BulletsLeftOf(curr_Weapon.id) : null;

    /// <summary>The count that is on the screen.</summary>
    private Label CountText => (IsDungeon ? textBullets : null) ?? (IsShotgun ? text_shotGun : text_Rifle);

    public void OnInit(ChallengeDataDefine challengeCfg, Global.WeaponType type, PlayerInfo curPlayer)
    {
        goEndless.Active = false;
        (this.curPlayer, challenge_Cfg, currType, curr_Weapon) = (curPlayer, challengeCfg, type, curPlayer.weapon);
        toatlBullets = IsTimed || curPlayer.initedArrowCnt <= 0 ? PlayerInfo.Unlimited : curPlayer.initedArrowCnt;
        (remainingBullets, bulletsInClip) = (toatlBullets - curr_Weapon.clipCapcity, curr_Weapon.clipCapcity);
        if (!WeaponHandling.Of(type).IsCampaignWeapon)
            Log.Error("can not found this type of weapon");

        // Where the battle's column of bullets counts the shots, a rifle's single number would only say it again.
        bool counted = challengeCfg.ConstraintType == (int)Global.Enum_ConstraintType.Count;
        bool ownCount = IsDungeon && textBullets is not null;
        (shotGunBullets.Active, rifleBullets.Active) =
            (IsShotgun && !ownCount, !IsShotgun && !ownCount && (IsDungeon || !counted));
        dungonBullets?.Active = ownCount;
        Owner.Active = IsDungeon || shotGunBullets.Active || rifleBullets.Active;
        infinityRifle.Active = infinityShotGun.Active = text_TimeLv.Owner.Active = IsTimed;
        text_shotGun.Owner.Active = text_Rifle.Owner.Active = !IsTimed;
        SetBulletIcon(curr_Weapon.id, type);
        if (IsDungeon)
        {
            PlaceDungeonCount();
            ShowDungeonStock(loads: true);
        }
        else if (IsTimed)
        {
            text_TimeLv.Text = $"{bulletsInClip}/";
            text_Rifle.Text = "";
        }
        else
        {
            remainingBullets = Math.Max(0, remainingBullets);
            SetCurrBullets(Math.Min(curr_Weapon.clipCapcity, toatlBullets), remainingBullets);
            text_Rifle.Text = $"{toatlBullets}";
        }
    }

    /// <summary>After a shot: <paramref name="count" /> shots have been used and the clip holds the allowance.</summary>
    public void ShowCurrBullets(int count, int cartridgeAllowance)
    {
        bulletsInClip = cartridgeAllowance;
        if (DungeonLeft is { } left)
            SetCount(IsShotgun ? $"{Math.Max(0, cartridgeAllowance)}/{Math.Max(0, left - cartridgeAllowance)}" : $"{left}");
        else if (IsTimed)
            (text_Rifle.Text, text_TimeLv.Text) = ("", $"{cartridgeAllowance}/");
        else if (IsShotgun)
            SetCurrBullets(cartridgeAllowance, remainingBullets);
        else
            text_Rifle.Text = $"{Math.Max(0, toatlBullets - count)}";
    }

    /// <summary>After a reload: the clip holds the allowance, and the rest of the battle's bullets are spare.</summary>
    public void OnFillBullets(int cartridgeAllowance, PlayerInfo currPlay)
    {
        if (DungeonLeft is { } left)
        {
            bulletsInClip = currPlay.bulletsInClip;
            SetCount($"{bulletsInClip}/{Math.Max(0, left - bulletsInClip)}");
            return;
        }

        bulletsInClip = cartridgeAllowance;
        remainingBullets = (int)Math.Clamp(
            (long)toatlBullets - currPlay.curArrow - cartridgeAllowance, int.MinValue, int.MaxValue);
        if (IsTimed)
        {
            text_TimeLv.Text = $"{cartridgeAllowance}/";
            return;
        }

        if (remainingBullets < 0)
            Log.Warning(NegativeMargin);
        SetCurrBullets(cartridgeAllowance, remainingBullets);
    }

    /// <summary>A swapped shotgun keeps the shells that fit it, and one that was won comes fully loaded.</summary>
    public void OnChangeWeapon(WeaponDefine weapon, PlayerInfo playerInfo, bool isRewardWeapon)
    {
        curr_Weapon = weapon;
        var type = (Global.WeaponType)weapon.weaponType;
        SetBulletIcon(weapon.id, type);
        if (IsDungeon)
        {
            ShowDungeonStock(loads: true);
            return;
        }

        if (!WeaponHandling.Of(type).RefillsBetweenWaves
            || (!isRewardWeapon && weapon.clipCapcity >= playerInfo.bulletsInClip))
            return;

        int capacity = weapon.clipCapcity;
        if (IsTimed)
        {
            playerInfo.bulletsInClip = capacity;
            text_TimeLv.Text = $"{capacity}/";
            return;
        }

        int left = toatlBullets - playerInfo.curArrow;
        remainingBullets = Math.Max(0, left - capacity);
        bulletsInClip = playerInfo.bulletsInClip = isRewardWeapon && left < capacity ? left : capacity;
        SetCurrBullets(bulletsInClip, remainingBullets);
    }

    /// <summary>Adds bullets to the battle's and to the spare ones. Gives the battle's new total.</summary>
    public int OnRewardBulltes(int count, ShootView view)
    {
        toatlBullets = (int)Math.Min((long)toatlBullets + count, PlayerInfo.Unlimited);
        remainingBullets = (int)Math.Min((long)remainingBullets + count, PlayerInfo.Unlimited);
        if (IsShotgun)
            SetCurrBullets(bulletsInClip, remainingBullets);
        else
            text_Rifle.Text = $"{toatlBullets - view.mMediator.CurPlayer.curArrow}";
        return toatlBullets;
    }

    public void SetCurrBullets(int inClip, int reserve) => text_shotGun.Text = $"{inClip}/{reserve}";

    public void SetBulletIcon(int id, Global.WeaponType type)
    {
        if (WeaponHandling.Of(type).ShowsClipIcon)
            bulletsRifle.Sprite = ArrowObject.ShootsArrows(id) ? arrows : bullets;
    }

    /// <summary>Keeps the dungeon's icon clear of its count.</summary>
    public void SetBulletIconPos(int count)
    {
        if (bulletIcon is not null)
            bulletIcon.UiRect.AnchoredPosition = count < 10 ? IconBesideOneFigure : IconBesideTwoFigures;
    }

    public void BulletScaleEffect() => CountText.Owner.ScaleTo(1.2f, 0.3f).Repeat(2, backAndForth: true);

    /// <summary>The dungeon's count, which the mode asks for again once it has given or taken bullets.</summary>
    public void RefreshBulletsCount() => ShowDungeonStock(loads: false);

    /// <summary>Off holds the count as it is, on shows it again.</summary>
    public void OnEnableUpdateBullets(bool enable)
    {
        if (!IsDungeon && !enable)
            return;
        int left = DungeonLeft ?? Player.instance.GetWeaponBulletCount(curr_Weapon.id);
        if (!IsShotgun)
        {
            SetCount($"{left}");
        }
        else if (IsTimed)
        {
            SetCount($"{bulletsInClip}/");
            SetBulletIconPos(bulletsInClip);
        }
        else
        {
            SetCount($"{bulletsInClip}/{Math.Max(0, left - bulletsInClip)}");
        }
    }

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

    /// <summary>
    /// The dungeon's gun shows what its stock leaves. A shotgun that loads takes what fits into its clip; else it keeps
    /// the player's clip, whose count a timed level leaves as it is.
    /// </summary>
    private void ShowDungeonStock(bool loads)
    {
        if (DungeonLeft is not { } left)
            return;
        if (!IsShotgun)
        {
            SetCount($"{left}");
            return;
        }

        bulletsInClip = loads ? curPlayer.bulletsInClip = Math.Min(curr_Weapon.clipCapcity, left) : curPlayer.bulletsInClip;
        if (loads || !IsTimed)
            SetCount($"{bulletsInClip}/{Math.Max(0, left - bulletsInClip)}");
    }

    private void PlaceDungeonCount()
    {
        if (textBullets is null)
            return;
        (Vector2 icon, Vector2 text, float size) = IsShotgun ? DungeonShotgun : DungeonOther;
        bulletIcon?.UiRect.AnchoredPosition = icon;
        (textBullets.UiRect.AnchoredPosition, textBullets.FontSize, textBullets.Align) = (text, size, Alignment.Bottom);
    }

    /// <summary>The dungeon's own count where its panel has one, else the count of the gun's group.</summary>
    private void SetCount(string text) => CountText.Text = text;
}
