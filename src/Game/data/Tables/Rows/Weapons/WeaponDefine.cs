namespace nimbrel;

/// <summary>A weapon or a skin of one: shop entry, fragments, ammunition and handling.</summary>
public sealed class WeaponDefine
{
    public int id;
    public int originalId; // the regular weapon that a skin belongs to
    public string name = "";
    public int price;
    public string srcName = ""; // template under "Prefabs/"
    public string skin = "";

    // The table keeps a column for each of these five, but no rule reads them: the draw, the flight, the ready camera
    // and the scope take their tuning from the game's configuration row and the weapon's rig.
    public float shootingPreparationRatio;
    public float bulletFlySpeed;
    public float eyeCamReadyFOV;
    public float eyeCamReadyPosZ;
    public float scopeFOV;

    public int isCommon; // above 0: regular; 0: a skin
    public int grade; // Global.WeaponGrade
    public int unlockLevel; // 400 or more shows as coming later
    public float displayPrepareSpeed;
    public int displayBulletSpeed;
    public int displayScopeFOV;
    public int weaponType; // Global.WeaponType
    public int currentcyType; // Global.CurrencyType
    public int clipCapcity; // 0 or less: unlimited
    public int orderNum;
    public int rewardFragmentCount; // rewards stop offering fragments at this many
    public int maxFragmentCount;
    public List<int> properties = []; // WeaponProperty ids in display order
    public int attack;
    public float speed;
    public int clip; // clip size in the combat mode
    public float reload;
    public int bulletLimit;
    public float restoreSpeed; // bullets a minute
    public int resolvingPower;
    [VectorText] public string sceneOffset = "";
}
