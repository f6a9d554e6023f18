using System.Globalization;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// The result of a lost combat stage over the combat lobby: the stage, what its kills, head shots, health and the stage itself paid,
/// and their total, which a video doubles once. Replay plays the stage again; Next gives the lobby back.
/// </summary>
public sealed class PraBattleResultPanel : Component
{
    public const string TemplatePath = "Unpack/Dungeon/BattleResultPanelVertical";
    public const string HorizontalPath = "Unpack/DungeonPorTrait/BattleResultPanel";
    public const string DoubleTag = "CS_DOUBLE_GOLD";
    public const string GoldReason = "level reward";

    private const float GrowDelay = 0.1f;
    private const float GrowSeconds = 0.5f;
    private const float SpentAlpha = 0.5f;

    private static readonly VideoRequest Video = new(DoubleTag, null, Timeout: 5);

    public Label killCoins = null!;
    public Label headShotCoins = null!;
    public Label hpCoins = null!;
    public Label levelCoins = null!;
    public Label totalCoins = null!;
    public Label currLevel = null!;
    public Label coins = null!;
    public Button btn_next = null!;
    public Button btn_replay = null!;
    public Button btn_next_fail = null!;
    public Button btnNextNoAD = null!;
    public Button btn_AD = null!;
    public SceneObject go_Win = null!;
    public SceneObject go_fail = null!;
    public SceneObject goBtnSuccess = null!;
    public SceneObject goBtnFail = null!;
    public SceneObject goHasAd = null!;
    public SceneObject goNoAd = null!;
    public SceneObject goLoading = null!;
    public SceneObject goPlay = null!;

    /// <summary>The panel of the layout in use.</summary>
    public static string PathOfLayout => UIManager.isHorizontalVersion ? HorizontalPath : TemplatePath;

    /// <summary>The celebration of a win, played twice, mirrored.</summary>
    public SceneObject? goFx;

    /// <summary>Coins that fly into the gold counter once the video has paid, when the template has them.</summary>
    public FlyIconAnim? flyIconCtrl;

    private SettleEffects effects;

    /// <summary>The coins of the battle: what the video pays once more.</summary>
    public int sumCoins { get; private set; }

    public bool IsDouble { get; private set; }

    /// <summary>The stage shown, which Replay plays again.</summary>
    public int stage { get; private set; }

    public VideoWait? cor { get; private set; }
    public Tween? tweenHandle { get; private set; }

    /// <summary>
    /// Shows the side of the result, pays the battle's coins, and offers the video where there is something to
    /// double.
    /// </summary>
    public void showWinOrLose(PlayerShootParam param, int stageShown)
    {
        stage = stageShown;
        bool won = CombatPrize.Won(param);
        go_Win.Active = goBtnSuccess.Active = won;
        go_fail.Active = goBtnFail.Active = !won;
        currLevel.Text = ScreenWords.Formatted("STAGE {0}", stage);
        killCoins.Text = Number(CombatPrize.KillCoins(param));
        headShotCoins.Text = Number(CombatPrize.HeadShotCoins(param));
        hpCoins.Text = Number(CombatPrize.HealthCoins(param));
        levelCoins.Text = Number(CombatPrize.StageCoins(param, stage));
        sumCoins = won ? CombatPrize.Of(param, stage) : CombatPrize.Consolation(param);
        totalCoins.Text = Number(sumCoins);
        if (sumCoins > 0)
            Player.instance.SetDollars(Player.instance.dollars + sumCoins, GoldReason);
        ShowGold();
        goHasAd.Active = btn_AD.Interactable = sumCoins > 0;
        goNoAd.Active = sumCoins <= 0;
        if (won && goFx is not null)
            PlaySettleFx();
    }

    /// <summary>Plays the stage again.</summary>
    public void OnPlay()
    {
        cor?.Cancel();
        CsGameView.OnLevelEnter(stage);
    }

    /// <summary>Gives back what the panel covers: the combat lobby, or the map when it stands over the map.</summary>
    public void EnterMainPanel()
    {
        cor?.Cancel();
        GameView? view = Owner.Parent?.Get<GameView>();
        Owner.Destroy();
        effects.Destroy();
        // The lobby under the panel counted its gold before the panel paid.
        Scenes.FindFirst<PracticeMainPanel>()?.SetCoins();
        if (view is null)
            return;
        view.ShowMapAgain();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    public void OnClickAd()
    {
        if (!AdManager.IsInitialized || goLoading.Active || IsDouble)
            return;
        (goPlay.Active, btn_AD.Interactable) = (false, false);
        cor = Video.Send(goLoading, () =>
        {
            goPlay.Active = true;
            foreach (Drawable look in btn_AD.Owner.GetAllInTree<Drawable>())
                look.Alpha = SpentAlpha;
            OnReceiveReward();
        }, () =>
        {
            goPlay.Active = true;
            UIManager.uiTips?.PlayAnimation(TipType.NoAds);
            btn_AD.Interactable = true;
        });
    }

    public void PlaySettleFx()
    {
        if (goFx is not null)
            effects.Play(goFx, this);
    }

    public void AniEventEnter(string sound) => Core.Sound.Play(sound);

    /// <summary>The video has paid: the battle's coins once more, counted up on the total.</summary>
    public void OnReceiveReward()
    {
        Player.instance.SetDollars(Player.instance.dollars + sumCoins, GoldReason);
        IsDouble = true;
        if (flyIconCtrl is { } icons)
        {
            icons.Complete = OnComplete;
            icons.Play();
        }

        DoDigitalGrowth(totalCoins, sumCoins, 2 * sumCoins, null);
    }

    /// <summary>Counts a text up after a short pause; at the end the gold counter shows the balance.</summary>
    public void DoDigitalGrowth(Label text, int fromValue, int targetValue, Action? callback)
    {
        tweenHandle?.Cancel();
        tweenHandle = Tweens.Delay(GrowDelay, () =>
            tweenHandle = Tweens.Value(fromValue, targetValue, GrowSeconds, value => text.Text = Number((int)MathF.Ceiling(value)))
                .Then(() =>
                {
                    // Without coins in flight, nothing else brings the counter up to date.
                    if (!IsDouble || flyIconCtrl is null)
                        ShowGold();
                    callback?.Invoke();
                }).BoundTo(this)).BoundTo(this);
    }

    public void OnComplete() => ShowGold();

    protected override void OnCreate()
    {
        go_Win.Active = go_fail.Active = goBtnSuccess.Active = goBtnFail.Active = false;
        btn_AD.Interactable = false;
        goLoading.Active = false;
        ShowGold();
        btn_next.Clicked += EnterMainPanel;
        btn_next_fail.Clicked += EnterMainPanel;
        btnNextNoAD.Clicked += EnterMainPanel;
        btn_replay.Clicked += OnPlay;
        btn_AD.Clicked += OnClickAd;
    }

    protected override void OnTeardown()
    {
        tweenHandle?.Cancel();
        cor?.Cancel();
        effects.Destroy();
    }

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private void ShowGold() => coins.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
}
