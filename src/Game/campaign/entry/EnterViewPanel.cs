using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>
/// The last screen before a campaign battle: the stage, its weapon kind, the recommended attribute, the draw before
/// the level and the stamina check. It hands the stage to the battle-start worker that its opener gave it.
/// </summary>
public class EnterViewPanel : Component
{
    /// <summary>The level at which the draw unlocks, free the first time; later draws ask for a video.</summary>
    public const int AwardLevel = RandomDrawManager.OpenLevel;

    public const int PopOpenLevel = 20;
    public const string EnterClip = "EnterLevelAni_1";
    public const string CloseClip = "EnterLeveLdisappearAni";
    public const string BoxOpenClip = "Level_Box_bullet";
    public const string WarningPath = "Prefabs/WeaponUpdate/LeveLEnterInfo_Pop";
    public const string StaminaPath = "UnPack/PhysicalVauleCountDownNew";
    public const float DrawSeconds = EntryVideo.WaitSeconds;
    public const int AttributeTexts = 43100;

    public Label stageText = null!;
    public Image weaponKind = null!;
    public Sprite? commonWeapon;
    public Sprite? shotgunWeapon;
    public Sprite? gatlingWeapon;
    public Image stripe = null!;
    public Sprite? timeStripe;
    public SceneObject practiceIcon = null!;

    /// <summary>The shots or the seconds that the level gives, beside the weapon kind.</summary>
    public Label limitText = null!;

    /// <summary>Beside the limit: a bullet for shots, a clock for seconds.</summary>
    public Image limitIcon = null!;

    public Sprite? shotsIcon;
    public Sprite? secondsIcon;

    /// <summary>What stands in the field, on the picture's lower left.</summary>
    public SceneObject targetsPlate = null!;

    /// <inheritdoc cref="targetsPlate" />
    public Label targetsText = null!;

    /// <summary>The medals with the score that each asks for; a score's tile hides when the level has none.</summary>
    public SceneObject medalRow = null!;

    [Copied] public List<Label> medalScores = [];

    /// <summary>Stands in the medals' place on a timed level, which pays a prize on every target instead.</summary>
    public SceneObject prizeNote = null!;

    /// <summary>The picture of the field that the level is played on.</summary>
    public Image fieldPicture = null!;

    /// <summary>A picture for each field, by the name of its scene; a field without one keeps the template's.</summary>
    public Dictionary<string, Sprite> fieldPictures = [];
    public Button btnClose = null!;
    public Button btnMask = null!;
    public Button btnDraw = null!;
    public Button btnPlay = null!;
    public SceneObject playLabel = null!;

    /// <summary>Shown while a video is asked for; its first child spins.</summary>
    public SceneObject spinner = null!;

    public SceneObject glow = null!;
    public ClipPlayer mainAni = null!;
    public ClipPlayer boxAni = null!;
    public RandomDrawManager draw = null!;
    public SceneObject goUnlock = null!;
    public SceneObject recommendPanel = null!;
    public Label recommendValue = null!;
    public Label recommendName = null!;
    public SceneObject reachedBadge = null!;
    public Button m_stateNoImage = null!;
    public UiRect background = null!;

    public int getAwardLevel = AwardLevel;

    protected int mChallengeID;
    protected StageWrapperData? mWrapperData;
    protected Action<StageWrapperData>? mLoadWoker;
    protected bool isHasTrial;
    protected int mLevelID;
    protected bool mDisplayEnterPop;
    protected string recommandContent = "";

    /// <summary>The icon of the attribute that the level recommends.</summary>
    protected Sprite? recommendIcon;
    private Tween? tween;
    private EntryVideo? video;

    /// <summary>The campaign level shown; 0 for a practice stage.</summary>
    public int Level => mChallengeID;

    protected virtual string GreenContent => "<color=#16F317>+{0}</color>";

    protected virtual string RedContent => "<color=#ff0309>+{0}</color>";

    public virtual void showEnterView(StageWrapperData wrapperData, Action<StageWrapperData>? worker)
    {
        int animationLevel = Fill(wrapperData);
        PlayEntry(animationLevel);
        (mWrapperData, mLoadWoker) = (wrapperData, worker);
    }

