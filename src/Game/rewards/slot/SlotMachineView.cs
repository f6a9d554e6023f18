/*
 * Runs the board's draws from opening to result. InitStatus fixes the stops and deals the rewards.
 * OnDrawClick leads to PlayKeysAnim, directly or after a video, and that starts PlayMachine.
 * UpdateLtyStatus chains the paces while OnFrame moves the light and calls SelectOver at the
 * target, which starts the next run or ends the draw in SelectComplete. BtnStatus tells which half
 * of ResList a draw uses, and DrawBtnEnabled refuses presses while one is running.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The slot machine after a level: three keys pull the lever for three stops, and one video gives three keys more for
/// three further stops. The six won cells are drawn when it opens; the running light only shows them.
/// </summary>
public sealed class SlotMachineView : Component
{
    public const string TemplatePath = "UnPack/SlotMachine";
    public const string StandbyClip = "SlotMachineStandby";
    public const string CycleClip = "SlotMachineCycle";
    public const string RockerClip = "SlotMachineRoker";

    /// <summary>
    /// These four are waits in frames between two steps of the light, so a smaller number is
    /// faster. A wait of 2 moves it every third frame, and a wait of 30 every 31st.
    /// </summary>
    public const float StrFrame = 30;
    public const float MaxFrame = 2;
    public const float ChkFrame = 30;
    public const float MinFrame = 40;
    public const float AccelerateDT = 1.5f;
    public const float UniformSpeedDT = 0.5f;
    public const float SlowDownDT = 0.5f;
    /// <summary>
    /// Only the time in which the wait grows from 30 to 40 frames. Reaching the target ends the
    /// run; if that takes longer, the light goes on at 40.
    /// </summary>
    public const float FindTargetDT = 10;
    public const int MaxPlayCount = 3;

    private const int KeysPerDraw = 3;
    private const int GeneratedEntries = 5;
    private const int MostItemDraws = 3;
    private const float NextRunAfter = 1.5f;
    private const float ResultAfter = 1;
    /// <summary>
    /// The third key starts at 0.6 seconds and flies for 0.5, so the keys are taken as it lands.
    /// </summary>
    private const float KeysPaidAfter = 1.1f;

    private static readonly VideoRequest Video = new("WEAPON", RewardedAdType.SLOT_MACHINE);

    public Button BtnDraw = null!;
    public Button BtnRocker = null!;
    public Button BtnClose = null!;
    public SceneObject BtnLoading = null!;
    [Copied] public List<SlotMachineItem> Items = [];
    public SceneObject KeyImg = null!;
    public Label KeyCountTxt = null!;
    public SceneObject BtnStateDrawCN = null!;
    public SceneObject BtnStateDrawEN = null!;
    public SceneObject BtnStateDrawAgainCN = null!;
    public SceneObject BtnStateDrawAgainEN = null!;
    public SceneObject BtnStateClose = null!;
    public SceneObject KeyAnimEndPos = null!;
    public ClipPlayer Anims = null!;

    /// <summary>The result screen's weapon, hidden while the machine is open.</summary>
    public SceneObject? curWeapon;

    private readonly RewardDraw draw = new(RewardDraw.Machine);
    /// <summary>
    /// Cell indexes: the first three are the stops of the key draw, the next three those of the
    /// video draw.
    /// </summary>
    private List<int> ResList = [];
    private List<SceneObject>? KeysAnimList;
    private Tween? MachineTween;
    private Tween? Delaytween;
    /// <summary>
    /// Frames counted in this run; the light moves when the count passes DisFrame.
    /// </summary>
    private float SumFrame;
    private float DisFrame;

    /// <summary>The draw whose result panel is still to come, so that closing early grants it.</summary>
    private LotteryType owedDraw;

    public int MaxCount { get; private set; }
    /// <summary>
    /// Kept between runs, so the light sets off from the cell where it last stopped.
    /// </summary>
    public int CurrId { get; private set; }
    public int PrevId { get; private set; }
    public int TargId { get; private set; }
    public int PlayCount { get; private set; }
    public LotteryStatus LtyStatus { get; private set; }
    public LotteryType BtnStatus { get; private set; }
    public float SpeedNum { get; private set; }
    public bool DrawBtnEnabled { get; set; } = true;

    /// <summary>Lets the draw button take presses, or not; the machine's clips may call it.</summary>
    public void BtnEnabled(bool able) => DrawBtnEnabled = able;
    public SlotMachineItem? Item { get; private set; }

    public IReadOnlyList<int> Stops => ResList;
    public IReadOnlyList<RewardItemData> ItemList => draw.Items;

    /// <summary>
    /// Needs at least six cells, because PlayMachine reads up to the sixth stop.
    /// </summary>
    public void InitStatus()
    {
        (CurrId, PlayCount, MaxCount) = (0, 0, Items.Count);
        Item = Items[0];
        Item.UpdateSelect(true);
        ShowKeys(Player.instance.Keys);
        UpdateBtnStatus(LotteryType.Key);
        LtyStatus = LotteryStatus.None;
        // Shuffles the cell indexes and keeps six, so no cell is won twice. If the order begins 7,
        // 2, 9, 0, 4, 11, the keys win cells 7, 2 and 9, and the video wins 0, 4 and 11.
        ResList = [.. Utils.RandomSortList(Enumerable.Range(0, MaxCount).ToList()).Take(2 * MaxPlayCount)];

        int level = Core.Proxy.param.choosenFieldID;
        if (ContrastTest.IsUseLevelItem)
            draw.InitRewardWithWeaponAndEquipAndItem(level, GeneratedEntries, MostItemDraws);
        else
            draw.InitRewardWithWeaponAndEquip(GeneratedEntries);
        // Gold takes the indexes from 5 up, which makes seven entries on a board of twelve.
        for (int index = GeneratedEntries; index < MaxCount; index++)
            draw.AddGold(index);
        // Spreads the generated entries over the board, which would otherwise fill the first five
        // cells. The returned value is not used, so this counts on the list being shuffled in
        // place.
        Utils.RandomSortList(draw.Items);
        for (int cell = 0; cell < draw.Items.Count && cell < MaxCount; cell++)
            Items[cell].InitState(draw.Items[cell], cell);
    }

    /// <summary>Moves the light one cell when the frames of the current pace have passed.</summary>
    public void SelectNext()
    {
        // Called once a frame. PlayMachine sets both counters to 0, so the first frame gives 1 > 0
        // and the light moves at once; the next step waits for SpeedNum more frames to pass.
        SumFrame++;
        if (SumFrame <= DisFrame)
            return;
        Core.Sound.Play("UI_BUTTON");
        DisFrame = SumFrame + SpeedNum;
        // Wraps from the last cell to the first.
        CurrId = (CurrId + 1) % MaxCount;
        Items[PrevId].UpdateSelect(false);
        (Item = Items[CurrId]).UpdateSelect(true);
        PrevId = CurrId;
    }

    /// <summary>
    /// Stopping the light comes first, or OnFrame would find the target again on the next frame.
    /// The first and second stops schedule another run, and the third ends the draw.
    /// </summary>
    public void SelectOver()
    {
        ClearState();
        PlayCount++;
        (Item = Items[CurrId]).UpdateComplete(true);
        if (PlayCount > MaxPlayCount - 1)
            SelectComplete();
        else
            Delaytween = Tweens.Delay(NextRunAfter, PlayMachine).BoundTo(this);
    }

    /// <summary>
    /// None makes OnFrame idle, and cancelling the tween keeps the old run from changing SpeedNum
    /// or the status later.
    /// </summary>
    public void ClearState()
    {
        LtyStatus = LotteryStatus.None;
        MachineTween?.Cancel();
        MachineTween = null;
    }

    public void SelectComplete()
    {
        // Taken before UpdateBtnStatus moves BtnStatus on, since the delayed panel must show the
        // draw that has just ended.
        LotteryType kind = owedDraw = BtnStatus;
        PlayCount = 0;
        Delaytween = Tweens.Delay(ResultAfter, () =>
        {
            // Cleared just before the panel opens, because the panel grants the rewards itself and
            // OnClose must not grant them again.
            owedDraw = LotteryType.None;
            TipOfReward(kind);
            DrawBtnEnabled = true;
        }).BoundTo(this);
        if (BtnStatus is LotteryType.Key or LotteryType.Ad)
        {
            BtnClose.Owner.Active = true;
            // The button goes from Key to Ad to Over, so a machine gives at most two draws.
            UpdateBtnStatus(BtnStatus == LotteryType.Key ? LotteryType.Ad : LotteryType.Over);
        }
    }

    /// <summary>
    /// Leaves exactly one caption visible for Key, Ad or Over; None changes the status but not the
    /// captions.
    /// </summary>
    public void UpdateBtnStatus(LotteryType status)
    {
        BtnStatus = status;
        if (status == LotteryType.None)
            return;
        BtnStateDrawCN.Active = status == LotteryType.Key && Global.isCnVersion;
        BtnStateDrawEN.Active = status == LotteryType.Key && !Global.isCnVersion;
        BtnStateDrawAgainCN.Active = status == LotteryType.Ad && Global.isCnVersion;
        BtnStateDrawAgainEN.Active = status == LotteryType.Ad && !Global.isCnVersion;
        BtnStateClose.Active = status == LotteryType.Over;
    }

    /// <summary>
    /// Serves both the draw button and the lever. A press during a draw only brings up a tip.
    /// </summary>
    public void OnDrawClick()
    {
        if (!DrawBtnEnabled)
        {
            TipMessage(false);
            return;
        }

        switch (BtnStatus)
        {
            case LotteryType.Key:
                DrawBtnEnabled = false;
                PlayKeysAnim();
                break;
            case LotteryType.Ad:
                DrawBtnEnabled = false;
                PlayRewardAd();
                break;
            case LotteryType.Over:
                DrawBtnEnabled = false;
                OnClose();
                break;
        }
    }

    public void TipMessage(bool ad)
    {
        PurchaseTip tip = Global.TipOfNoEnoughCoin();
        if (ad)
            tip.TipsOfNoAd();
        else
            tip.TipsOfDrawing();
    }

    /// <summary>Three keys fly off, the lever is pulled, and the light starts.</summary>
    public void PlayKeysAnim()
    {
        Core.Sound.Play("SE_CHANGEWEAPON");
        // Without the clip the length is 0, and the cycle starts with no wait for the lever.
        float pull = Anims.Play(RockerClip)?.Length ?? 0;
        Tweens.Delay(pull, () => Anims.Play(CycleClip)).BoundTo(this);
        // The copies are made once and flown again in the second draw.
        KeysAnimList ??= [.. Enumerable.Range(0, KeysPerDraw).Select(_ => NewKey())];
        for (int key = 1; key <= KeysPerDraw; key++)
        {
            SceneObject copy = KeysAnimList[key - 1];
            Tweens.Delay(key * 0.2f, () =>
            {
                // The copy is put back on the key icon before each flight, as the last one left it
                // at the end position.
                if (!copy.Exists())
                    return;
                (copy.Position, copy.Active) = (KeyImg.Position, true);
                Core.Sound.Play("UI_STAGE_INFO");
                copy.MoveTo(KeyAnimEndPos.Position, 0.5f).Eased(Ease.InBack).BoundTo(copy).Then(() =>
                {
                    Core.Sound.Play("SE_GETCURRENCY");
                    copy.Active = false;
                });
            }).BoundTo(this);
        }

        // Kept in Delaytween so that OnClose can stop the draw before it starts.
        Delaytween = Tweens.Delay(KeysPaidAfter, () =>
        {
            int keys = Player.instance.Keys;
            // Takes three keys but never goes below zero: 5 leaves 2, and 2 leaves 0.
            Player.instance.SetKeys(keys > KeysPerDraw - 1 ? keys - KeysPerDraw : 0);
            ShowKeys(Player.instance.Keys);
            PlayMachine();
        }).BoundTo(this);
    }

    public void PlayRewardAd()
    {
        if (BtnLoading.Active)
            return;
        GMS.instance.LogSlotMachineAdRequest();
        // Both controls are hidden while the video is awaited, and either callback shows them
        // again. After a failure the status is still Ad, so the player can try once more.
        BtnDraw.Owner.Active = BtnRocker.Owner.Active = false;
        Video.Send(BtnLoading, OnVideoWatched, () =>
        {
            if (!BtnDraw.Exists())
                return;
            BtnDraw.Owner.Active = BtnRocker.Owner.Active = DrawBtnEnabled = true;
            TipMessage(true);
        });
    }

    /// <summary>Grants a result that was still to come, and closes.</summary>
    public void OnClose()
    {
        // Cancels the pending result panel first; otherwise its own grant could come on top of the
        // one below. This matters in the second between the third stop and the panel.
        Delaytween?.Cancel();
        if (owedDraw != LotteryType.None)
        {
            List<int> completed = [];
            // Weapons completed here are collected but not offered, as the machine is closing.
            foreach (RewardItemData data in DrawnBy(owedDraw))
                RewardGrants.Grant(data, SlotMachineReward.Reason, completed);
            owedDraw = LotteryType.None;
        }

        StopKeysAnim();
        ClearState();
        Owner.Destroy();
    }

    /// <summary>One run of the light, to the next of the drawn stops.</summary>
    public void PlayMachine()
    {
        // Stops 0 to 2 belong to the key draw and 3 to 5 to the video draw; the second run after a
        // video reads ResList[4].
        TargId = ResList[PlayCount + (BtnStatus == LotteryType.Key ? 0 : MaxPlayCount)];
        (SumFrame, DisFrame, PrevId, SpeedNum) = (0, 0, CurrId, MinFrame);
        UpdateLtyStatus(LotteryStatus.Accelerate);
    }

    public void UpdateLtyStatus(LotteryStatus status)
    {
        LtyStatus = status;
        // The light speeds up for 1.5 seconds, holds for 0.5 and slows for 0.5, so the search for
        // the target begins after about 2.5. Each pace starts the next when it ends, except
        // FindTarget, which OnFrame ends through SelectOver.
        MachineTween = status switch
        {
            LotteryStatus.Accelerate => Pace(StrFrame, MaxFrame, AccelerateDT, Ease.OutCubic)
                .Then(() => UpdateLtyStatus(LotteryStatus.UniformSpeed)),
            LotteryStatus.UniformSpeed => Tweens.Delay(UniformSpeedDT, () => UpdateLtyStatus(LotteryStatus.SlowDown))
                .BoundTo(this),
            LotteryStatus.SlowDown => Pace(MaxFrame, ChkFrame, SlowDownDT, Ease.InQuint)
                .Then(() => UpdateLtyStatus(LotteryStatus.FindTarget)),
            LotteryStatus.FindTarget => Pace(ChkFrame, MinFrame, FindTargetDT, Ease.InCubic),
            _ => MachineTween,
        };
        // This pace is a plain delay that never writes SpeedNum, so the value is set here.
        if (status == LotteryStatus.UniformSpeed)
            SpeedNum = MaxFrame;
    }

    /// <summary>Opens the result of a draw over the machine.</summary>
    public void TipOfReward(LotteryType kind)
    {
        if (kind is not (LotteryType.Key or LotteryType.Ad))
            return;
        Core.Sound.Play("SE_MISSION_BRONZE");
        UIManager.CancelCurrCoroutine();
        // The panel grants what it is given, so this must run once for each draw.
        Assets.Require<SceneObject>(SlotMachineReward.TemplatePath).Instantiate()
            .Require<SlotMachineReward>().OnShow([.. DrawnBy(kind)]);
    }

    public void StopKeysAnim()
    {
        foreach (SceneObject key in KeysAnimList ?? [])
        {
            Tweens.Cancel(key);
            key.Destroy();
        }

        // Null makes PlayKeysAnim build new copies instead of reusing destroyed ones.
        KeysAnimList = null;
    }

    /// <summary>Pops the key icon three times; gives how long that takes.</summary>
    public float PlayAddKeysAnim()
    {
        for (int key = 0; key < KeysPerDraw; key++)
        {
            int shown = key + 1;
            Tweens.Delay(key * 0.3f, () =>
            {
                if (!KeyImg.Exists())
                    return;
                KeyImg.ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.1f).BoundTo(KeyImg)
                    .Then(() => KeyImg.ScaleTo(Vector3.One, 0.1f).BoundTo(KeyImg));
                KeyCountTxt.Text = "x " + shown;
                Core.Sound.Play("SE_GETCURRENCY");
            }).BoundTo(this);
        }

        // The third pop starts at 0.6 seconds and lasts 0.2. Change this along with the delays
        // above, because the key flight waits for it.
        return 0.8f;
    }

    protected override void OnCreate()
    {
        GMS.instance.LogSlotMachineOpen();
        ShopCamera.Use(Owner);
        InitStatus();
        BtnClose.Owner.Active = false;
        BtnClose.Clicked += OnClose;
        BtnDraw.Clicked += OnDrawClick;
        BtnRocker.Clicked += OnDrawClick;
        // With too few keys no draw can start, so the way out is shown at once. Otherwise it stays
        // hidden until the first draw ends.
        if (Player.instance.Keys < KeysPerDraw)
        {
            DrawBtnEnabled = false;
            BtnClose.Owner.Active = true;
        }

        Core.Sound.Play("SE_RESULT_TROPHY");
        Tweens.Delay(Anims.FindClip(StandbyClip)?.Length ?? 0, () =>
        {
            if (Anims.Exists())
                Anims.Play(CycleClip);
        }).BoundTo(this);
    }

    protected override void OnFrame()
    {
        if (LtyStatus == LotteryStatus.None)
            return;
        SelectNext();
        // Checked even on frames when the light has not moved, so a light already on the target
        // when the search begins stops there. Passing the target at an earlier pace does not
        // count.
        if (LtyStatus == LotteryStatus.FindTarget && CurrId == TargId)
            SelectOver();
    }

    protected override void OnTeardown()
    {
        // The weapon was hidden for the machine's sake and may itself be gone by now.
        if (curWeapon.Exists())
            curWeapon.Active = true;
    }

    private void OnVideoWatched()
    {
        if (!BtnDraw.Exists())
            return;
        BtnDraw.Owner.Active = BtnRocker.Owner.Active = true;
        // The three keys are added here and taken again by PlayKeysAnim, so both kinds of draw
        // follow the same path.
        Player.instance.SetKeys(Player.instance.Keys + KeysPerDraw);
        ShowKeys(Player.instance.Keys);
        // Hides the way out again until this draw ends.
        BtnClose.Owner.Active = false;
        Tweens.Delay(PlayAddKeysAnim(), () =>
        {
            if (Anims.Exists())
                PlayKeysAnim();
        }).BoundTo(this);
    }

    /// <summary>The entries of a draw's three stops, one cell each.</summary>
    private IEnumerable<RewardItemData> DrawnBy(LotteryType kind) =>
        ResList.Skip(kind == LotteryType.Key ? 0 : MaxPlayCount).Take(MaxPlayCount).Select(stop => Items[stop].Data);

    /// <summary>
    /// Writes SpeedNum as it runs, and SelectNext reads the value at its next step.
    /// </summary>
    private Tween Pace(float from, float to, float seconds, Ease ease) =>
        Tweens.Value(from, to, seconds, pace => SpeedNum = pace).Eased(ease).BoundTo(this);

    /// <summary>
    /// Hidden until its flight starts, so that it does not cover the key icon.
    /// </summary>
    private SceneObject NewKey()
    {
        SceneObject copy = KeyImg.Instantiate(Owner);
        (copy.LocalScale, copy.Active) = (Vector3.One, false);
        return copy;
    }

    private void ShowKeys(int keys) => KeyCountTxt.Text = "x " + keys;
}
