/*
 * Shows one stage record as a map cell and takes the player from a click to the level's entry
 * popup. ConfigureCellData compares the stage's id with the highest passed level and hands the
 * result to ShowTimed or ShowCommon, which pick sprites, labels and whether the button works. A
 * click goes through OnClick to OnLevelEnter, which uses the record stored by the last binding.
 * Global.currLevel is shared with the rest of the lobby: it decides which cell plays the unlock
 * clip and which one pays out winnings, and entering a level sets it.
 */
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// A stage on the map: its number, whether it is passed, next or later, its medal and its weapon kind.
/// </summary>
public sealed class ChallengeItem : Component, IStageCell
{
    public const string UnlockClip = "ButtonUnlockAni";
    public const string RatingPath = "UnPack/EvaluationOfPromptNew";
    public const string AnimalIconPath = "UISprite/AnimalIcon/{0}";

    public Label text_Common = null!;
    public Label text_Time = null!;
    public Label text_time_open = null!;
    public Button btn = null!;
    public Image bg_Common = null!;
    public Image bg_Time = null!;
    public SceneObject Medal = null!;

    /// <summary>The medal's "StarGray", "Star" and "Crown": the empty stars, the won ones and the crown.</summary>
    public SceneObject medalGray = null!;

    /// <inheritdoc cref="medalGray" />
    public SceneObject medalStars = null!;

    /// <inheritdoc cref="medalGray" />
    public SceneObject medalCrown = null!;
    public SceneObject OnClicklight = null!;
    /// <summary>
    /// The suffixes follow the state worked out in ConfigureCellData: Pass for below zero, curr for
    /// zero, later for above. Timed stages have their own three.
    /// </summary>
    public Sprite? btn_Pass;
    public Sprite? btn_curr;
    public Sprite? btn_later;
    public Sprite? btn_Pass_time;
    public Sprite? btn_curr_time;
    public Sprite? btn_later_time;
    public Sprite? weapon_common;
    public Sprite? weapon_common_black;
    public Sprite? weapon_sprayer;
    public Sprite? weapon_sprayer_black;
    public Image levelInfoImg = null!;
    public SceneObject go_Common = null!;
    public SceneObject go_Time = null!;
    public SceneObject go_Crown = null!;
    public SceneObject go_Gun = null!;
    public SceneObject gun_normal = null!;
    public SceneObject gun_gray = null!;
    public ClipPlayer ani = null!;
    public Image levelIcon = null!;

    /// <summary>The padlock on a stage that is not open yet.</summary>
    public SceneObject lockBadge = null!;

    /// <summary>Where the won coins pop up.</summary>
    public SceneObject startPos = null!;

    /// <summary>
    /// When null, OnLevelEnter falls back to LevelEntry.Start. ChallengePage sets it anew at each
    /// binding.
    /// </summary>
    public Action<StageWrapperData>? itemworker;

    /// <summary>
    /// The label and background of the group in use, timed or common, set by the Show method that
    /// ran last.
    /// </summary>
    private Label? text;
    private Image? Bg;

    /// <summary>
    /// Taken from the challenge data, so a record without any does not set it.
    /// </summary>
    public int id { get; private set; }

    public StageWrapperData? wrapperData { get; private set; }

    public ChallengeDataDefine? challengeCfg => wrapperData?.challengeData;

    SceneObject IStageCell.startPos => startPos;

    /// <summary>
    /// Can be called repeatedly on one cell, as the pager does with new records.
    /// </summary>
    public void ConfigureCellData(StageWrapperData record, CurrencyAniCtrl? currencyAni)
    {
        wrapperData = record;
        int maxLevel = Core.Proxy.maxlevel;
        // A record without challenge data is a gun stage inserted between levels. It opens once
        // maxlevel reaches its stageInsertIndex: at index 5, a maxlevel of 4 shows the padlock and
        // the gray gun, 5 the normal one.
        if (record.challengeData is not { } challenge)
        {
            Switch(go_Gun, true);
            Switch(lockBadge, maxLevel < record.stageInsertIndex);
            Switch(gun_gray, maxLevel < record.stageInsertIndex);
            Switch(gun_normal, maxLevel >= record.stageInsertIndex);
            return;
        }

        // The groups are cleared first because a reused cell may still show another kind of stage;
        // the Show methods turn their own back on.
        foreach (SceneObject group in (SceneObject[])[go_Crown, go_Time, go_Common, go_Gun])
            Switch(group, false);
        id = challenge.ID;
        // Negative for passed, zero for the next stage, positive for later. With maxlevel 7, stage
        // 7 gives -1, stage 8 gives 0 and stage 9 gives 1.
        int state = id.CompareTo(maxLevel + 1);
        Switch(lockBadge, state > 0);
        if (challenge.ConstraintType == (int)Global.Enum_ConstraintType.Time)
            ShowTimed(state);
        else
            ShowCommon(state, maxLevel);
        // Plays on the stage just passed: with maxlevel 7 and currLevel 8, that is cell 7. The
        // next stage's cell plays the clip only when currLevel is 0, so the two do not play
        // together.
        if (state < 0 && Global.currLevel == maxLevel + 1 && id == maxLevel)
            ani.Play(UnlockClip);
        PayOnReturn(currencyAni);
    }

    /// <summary>The cell's button.</summary>
    public void OnClick()
    {
        // A scheduled level entry is dropped first, or it could open on top of what this click
        // opens.
        UIManager.CancelCurrCoroutine();
        // On the assessment level the rating popup opens in place of the entry popup and is handed
        // this cell.
        if (wrapperData?.challengeData is { } challenge && challenge.ID == Global.assessmentLevel)
        {
            Core.ResLoader.Instantiate(RatingPath, Scenes.FindFirst<GameView>()?.Owner).Get<ToEvaluate>()?.item = this;
            return;
        }

        OnLevelEnter();
    }

