using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// The level map's mediator. On "ready" it shows the result of the battle that has just ended, or the map.
/// </summary>
public sealed class GameMediator : Mediator
{
    public readonly List<StageWrapperData> allChallenges = [];
    private readonly GameView view;

    public GameMediator(string name, SceneObject viewObject)
        : base(name, viewObject)
    {
        view = viewObject.Require<GameView>();
        view.registerMediator(this);
    }

    private static PlayerProxy pProxy => Core.Proxy;

    /// <summary>The stars that a stage's end reports for a medal.</summary>
    public static int StarsOf(ShootPhase medal) => medal switch
    {
        ShootPhase.Copper => 1,
        ShootPhase.Silver => 2,
        _ => 3,
    };

    /// <summary>The music's switch of the settings and of the quit dialog: the flags after the change.</summary>
    public QV.Sound.MuteType SwitchBgm() => MuteSwitches.SwitchBgm();

    /// <summary>The effects' switch: the flags after the change.</summary>
    public QV.Sound.MuteType SwitchSound() => MuteSwitches.SwitchSound();

    public override string[] ListNotificationInterests() => [EventsEnum.LobbyReady];

    public override void HandleNotification(Notification notification)
    {
        if (pProxy.shootParam.phase != ShootPhase.None)
            showWinOrLose();
        else
            ShowLevels();
    }

    /// <summary>Plays the level of the last result again, or the last stage after the end of the list.</summary>
    public void enterLevel()
    {
        InitLevel();
        BattleStart.Try(Math.Min(pProxy.param.choosenFieldID, allChallenges.Count));
    }

    /// <summary>Starts a combat battle on a stage, guarded against a second start.</summary>
    public void DoJobPractice(int stageId) => BattleStart.Try(stageId, GameType.ActualCombat);

    private void showWinOrLose()
    {
        if (BattleRules.Of(pProxy.param).ShowsOwnResult(view, pProxy, enterLevel))
        {
            pProxy.changeParam(pProxy.param.gameType);
            return;
        }

        PlayerShootParam result = pProxy.shootParam;
        int level = pProxy.param.choosenFieldID;
        bool isWon = result.winLose == WinOrLose.Win;
        int stars = 0;
        if (isWon)
        {
            stars = StarsOf(result.phase);
            pProxy.changeParam(pProxy.param.gameType);
            UIManager.SettleOwed();
            EventBus.Send(BusMessage.BATTLE_END, level);
            view.showWinOrlose(pProxy, enterLevel);
            AdjuestHelper.Instance.LogLevelEnd(level, 1);
        }
        else
        {
            // A lost battle leaves nothing to show here: the map comes up at once.
            pProxy.changeParam(pProxy.param.gameType);
            AdjuestHelper.Instance.LogLevelEnd(level, 2);
            ShowLevels();
        }

        string stage = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        AdjuestHelper.Instance.LogStageEnd(stage, "", stars);
        EventBus.Send(BusMessage.UI_OPEN, isWon ? UIEnum.Vectory : UIEnum.Failure);
        GMS.instance.LogLevelEnd(level, isWon);
    }

    private void ShowLevels()
    {
        InitLevel();
        view.worker = LevelEntry.Start;
        view.showLevels(allChallenges);
        EventBus.Send(BusMessage.UI_OPEN, UIEnum.Level);
    }

    private void InitLevel()
    {
        allChallenges.Clear();
        foreach (ChallengeDataDefine challenge in DataManager.Tables.CampaignStages)
            allChallenges.Add(new StageWrapperData(challenge));
    }
}