    public virtual void OnClickEnter()
    {
        LeveLEnterInfo_Pop.AttributeData? shortfall = AttributeShortfall();
        if (Core.Proxy.maxlevel >= PopOpenLevel && shortfall is not null && OffersWarning())
        {
            if (Core.ResLoader.Load(WarningPath, null, ResCacheMode.No_Cache | ResCacheMode.Prefab) is SceneObject made)
            {
                LeveLEnterInfo_Pop warning = made.Instantiate(Owner.Parent).Require<LeveLEnterInfo_Pop>();
                warning.SetAttributeData([shortfall], mLevelID, mLoadWoker);
                warning.enterEvent = OnEnterLevel;
                Owner.Destroy();
                return;
            }
        }

        NoPopEnterLevel();
    }

    public void NoPopEnterLevel()
    {
        OnEnterLevel();
        EventBus.Send(BusMessage.UI_OPEN, UIEnum.Battle);
        if (mWrapperData?.challengeData is { } challenge)
            GMS.instance.LogLevelStart(challenge.ID);
    }

    public virtual void OnEnterLevel()
    {
        if (PhysicalContrl.physicalVaule <= 0 && !ContrastTest.IsOpenRanking)
        {
            LobbyScreens.Open(StaminaPath, Owner.Parent);
            Owner.Destroy();
            return;
        }

        if (mWrapperData is null)
            return;
        // Whatever the recommendation found, the battle must know its level, or it loses the targets' weak spots.
        if (mWrapperData.challengeData is { } challenge)
            Global.currLevel = challenge.ID;
        GameView.IsOpenWindEnter = false;
        mLoadWoker?.Invoke(mWrapperData);
    }

    public void OnClickAd()
    {
        int level = mChallengeID != 0 ? mChallengeID : mWrapperData?.stageInsertIndex ?? 0;
        if (level < getAwardLevel)
        {
            draw.TellWhereItOpens();
            return;
        }

        if (level == getAwardLevel)
        {
            AdSuccess();
            return;
        }

        btnPlay.Interactable = false;
        video ??= new EntryVideo(spinner, playLabel);
        video.Ask(() =>
        {
            btnDraw.Interactable = false;
            draw.PlayRandomAni();
        }, OnMissed);
    }

    /// <summary>Rolls the draw, once it is paid for.</summary>
    public void AdSuccess()
    {
        (btnDraw.Interactable, btnPlay.Interactable) = (false, false);
        draw.PlayRandomAni();
    }

    public void CloseSelf()
    {
        if (mainAni.IsPlaying(CloseClip))
            return;
        float length = mainAni.Replay(CloseClip)?.Length ?? 0;
        tween = Tweens.Delay(length, () => Owner.Destroy()).BoundTo(this);
    }

    public void OnPlayBoxOpenAni()
    {
        float length = boxAni.Replay(BoxOpenClip)?.Length ?? 0;
        Tweens.Delay(length / 2, () => Core.Sound.Play(Korvel.GlobalConstans.SE_BINGOBOARD)).BoundTo(this);
    }

    /// <summary>Whether a weak weapon is warned of; the popup with items leaves that out for a lent weapon.</summary>
    protected virtual bool OffersWarning() => true;

    protected virtual void OnMissed() => btnPlay.Interactable = true;

    /// <summary>Fills the popup and gives the level that its entry animation is for.</summary>
    protected virtual int Fill(StageWrapperData wrapperData)
    {
        if (wrapperData.challengeData is not { } challenge)
        {
            int stored = RewardRandomInfo.GetRewardItemID_stage(wrapperData.stageID);
            if (stored == 0)
                draw.SetExhibitionInfo_stage(wrapperData.stageID);
            else
                (isHasTrial, _) = (true, Do(() => draw.OnHaveBeenRewarded_stage(stored)));
            weaponKind.Sprite = gatlingWeapon;
            stageText.Text = "";
            practiceIcon.Active = true;
            (limitText.Owner.Active, limitIcon.Owner.Active, targetsPlate.Active) = (false, false, false);
            (medalRow.Active, prizeNote.Active) = (false, false);
            return wrapperData.stageInsertIndex;
        }

        int level = challenge.ID;
        int rewardId = StoredDraw(level);
        ShowRecommendation(level, rewardId);
        practiceIcon.Active = false;
        if (StaticObjectManager.ShapeOfField(challenge.FieldID) is { } shape
            && fieldPictures.TryGetValue(shape.ResourceName, out Sprite? picture))
            fieldPicture.Sprite = picture;
        stageText.Text = StageTitle(level);
        ShowBrief(StageBrief.Of(challenge));
        stripe.Owner.Active = challenge.ConstraintType == (int)Global.Enum_ConstraintType.Time && ShowsTimeStripe;
        if (stripe.Owner.Active)
            stripe.Sprite = timeStripe;
        mChallengeID = level;
        if (rewardId == 0)
        {
            draw.SetExhibitionInfo(level);
        }
        else
        {
            draw.OnHaveBeenRewarded(RewardRandomInfo.GetRewardType(rewardId), rewardId);
            isHasTrial = true;
        }

        Player.instance.SetShotgunRangeRatio(1);
        if (DataManager.Tables.GetLevelByID(level) is { } row)
            weaponKind.Sprite = WeaponHandling.Of(row.fittedWeapon).Pick(commonWeapon, shotgunWeapon) ?? weaponKind.Sprite;
        return level;
    }

