namespace nimbrel;

/// <summary>Everything that sets up one battle. Shares its id with the ChallengeData row.</summary>
public sealed class LevelDefine
{
    public int ID;
    public int coinsStar1;
    public int coinsStar2;
    public int coinsStar3;
    public int coinsBullet;
    public int coinsCombo;
    public int fittedWeapon; // Global.WeaponType
    public string roundTargetIds = ""; // rounds joined by '|', a round's targets by '&'
    public string timeTargetPrice = ""; // as Currency.GetCurrencyDict reads it
    public string rewardedItems = ""; // "type:subtype:count" joined by '|'
    public int crownPower; // pick-ups that fill the crown meter
    public float posX;
    public float posY;
    public float posZ;
    public float rotX;
    public float rotY;
    public float rotZ;
    public int gameType; // Global.GameType
    public int realID;
    public float offsetX;
    public float offsetY;
    public float offsetZ;
    public List<string> attendAnims = []; // one is drawn
    public int fov; // degrees; 0 means 50
    public float shadowPlane; // height of the ground
    public float windMin;
    public float windMax;
    public int windChange; // rounds between changes; 0 never, -1 always
    public int dungonCondition; // score to reach in a dungeon cell
    public List<string> dungonBattleRewards = []; // "id:type:count"
    public int rankTargetScore;
    public List<int> AttributeTypeData = []; // recommended weapon attributes
    public List<int> AttributeValueData = []; // their values, in the same order
    public List<int> requireItems = []; // level items on offer
    public string DropItemFixed = ""; // "item#count"
    public List<string> DropItemRandom = []; // "item#count"; one is drawn
    public List<int> useRouteList = [];
    [VectorText] public List<string> escapePointList = [];
    public List<int> beastPool = []; // TargetData ids
    public List<int> beastWeight = [];
    public int beastCount;
    public List<int> birdPool = []; // TargetData ids
    public List<int> birdWeight = [];
    public int birdCount;
    public List<int> assignBeast = []; // TargetData ids; replaces the draw from beastPool
    public float hpCoefficient; // multiplies every target's life
    public List<int> obstacleList = []; // SceneObject ids
    public List<int> fakeTargetList = []; // TargetData ids
    public string AnimalIcon = "";
    public int birdFlockID; // 0: the field shape's
    public int CameraAnimationID; // 0: the field shape's

    // Columns added after the first release come last, so that the earlier ones keep their numbers in the packed file.
    public List<int> roomRounds = []; // a combat stage's rounds that begin a new room; empty: each round is one
}
