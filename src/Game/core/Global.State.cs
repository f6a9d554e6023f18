/// <summary>The state, settings keys and constants that the whole game shares. Main thread only.</summary>
public partial class Global
{
    public const int weaponLevelUp_AdDayCount = 5;

    /// <summary>In seconds.</summary>
    public const int weaponLevelUp_AdInterval = 300;

    public const string _atlasName = "SpriteAtlas/MateIcon";
    public const string _atlasFlagName = "SpriteAtlas/NationalFlag";
    public const int flag = 80;

    public const string DUNGON_WIN = "DUNGON_WIN";
    public const string DUNGON_FAIL = "DUNGON_FAIL";
    public const string DUNGON_QUIT = "DUNGON_QUIT";

    // Keys of the settings store.
    public static readonly string timeStampChange = "CURR_TIMESTAMP";
    public static readonly string physicalVaule = "PHYSICALVAULE";
    public static readonly string firstLogin = "LOGIN";
    public static readonly string rewardMaxLevel = "REWARD_MAX_LEVEL";
    public static readonly string adRewardTime = "AD_REWARD_TIME";
    public static readonly string adRewardCount = "AD_REWARD_COUNT";
    public static readonly string adRewardWeapon = "AD_REWARD_WEAPON";

    /// <summary>The player's account at the analytics service, once that has started.</summary>
    public static IGameStatsAccount? account;

    /// <summary>The one not-enough-currency popup, once it has been made.</summary>
    public static SceneObject? NoEnoughCoin;

    /// <summary>The last campaign level.</summary>
    public static int MaxLevel = 473;

    /// <summary>Whether a player whose highest level is this one has won the whole campaign.</summary>
    public static bool IsCampaignComplete(int highestLevel) => highestLevel >= MaxLevel;

    /// <summary>The bullets given back for a watched ad.</summary>
    public static int returnOfBullet = 3;

    /// <summary>The stamina cap.</summary>
    public static int physicalStandard = 5;

    /// <summary>"Splash" when the lobby's views should play their entry animation.</summary>
    public static string? preScene;

    /// <summary>The awards of the running battle, shared by the award widget and the level entry.</summary>
    public static Dictionary<int, int> awardDic = [];

    /// <summary>Whether the next level opens the slot machine.</summary>
    public static bool NextIsMachine;

    /// <summary>Whether start-up has sent "startup".</summary>
    public static bool hasStartup;

    private const string AssessmentKey = "Evaluation";
    private const int FirstAssessmentLevel = 7;

    private static int _currLevel;

    /// <summary>The campaign level selected or being played; 0 for none.</summary>
    public static int currLevel
    {
        get => _currLevel;
        set
        {
            _currLevel = value;
            if (value == 0)
            {
                NextIsMachine = false;
            }
        }
    }

    public static bool isCnVersion => false;

    /// <summary>The level from which the rating prompt may appear. The first read stores its default.</summary>
    public static int assessmentLevel
    {
        get
        {
            if (!SettingsStore.Current.Has(AssessmentKey))
                SettingsStore.Current.Set(AssessmentKey, FirstAssessmentLevel);
            return SettingsStore.Current.GetInt(AssessmentKey);
        }
        set => SettingsStore.Current.Set(AssessmentKey, value);
    }
}
