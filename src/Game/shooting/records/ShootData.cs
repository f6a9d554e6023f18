using nimbrel;

/// <summary>
/// The record of one shot. The hit test decides it whole at the moment of release; the projectile, the cameras and
/// the scoring only play it back.
/// </summary>
public sealed class ShootData
{
    /// <summary>Seconds from the launch to the end of the flight, which may be its last hit.</summary>
    public float hitTime;

    /// <summary>Seconds that the whole flight line takes.</summary>
    public float totalTime;

    public int round;
    public Vector3 firePos;

    /// <summary>The end of the straight flight line.</summary>
    public Vector3 fireDirectDestPos;

    /// <summary>Where the projectile comes to rest.</summary>
    public Vector3 fireDestPos;

    /// <summary>The control point of the flight's curve.</summary>
    public Vector3 controlPos;

    /// <summary>The material of what the shot's first ray met.</summary>
    public EnvMaterials targetMat;

    public HitObjectType targetType;

    /// <summary>The last collider of a live target that the hit test met.</summary>
    public Collider? collider;

    /// <summary>Whether it passed through a target and hit another.</summary>
    public bool containPenetrative;

    /// <summary>Whether a target stopped it.</summary>
    public bool containUnPenetrative;

    public TrackDis_Status shortDis;
    public int weaponId;
    public Global.WeaponType weaponType;
    public bool isCrit;
    public bool isDodge;
    public int hitDamage;
    public int baseDamage;
    public float hitCrit;
    public float hitAccuracy;

    /// <summary>Whether the level has more than one round.</summary>
    public bool multiRounds;

    /// <summary>The hits in flight order, at most one for a target.</summary>
    public List<ShootResult> listResults = [];

    public List<ShootResult> allResults = [];
    public bool mIsFruitHitted;

    public bool getHited => listResults.Count > 0;

    public bool isFriutHitted => mIsFruitHitted;

    /// <summary>Whether it went through all that it hit.</summary>
    public bool OnlyPenetrates => containPenetrative && !containUnPenetrative;

    public static ShootData GetData(
        Vector3 fire_pos,
        Vector3 fire_direct_dest_pos,
        Vector3 fire_dest_pos,
        Vector3 mid_pos,
        float end_time,
        EnvMaterials hit_mat,
        HitObjectType type,
        int hit_round) => new()
        {
            firePos = fire_pos,
            fireDirectDestPos = fire_direct_dest_pos,
            fireDestPos = fire_dest_pos,
            controlPos = mid_pos,
            hitTime = end_time,
            totalTime = end_time,
            targetMat = hit_mat,
            targetType = type,
            round = hit_round,
        };

    public ShootResult? getFinalHitTarget() => listResults.LastOrDefault();

    public void anaylise() => mIsFruitHitted = listResults.Exists(hit => hit.targetObject?.aniPlayer is ExplodingFruit);

    /// <summary>The first hit on one of the combat mode's obstacles.</summary>
    public ShootResult? GetObstacleHitTarget() =>
        listResults.Find(hit => hit.targetObject?.Kind == TargetController.ObstacleType.CSObstacle);

    /// <summary>The first hit on one of the combat mode's enemies.</summary>
    public ShootResult? IsHitEnemy() => listResults.Find(hit => hit.targetObject?.IsEnemy == true);
}