    protected virtual int StoredDraw(int level) => RewardRandomInfo.GetRewardItemID(level);

    protected virtual string StageTitle(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected virtual bool ShowsTimeStripe => true;

    protected virtual void Resize(bool hasRecommendation)
    {
        background.Size = new Vector2(554, hasRecommendation ? 826 : 626);
        btnPlay.Owner.UiRect.AnchoredPosition = new Vector2(0, hasRecommendation ? -360 : -180);
    }

    protected override void OnCreate()
    {
        btnMask.Clicked += CloseSelf;
        btnClose.Clicked += CloseSelf;
        btnDraw.Clicked += OnClickAd;
        btnPlay.Clicked += OnClickEnter;
        m_stateNoImage.Clicked += () => Global.TipOfNoEnoughCoin().TipsOfDIY(Global.GetLanguage(60011));
    }

    protected override void OnTeardown()
    {
        tween?.Cancel();
        video?.Cancel();
    }

    private static bool Do(Action action)
    {
        action();
        return true;
    }

    private void ShowBrief(StageBrief brief)
    {
        limitText.Text = brief.LimitText;
        limitIcon.Sprite = brief.IsTimed ? secondsIcon : shotsIcon;
        targetsText.Text = brief.TargetText;
        targetsPlate.Active = brief.Targets.Count > 0;
        foreach ((int index, Label score) in medalScores.Index())
        {
            // The score stands under its medal in a tile, which goes with it.
            score.Owner.Parent!.Parent!.Active = index < brief.Medals.Count;
            if (index < brief.Medals.Count)
                score.Text = brief.Medals[index].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        medalRow.Active = brief.Medals.Count > 0;
        prizeNote.Active = brief.IsTimed;
    }

    private void ShowRecommendation(int level, int rewardId)
    {
        LevelDefine? row = DataManager.Tables.GetLevelByID(level);
        int required = 0;
        if (ContrastTest.IsWeaponLevelUp
            && row is { AttributeTypeData: [int type, ..], AttributeValueData: [int value, ..] })
        {
            mLevelID = level;
            recommandContent = Global.GetLanguage(AttributeTexts + type);
            recommendIcon = Assets.Load<SceneObject>(NewLevelUI_QuorvexUI.AttributeIconPath + type)?.GetInTree<Image>()
                ?.Sprite;
            required = value;
            int current = WeaponAttributeData.instance.GetWeaponAttributeValue(
                Player.instance.GetWeaponInUse((Global.WeaponType)row.fittedWeapon), type);
            bool isMet = rewardId > 0 || required <= current;
            mDisplayEnterPop = !isMet;
            recommendValue.Text = string.Format(
                System.Globalization.CultureInfo.InvariantCulture, isMet ? GreenContent : RedContent, required);
            recommendName.Text = recommandContent;
            reachedBadge.Active = isMet;
            m_stateNoImage.Owner.Active = !isMet;
        }

        recommendPanel.Active = required > 0;
        Resize(required > 0);
    }

    private LeveLEnterInfo_Pop.AttributeData? AttributeShortfall() =>
        ContrastTest.IsWeaponLevelUp && mDisplayEnterPop
            ? new LeveLEnterInfo_Pop.AttributeData(recommendValue.Text, recommandContent, recommendIcon)
            : null;

    private void PlayEntry(int level)
    {
        if (level < getAwardLevel)
        {
            goUnlock.Active = true;
            draw.ShowLocked();
            draw.PlayTipAni();
            mainAni.Play();
            return;
        }

        btnPlay.Owner.Active = level > getAwardLevel || isHasTrial;
        if (level == getAwardLevel)
            (btnDraw.Interactable, goUnlock.Active) = (false, true);
        else
            goUnlock.Active = false;
        glow.TurnBy(new Vector3(0, 0, 360), 5).Eased(Ease.Linear).Repeat(Tween.Forever).BoundTo(glow);
        mainAni.Play(EnterClip);
        if (!isHasTrial)
            draw.PlayEnterAni(level, getAwardLevel);
    }
}
