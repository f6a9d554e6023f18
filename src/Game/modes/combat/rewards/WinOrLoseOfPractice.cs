using System.Globalization;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// A combat stage's settlement over the map, with a side for a win and one for a loss: what the kills, head shots,
/// health and the stage paid and their total, the stage before, this one and the next, Replay, Next and Main. Its
/// texts and buttons come in two languages, of which the build shows one.
/// </summary>
public sealed class WinOrLoseOfPractice : Component
{
    public const string TemplatePath = "Unpack/Dungeon/WinOrLoseOfPractice";
    public const string EnterClip = "WinOrLoseOfPracticeAni";

    /// <summary>Where a button of the panel has its label in the build's own language.</summary>
    public const string EnglishLabel = "Face/Text";

    /// <summary>The map under the panel, which it hides until it closes.</summary>
    public GameView? view;

    public Label coinText = null!;
    public Label preLevel = null!;
    public Label currLevel = null!;
    public Label nextLevel = null!;
    public Label curLevel_fail = null!;
    public Label kill_coin_win = null!;
    public Label headShot_coin_win = null!;
    public Label hp_coin_win = null!;
    public Label level_coin_win = null!;
    public Label kill_coin_fail = null!;
    public Label headShot_coin_fail = null!;
    public Label hp_coin_fail = null!;
    public Label level_coin_fail = null!;
    public Label allCoins_win = null!;
    public Label allCoins_fail = null!;

    /// <summary>The side of a win, which the side of a loss replaces.</summary>
    public SceneObject winPanel = null!;

    public SceneObject failPanel = null!;
    public Button btn_replay = null!;
    public Button btn_next = null!;
    public Button btn_main_fail = null!;

    /// <summary>The titles and captions of both sides, in the two languages, index by index.</summary>
    public List<SceneObject> winTextCN = [];

    public List<SceneObject> winTextEN = [];
    public List<SceneObject> failTextCN = [];
    public List<SceneObject> failTextEN = [];

    /// <summary>The buttons' labels in the build's other language.</summary>
    public SceneObject btn_next_cn = null!;

    public SceneObject btn_replay_cn = null!;
    public SceneObject btn_main_cn = null!;

    /// <summary>The celebration of a win, played twice, mirrored.</summary>
    public SceneObject? goFx;

    /// <summary>Not set by the panel; cleared when it goes.</summary>
    public Action? DoJob;

    private SettleEffects effects;

    public ClipPlayer? mAnimation { get; private set; }
    public SceneObject? go_fx_left => effects.go_fx_left;
    public SceneObject? go_fx_right => effects.go_fx_right;

    /// <summary>The stage settled, which Replay plays again.</summary>
    public int stage { get; private set; }

    /// <summary>The coins that the settlement paid.</summary>
    public int sumCoins { get; private set; }

    /// <summary>Opens the settlement of a stage over the map, as the map opens its other results.</summary>
    public static WinOrLoseOfPractice? Open(GameView map, PlayerShootParam param, int stage)
    {
        if (Assets.Load<SceneObject>(TemplatePath) is not { } template
            || map.ShowOver(template).Get<WinOrLoseOfPractice>() is not { } panel)
        {
            Log.Error($"The settlement {TemplatePath} is missing.");
            return null;
        }

        panel.view = map;
        panel.showWinOrLose(param, null, stage);
        return panel;
    }

    /// <summary>
    /// Shows the side of the result with what each source paid, and pays it: a win its stage, kills, head shots and
    /// health, a loss its kills and head shots. Replay plays the stage again, so the way to try once more is not kept.
    /// </summary>
    public void showWinOrLose(PlayerShootParam param, Action? tryMore, int stageShown)
    {
        stage = stageShown;
        bool won = CombatPrize.Won(param);
        winPanel.Active = won;
        failPanel.Active = !won;
        sumCoins = won ? CombatPrize.Of(param, stage) : CombatPrize.Consolation(param);
        Label[] side = won
            ? [kill_coin_win, headShot_coin_win, hp_coin_win, level_coin_win, allCoins_win]
            : [kill_coin_fail, headShot_coin_fail, hp_coin_fail, level_coin_fail, allCoins_fail];
        int[] paid =
        [
            CombatPrize.KillCoins(param), CombatPrize.HeadShotCoins(param), CombatPrize.HealthCoins(param),
            CombatPrize.StageCoins(param, stage), sumCoins,
        ];
        for (int row = 0; row < side.Length; row++)
            side[row].Text = Number(paid[row]);

        preLevel.Text = stage > 1 ? Number(stage - 1) : "";
        currLevel.Text = Number(stage);
        nextLevel.Text = Number(stage + 1);
        curLevel_fail.Text = ScreenWords.Formatted("STAGE {0}", stage);
        if (sumCoins > 0)
            Player.instance.SetDollars(Player.instance.dollars + sumCoins, PraBattleResultPanel.GoldReason);
        coinText.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
    }

    /// <summary>Plays the stage again.</summary>
    public void OnPlay() => CsGameView.OnLevelEnter(stage);

    /// <summary>Back to the map and its tab bar, which the lobby's "ready" fills again.</summary>
    public void EnterMainPanel()
    {
        GameView? map = Owner.Parent?.Get<GameView>();
        if (map is not null)
            map.ShowMapAgain();
        else if (Owner.Parent?.Children.FirstOrDefault() is { } covered)
            covered.Active = true;
        Owner.Destroy();
        effects.Destroy();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    public void PlaySettleFx()
    {
        if (goFx is not null)
            effects.Play(goFx, this);
    }

    /// <summary>The panel's clip calls it as the window turns out, in the portrait layout.</summary>
    public void AniEventEnter()
    {
        if (!UIManager.isHorizontalVersion)
            Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
    }

    /// <summary>The level-start step of a stage's entry: a combat stage is announced, a campaign level started.</summary>
    public void Worker(StageWrapperData wrapperData) => LevelEntry.Start(wrapperData);

    /// <summary>Shows the texts and button labels of one language and hides the other's.</summary>
    public void ShowLanguage(bool chinese)
    {
        btn_next_cn.Active = btn_replay_cn.Active = btn_main_cn.Active = chinese;
        foreach (SceneObject english in new[] { btn_next, btn_replay, btn_main_fail }
                     .Select(button => button.Owner.Find(EnglishLabel)).OfType<SceneObject>())
            english.Active = !chinese;
        for (int index = 0; index < winTextCN.Count; index++)
        {
            winTextCN[index].Active = failTextCN[index].Active = chinese;
            winTextEN[index].Active = failTextEN[index].Active = !chinese;
        }
    }

    protected override void OnCreate()
    {
        mAnimation = Owner.Get<ClipPlayer>();
        winPanel.Active = failPanel.Active = false;
        ShowLanguage(Global.isCnVersion);
        btn_replay.Clicked += OnPlay;
        btn_next.Clicked += EnterMainPanel;
        btn_main_fail.Clicked += EnterMainPanel;
    }

    protected override void OnTeardown()
    {
        effects.Destroy();
        DoJob = null;
        SettlePanelOfGolds.PlayMapEntry(Owner.Parent?.Get<GameView>() ?? view);
    }

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
