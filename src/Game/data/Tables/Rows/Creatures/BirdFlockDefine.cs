namespace nimbrel;

/// <summary>Where a level's birds fly, take off and spawn, and how they group.</summary>
public sealed class BirdFlockDefine
{
    public int ID;
    public List<float> BirdFlyArea = []; // width, height, depth
    public List<float> BirdFlyOffset = [];
    [VectorText] public List<string> BirdTakeOffPos = [];
    public List<float> SpawnWayPoint = []; // width, height, depth
    public float RandomSphereRatio;
    public float RandomPositionTimer; // seconds; 0 or less: never
    public int ForceChildWaypoints;
    public int birdNumInGroup; // 0: one group
    public int spawnPosType; // LevelFlockController.RandomPosType
    public List<float> checkSoundTime = []; // min and max seconds
}
