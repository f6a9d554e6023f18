using nimbrel;
using QVCore;

/// <summary>
/// The entry popup with a bonus box in place of the draw. From its award level on the box holds a bonus for the
/// level: seconds on a timed level, range for a shotgun, bullets for a rifle. The bonus is free at the award level
/// and asks for a video above it; the battle's award widget applies it.
/// </summary>
public sealed class EnterView : Component
{
    public const string TemplatePath = "UnPack/LeveLEnterInfoBox";
    public const int AwardLevel = 7;
    public const string BoxEnterClip = "Level_Box_open";
    public const string LockedClip = "UnlockTipsAni";

    /// <summary>A bonus is 1 to 3 steps: five seconds, five points of range, or one bullet each.</summary>
    public const int MostSteps = 3;

    public const int SecondsPerStep = 5;
    public const int RangePerStep = 5;
    public const float RangeRatioPerStep = 0.5f;

    /// <summary>How long after the box opens at the award level the play button comes.</summary>
    public const float PlayAfter = 0.5f;

    public Label stageText = null!;
    public Image weaponKind = null!;
    public Sprite? commonWeapon;
    public Sprite? shotgunWeapon;
    public Image stripe = null!;
    public Sprite? timeStripe;
    public Button btnClose = null!;
    public Button btnBox = null!;
    public Button btnPlay = null!;
    public SceneObject playLabel = null!;

    /// <summary>Shown while a video is asked for; its first child spins.</summary>
    public SceneObject spinner = null!;

    public SceneObject glow = null!;

    /// <summary>On the box: its lock below the award level, and the video that it asks for above it.</summary>
    public SceneObject goLock = null!;

    /// <inheritdoc cref="goLock" />
    public SceneObject videoMark = null!;

    public ClipPlayer mainAni = null!;
    public ClipPlayer boxAni = null!;

    /// <summary>The amounts of the three bonuses, each on its badge, which shows with it.</summary>
    public Label timeBadge = null!;

    /// <inheritdoc cref="timeBadge" />
    public Label rangeBadge = null!;

    /// <inheritdoc cref="timeBadge" />
    public Label bulletBadge = null!;

    public int getAwardLevel = AwardLevel;

    private ChallengeDataDefine? challenge;
    private Action<ChallengeDataDefine>? loadScene;
    private Global.WeaponType fittedWeapon;
    private int constraintType;
    private EntryVideo? video;

    private int Level => challenge?.ID ?? 0;

    public void showEnterView(ChallengeDataDefine challenge, Action<ChallengeDataDefine> loadScene)
    {
        (this.challenge, this.loadScene) = (challenge, loadScene);
        int level = challenge.ID;
        stageText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "STAGE {0}", level);
        constraintType = challenge.ConstraintType;
        stripe.Owner.Active = constraintType == (int)Global.Enum_ConstraintType.Time;
        if (stripe.Owner.Active)
            stripe.Sprite = timeStripe;
        Player.instance.SetShotgunRangeRatio(1);
        if (DataManager.Tables.GetLevelByID(level) is { } row)
        {
            fittedWeapon = (Global.WeaponType)row.fittedWeapon;
            weaponKind.Sprite = WeaponHandling.Of(row.fittedWeapon).Pick(commonWeapon, shotgunWeapon) ?? weaponKind.Sprite;
        }

        PlayEntry(level);
    }

    public void OnClickBox()
    {
        if (Level < getAwardLevel)
        {
            boxAni.Replay(LockedClip);
            return;
        }

        if (Level == getAwardLevel)
        {
            OpenBox();
            Tweens.Delay(PlayAfter, () => btnPlay.Owner.Active = true).BoundTo(this);
            return;
        }

        btnPlay.Interactable = false;
        video ??= new EntryVideo(spinner, playLabel);
        video.Ask(() =>
        {
            OpenBox();
            btnPlay.Interactable = true;
        }, () => btnPlay.Interactable = true);
    }

    /// <summary>Draws the bonus into the shared table of the level's bonus, and shows it on its badge.</summary>
    public void DrawBonus()
    {
        int steps = Rng.Range(1, MostSteps + 1);
        Global.awardDic.Clear();
        if (constraintType == (int)Global.Enum_ConstraintType.Time)
        {
            Store(timeBadge, steps * SecondsPerStep, "+{0}{1}", "s");
        }
        else if (fittedWeapon == Global.WeaponType.Shotgun)
        {
            Player.instance.SetShotgunRangeRatio(1 + RangeRatioPerStep * steps);
            Store(rangeBadge, steps * RangePerStep, "+{0}{1}", "%");
        }
        else if (fittedWeapon == Global.WeaponType.Riflt)
        {
            Store(bulletBadge, steps, "X{0}");
        }
    }

    public void OnClickEnter()
    {
        if (PhysicalContrl.physicalVaule <= 0 && !ContrastTest.IsOpenRanking)
        {
            LobbyScreens.Open(EnterViewPanel.StaminaPath, Owner.Parent);
            Owner.Destroy();
            return;
        }

        if (challenge is null)
            return;
        loadScene?.Invoke(challenge);
        EventBus.Send(BusMessage.UI_OPEN, UIEnum.Battle);
        GMS.instance.LogLevelStart(challenge.ID);
    }

    public void CloseSelf()
    {
        float length = mainAni.Replay(EnterViewPanel.CloseClip)?.Length ?? 0;
        Tweens.Delay(length, () => Owner.Destroy()).BoundTo(this);
    }

    public void OnPlayBoxOpenAni()
    {
        float length = boxAni.Replay(EnterViewPanel.BoxOpenClip)?.Length ?? 0;
        Tweens.Delay(length / 2, () => Core.Sound.Play(Korvel.GlobalConstans.SE_BINGOBOARD)).BoundTo(this);
    }

    protected override void OnCreate()
    {
        btnClose.Clicked += CloseSelf;
        btnBox.Clicked += OnClickBox;
        btnPlay.Clicked += OnClickEnter;
    }

    protected override void OnTeardown() => video?.Cancel();

    private void PlayEntry(int level)
    {
        goLock.Active = level < getAwardLevel;
        videoMark.Active = level > getAwardLevel;
        if (level < getAwardLevel)
        {
            mainAni.Play();
            return;
        }

        glow.TurnBy(new Vector3(0, 0, 360), 5).Eased(Ease.Linear).Repeat(Tween.Forever).BoundTo(glow);
        boxAni.Play(BoxEnterClip);
        mainAni.Play(EnterViewPanel.EnterClip);
        btnPlay.Owner.Active = level != getAwardLevel;
    }

    private void OpenBox()
    {
        btnBox.Interactable = false;
        videoMark.Active = false;
        DrawBonus();
        OnPlayBoxOpenAni();
    }

    private void Store(Label badge, int amount, string format, string unit = "")
    {
        Global.awardDic[Level] = amount;
        (badge.Owner.Parent ?? badge.Owner).Active = true;
        badge.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, amount, unit);
    }
}