    /// <summary>
    /// Needs a bound record; without one nothing opens. Only a stage with challenge data changes
    /// Global.currLevel, and it does so before the popup is shown.
    /// </summary>
    public void OnLevelEnter()
    {
        if (wrapperData is null)
            return;
        if (wrapperData.challengeData is { } challenge)
            Global.currLevel = challenge.ID;
        SceneObject popup = Core.ResLoader.Instantiate(LevelEntry.PopupPath, Scenes.FindTagged("GameController")?.Parent
            ?? Scenes.FindFirst<GameView>()?.Owner);
        LevelEntry.Show(popup, wrapperData, itemworker ?? LevelEntry.Start);
    }

    /// <summary>
    /// OnPointerUp has to follow, as it alone undoes the enlargement and the highlight.
    /// </summary>
    public void OnPointerDown()
    {
        btn.Owner.LocalScale = new Vector3(1.05f);
        OnClicklight.Active = true;
    }

    public void OnPointerUp()
    {
        btn.Owner.LocalScale = Vector3.One;
        OnClicklight.Active = false;
    }

    protected override void OnCreate() => btn.Clicked += OnClick;

    /// <summary>
    /// Unlike a common stage, a timed one can be clicked only while it is next, not after it is
    /// passed. Both labels get the number, and the state decides which is visible: text_time_open
    /// once passed, text_Time before.
    /// </summary>
    private void ShowTimed(int state)
    {
        Switch(Medal, false);
        Switch(go_Time, true);
        (Bg, text) = (bg_Time, text_Time);
        text_Time.Text = text_time_open.Text = Number(id);
        text_time_open.Enabled = false;
        text_Time.Enabled = state >= 0;
        text_time_open.Enabled = state < 0;
        btn.Interactable = state == 0;
        Bg.Sprite = state == 0 ? btn_curr_time : state > 0 ? btn_later_time : btn_Pass_time;
        if (state == 0 && Global.currLevel == 0)
            ani.Play(UnlockClip);
    }

    private void ShowCommon(int state, int maxLevel)
    {
        // A level without a row, without an icon name or whose sprite does not load leaves
        // levelIcon as it is.
        if (DataManager.Tables.GetLevelByID(id) is { AnimalIcon: { Length: > 0 } icon }
            && Assets.Load<Sprite>(
                string.Format(System.Globalization.CultureInfo.InvariantCulture, AnimalIconPath, icon)) is { } animal)
            (levelIcon.Sprite, levelIcon.Owner.Active) = (animal, true);
        Switch(go_Common, true);
        (Bg, text) = (bg_Common, text_Common);
        SetLevelType(DataManager.Tables.GetLevelByID(id), maxLevel);
        text.Text = Number(id);
        // Passed stages stay clickable, so they can be played again.
        btn.Interactable = state <= 0;
        Bg.Sprite = state == 0 ? btn_curr : state > 0 ? btn_later : btn_Pass;
        if (state == 0 && Global.currLevel == 0)
            ani.Play(UnlockClip);
        ShowMedal(Core.Proxy.getMedal(id));
    }

    /// <summary>
    /// Stars and crown exclude each other: a crown counts as zero stars and shows alone. Silver
    /// gives 2, so the stars at index 0 and 1 are on and the third is off, with the gray ones shown
    /// too. No medal hides the whole group.
    /// </summary>
    private void ShowMedal(ShootPhase medal)
    {
        int won = medal switch
        {
            ShootPhase.Copper => 1,
            ShootPhase.Silver => 2,
            ShootPhase.Gold => 3,
            _ => 0,
        };
        Switch(Medal, won > 0 || medal == ShootPhase.Crown);
        Switch(medalGray, won > 0);
        Switch(medalStars, won > 0);
        Switch(medalCrown, medal == ShootPhase.Crown);
        foreach ((int index, SceneObject star) in medalStars.Children.Index())
            Switch(star, index < won);
    }

    private void SetLevelType(LevelDefine? level, int maxLevel)
    {
        // The same limit as a positive state: with maxlevel 7, stages from 9 on get the black
        // icons.
        bool isLater = id > maxLevel + 1;
        Sprite? icon = level is null
            ? null
            : WeaponHandling.Of(level.fittedWeapon).Pick(
                isLater ? weapon_common_black : weapon_common, isLater ? weapon_sprayer_black : weapon_sprayer);
        if (icon is not null)
            levelInfoImg.Sprite = icon;
    }

    /// <summary>The cell of the level just played banks what it won, once, with the coins flying from it.</summary>
    private void PayOnReturn(CurrencyAniCtrl? currencyAni)
    {
        int level = Global.currLevel;
        // The level number has normally moved on by one, so with currLevel 8 cell 7 pays; when
        // NextIsMachine is set it is cell 8. Without an animator, a level or winnings nothing is
        // scheduled.
        if (currencyAni is null || level == 0 || !UIManager.HasTempCurrency
            || id != (Global.NextIsMachine ? level : level - 1))
            return;
        // Cleared after a short delay, so cells bound in the same pass still read the level; once
        // it is 0, a later binding does not pay again.
        Tweens.Delay(0.1f, () => Global.currLevel = 0);
        Tweens.Delay(0.3f, () => currencyAni.PlayCurrencyAni(0, this));
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes only on a real change, so binding a cell again does not toggle objects that are
    /// already right.
    /// </summary>
    private static void Switch(SceneObject thing, bool isOn)
    {
        if (thing.Active != isOn)
            thing.Active = isOn;
    }
}
