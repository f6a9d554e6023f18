using nimbrel;

namespace Korvel;

/// <summary>Names and values that several features share.</summary>
public static partial class GlobalConstans
{
    // Shots.
    public const float RunGlobalPowerDirectionOffsetX = 0.15f;
    public const float ShootMissBulletSpeed = 3000;
    public const float ShootTargetBulletSpeed = 100;
    public const float CloseShootRange = 50;
    public const byte BulletValue = 10;
    public const float BulletUniformSpeedRatio = 0.2f;
    public const float BulletaccelerateTimeRatio = 0.6f;
    public const float ArrowRotateSpeed = 0.2f;

    // Layers and tags.
    public const int GroundLayer = 14;
    public const int WaterLayer = 27;
    public const int VisceraLayer = 28;
    public const string LayerJvJiao = "JvJiao";
    public const string LayerWall = "Wall";
    public const string AnimalTag = "target";

    // Resource paths; some are formats.
    public const string BattleRewardCameraPrefab = "NEW_Prefabs/UIObjectCamera";
    public const string BattleRewardGunPath = "Weapon/WeaponAward/{0}";
    public const string WeaponUpgradeGunPath = "Weapon/WeaponPrefabBackpack/{0}";
    public const string SplashPrefabPath = "NEW_Prefabs/LoadingPanel_EN";
    public const string SplashFingerGuidePath = "NEW_Prefabs/FingerGuide";
    public const string bloodLoadPath = "Prefabs/Effect/Blood_01";
    public const string effectPrefix = "Prefabs/Effect/{0}{1}";

    // Progress and rewards.
    public const int OpenRecommendlevel = 20;
    public const int OpenVulnerabilityLevel = 6;
    public const int adGiveGold = 500;

    // Screens.
    public const string noADTip = "PLEASE RETRY IT LATER";
    public const string TimerLevelPassTip = "This level has been passed";
    public const float CircleUIDiameter = 83;
    public const int renderTextureWidth = 1024;
    public const int renderTextureHeight = 1024;
    public const int DANGERDuration = 3;

    public static readonly IReadOnlyList<int> EvaluatePopUplevels = [7, 25, 50, 100];

    public static readonly IReadOnlyList<ADRewardDataStruct> AdRewardDataArray = [new(weaponID: 31, needCount: 5)];

    /// <summary>The target ids of the animals that lie down when idle.</summary>
    public static readonly IReadOnlyList<int> LieDownAnimalIDs =
        [10000, 10001, 10002, 10004, 10005, 10006, 10007, 10011, 10012, 10020];

    /// <summary>Whether targets have weak spots on the current level.</summary>
    public static bool HasVulnerability =>
        !ContrastTest.IsOpenVulnerabilityLimit || Global.currLevel >= OpenVulnerabilityLevel;

    /// <summary>A weapon, and the number of watched ads that earn it.</summary>
    public readonly record struct ADRewardDataStruct(int weaponID, byte needCount);
}
