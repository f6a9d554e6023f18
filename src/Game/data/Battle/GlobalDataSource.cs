using Korvel;

/// <summary>The values that outlive a battle and that the lobby, the HUD and the reward screens share.</summary>
public sealed partial class GlobalDataSource : SingleDataClass<GlobalDataSource>
{
    private const int MaxRollerCount = 5;

    public Colour bgMaskColor = Colour.White;
    public float loadingProgress;

    /// <summary>The multiplier of the gold that the HUD shows.</summary>
    public int goldMultiple = 1;

    public int displayItemId;
    public int rewardItemId;
    public int tempID;
    public RewardType rewardType;
    public SceneObject? BattleRewardCamera;
    public bool enterButtonInteractable;

    /// <summary>The number last passed by an animation event.</summary>
    public int animationEventIntParameter;

    private UserGameState s_gameState;
    private int s_count = 1;

    public event Action? EnterGameEvent;

    /// <summary>Where in the game the player is.</summary>
    public enum UserGameState
    {
        Splash = 0,
        Main = 1,
        Game = 2,
    }

    public int currentLevelID => Global.currLevel;

    /// <summary>
    /// The weapon type that the current level is played with; the rifle while there is no such level.
    /// </summary>
    public Global.WeaponType weaponType =>
        (Global.WeaponType)(DataManager.Tables.GetLevelByID(currentLevelID)?.fittedWeapon ?? 0);

    /// <summary>Entering or leaving <see cref="UserGameState.Game" /> changes the music.</summary>
    public UserGameState gameState
    {
        get => s_gameState;
        set
        {
            bool inGame = value == UserGameState.Game;
            if (inGame != (s_gameState == UserGameState.Game))
                QVCore.Core.Sound.PlayBGM(inGame ? GlobalConstans.AMB_FACTORY : GlobalConstans.BGM_LOBBY, true);
            s_gameState = value;
        }
    }

    public int rollerCount
    {
        get => s_count;
        set => s_count = Math.Clamp(value, 1, MaxRollerCount);
    }

    /// <summary>The odds of the draw before a shotgun level, by the draw's number.</summary>
    public Dictionary<int, RewardInfo> RandomInfoShotGun { get; } = new()
    {
        [1] = RewardInfo.Of([2], 1, [2], 0, highGold: 0, lowGold: 0),
        [2] = RewardInfo.Of([2], 0.2f, [2], 0.63f, highGold: 0.02f, lowGold: 0.15f),
        [3] = RewardInfo.Of([2], 0.43f, [2], 0.4f, highGold: 0.02f, lowGold: 0.15f),
        [4] = RewardInfo.Of([2], 0.38f, [2], 0.4f, highGold: 0.02f, lowGold: 0.2f),
        [5] = RewardInfo.Of([2], 0.37f, [2], 0.36f, highGold: 0.02f, lowGold: 0.25f),
    };

    /// <summary>The odds of the draw before a rifle level, by the draw's number.</summary>
    public Dictionary<int, RewardInfo> RandomInfoRifle { get; } = new()
    {
        [1] = RewardInfo.Of([30], 1, [22], 0, highGold: 0, lowGold: 0),
        [2] = RewardInfo.Of([30, 31, 17], 0.2f, [22], 0.63f, highGold: 0.02f, lowGold: 0.15f),
        [3] = RewardInfo.Of([30, 31, 17], 0.43f, [21], 0.4f, highGold: 0.02f, lowGold: 0.15f),
        [4] = RewardInfo.Of([30, 31, 22], 0.38f, [21], 0.4f, highGold: 0.02f, lowGold: 0.2f),
        [5] = RewardInfo.Of([30, 31, 21], 0.37f, [16], 0.36f, highGold: 0.02f, lowGold: 0.25f),
    };

    public int attValue { get; set; }

    public string? tipContent { get; set; }

    public string version => "1.2.26";

    public string content => "PECOMMEND";

    public int unlockLevel => 13;

    public int hpMax => Global.physicalStandard;

    /// <summary>In percent.</summary>
    public float GetProbability(RewardInfo info, RewardType type) => info.rewardInfoDic[type].probability * 100;

    public void EnterGame() => EnterGameEvent?.Invoke();
}
