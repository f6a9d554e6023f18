using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// The combat mode's way in and out: its stages, the lobby panel, and the start of a stage's battle. Combat stage N
/// is the level <see cref="FirstLevel" /> + N.
/// </summary>
public static class CsGameView
{
    public const string MainPanelPath = "UnPack/Dungeon/PracticeMainPanelVertical";
    public const string MainPanelHorPath = "UnPack/DungeonPorTrait/PracticeMainPanelHor";
    public const string ResultReason = "The combat stage does not start again.";
    public const int FirstLevel = 900;

    /// <summary>The gold box of a won stage.</summary>
    public const string PracticeResultPath = "Unpack/Dungeon/SettlementPanelPractice";

    /// <summary>The combat stages' levels, in order.</summary>
    public static List<int> StageLevels => [.. DataManager.Tables.Level.Where(IsCombatLevel).Select(row => row.ID).Order()];

    /// <summary>A level of the machine gun that the map does not show.</summary>
    public static bool IsCombatLevel(LevelDefine row) => row.gameType == (int)Global.GameType.DungeonExpedition
        && row.fittedWeapon == (int)Global.WeaponType.Machinegun && row.ID > FirstLevel;

    public static int StageOf(int levelId) => levelId - FirstLevel;

    /// <summary>The stage after the highest won, or the last one once all are won.</summary>
    public static int NextStage(PlayerProxy proxy) => Math.Clamp(proxy.maxLevelPractice + 1, 1, Math.Max(StageLevels.Count, 1));

    /// <summary>The lobby panel of the layout in use.</summary>
    public static string MainPanelOfLayout => UIManager.isHorizontalVersion ? MainPanelHorPath : MainPanelPath;

    public static SceneObject? ShowMainPanel(SceneObject? parent) => LobbyScreens.Open(MainPanelOfLayout, parent);

    /// <summary>Starts a stage's battle with the combat gun in use; none starts without one.</summary>
    public static bool DoJobPractice(int stage)
    {
        if (Player.instance.GetWeaponInUseCS == Player.NoWeapon || !StageLevels.Contains(FirstLevel + stage))
            return false;
        return StartLevel(FirstLevel + stage);
    }

    /// <summary>Starts the combat battle of a level, as <see cref="BattleStart.Try" /> does.</summary>
    public static bool StartLevel(int level) => BattleStart.Try(level, GameType.ActualCombat);

    /// <summary>Plays a stage again, from its result.</summary>
    public static void OnLevelEnter(int stage)
    {
        if (!DoJobPractice(stage))
            Log.Info(ResultReason);
    }

    /// <summary>
    /// A combat battle's end: a win with health left moves the combat progress on and settles its gold in the gold
    /// box over the map; any other end shows its result, with what its kills paid, over the combat lobby, to which
    /// its Next gives the way. Only the campaign's battles announce their end, which would raise the campaign's level.
    /// </summary>
    public static void showWinOrlose(GameView view, PlayerProxy pProxy, Action tryMore)
    {
        PlayerShootParam result = pProxy.shootParam;
        RecordResult(pProxy, result);
        GMS.instance.LogLevelEnd(pProxy.param.choosenFieldID, result.winLose == WinOrLose.Win);
        if (CombatPrize.Won(result) || view.bGView.Leave(MainPanelOfLayout) is not { } lobby)
        {
            view.showWinOrlose(pProxy, tryMore);
            return;
        }

        // Beside the lobby, after it, so that the card stands over it.
        Core.ResLoader.Instantiate(PraBattleResultPanel.PathOfLayout, lobby.Parent).Get<PraBattleResultPanel>()
            ?.showWinOrLose(result, StageOf(pProxy.param.choosenFieldID));
    }

    /// <summary>The panel of a combat result: the gold box of a win, or the result of any other end.</summary>
    public static string ResultPathOf(PlayerShootParam result) =>
        CombatPrize.Won(result) ? PracticeResultPath : PraBattleResultPanel.PathOfLayout;

    /// <summary>Fills a combat result over the map: the gold box with what the stage paid, or the result card.</summary>
    public static void FillResult(SceneObject panel, PlayerShootParam result, Action again, int level)
    {
        int stage = StageOf(level);
        panel.Get<SettlePanelOfGolds>()?.showWinOrLose(result, again, stage, CombatPrize.Of(result, stage));
        panel.Get<PraBattleResultPanel>()?.showWinOrLose(result, stage);
    }

    /// <summary>A won stage with health left raises the combat progress, which is saved at once.</summary>
    public static void RecordResult(PlayerProxy proxy, PlayerShootParam result)
    {
        int stage = StageOf(proxy.param.choosenFieldID);
        if (!CombatPrize.Won(result) || stage <= proxy.maxLevelPractice)
            return;
        proxy.maxLevelPractice = stage;
        proxy.asyncSave();
    }
}
