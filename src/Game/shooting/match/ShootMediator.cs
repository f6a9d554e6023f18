using nimbrel;
using QV.Data;
using QVCore;

/// <summary>The rules of one battle: it scores each shot, moves the rounds on and ends the match.</summary>
public sealed partial class ShootMediator : Mediator
{
    public const string FreeNotification = "free";

    /// <summary>The view's clean-up before leaving, which says whether it is done.</summary>
    public Func<bool>? doQuitWork;

    public bool useTargetScoreItem;

    /// <summary>What an item multiplies the level's gold by; 0 without one.</summary>
    public int useGoldItemRate;

    private readonly PlayerProxy playerProxy = Core.Proxy;

    public ShootMediator(string mediatorName, SceneObject viewComponent)
        : base(mediatorName, viewComponent)
    {
        PlayerParameter param = playerProxy.param;
        isMatch = false;
        setup = playerProxy.setup ?? throw new InvalidOperationException("The battle has no set-up.");
        challenge = setup.Challenge;
        BattleDataSource.Instance.curPlayer =
            CurPlayer = PlayerInfo.CreateSimulate(param, challenge, setup.GameType, setup.Items, setup.Weapon);
        BattleDataSource.Instance.matchEnd = MatchEnd;
        baseView = viewComponent.Require<BaseShootView>();
        baseView.RegPlugin(this, RoundFinish);
        view = baseView as ShootView;
        view?.OnElapsedTimeUpdate = OnElapsedTimeUpdate;
    }

    /// <summary>Whether the match has ended or failed. No touch is heard from then on.</summary>
    public static bool isMatch { get; private set; }

    public BaseShootView baseView { get; }

    /// <summary>None in the combat mode.</summary>
    public ShootView? view { get; }

    /// <summary>What the battle was started with.</summary>
    public BattleSetup setup { get; }

    public ChallengeDataDefine challenge { get; }
    public LevelDefine level => setup.Level;
    public BattleRules rules => setup.Rules;
    public PlayerInfo CurPlayer { get; }

    /// <summary>The last round's index: 0 for a level without waves.</summary>
    public int MaxRound { get; private set; }

    /// <summary>Whether something that should have been spared was killed.</summary>
    public bool isBelleDie { get; private set; }

    private bool IsTimed => challenge.ConstraintType == (int)Global.Enum_ConstraintType.Time;
    private TargetManager Targets => baseView.targetMgr;
    private string MissionId => rules.MissionOf(challenge.ID).ToString();

    public override string[] ListNotificationInterests() => [Shoot.ReadyNotification, FreeNotification];

    public override void HandleNotification(Notification notification)
    {
        if (notification.Name == Shoot.ReadyNotification)
            OnInit();
        else
            doQuitWork?.Invoke();
    }

    public void OnSceneLoadFinished()
    {
        CurPlayer.curRound = 0;
        CurPlayer.maxRoundIndex = MaxRound = baseView.GetMaxRound(challenge.ID);
    }

    public void ResetMaxRound() => OnSceneLoadFinished();

    /// <summary>A shot has been played back to its end.</summary>
    public void RoundFinish()
    {
        if (!rules.AdvancesRoundsByShots)
            baseView.shooter.bulletFlying = false;
        else if (!isMatch)
            OnRoundFinished();
    }

    public void OnReceiveAward(int bulletCount)
    {
        CurPlayer.initedArrowCnt = bulletCount;
        BattleDataSource.Announce(Korvel.GlobalConstans.UIMessageContent.UpdateBattleButtle);
    }

    public void OnReceiveTime(int time) => CurPlayer.initedSecord += time;

    private void OnInit()
    {
        baseView.StartLoad(OnSceneLoadFinished, challenge, setup.Field, setup.Shape);
        Sdks.GameStats.BeginMission(MissionId);
    }
}
