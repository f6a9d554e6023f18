/// <summary>One target hit by a shot.</summary>
public sealed class ShootResult
{
    /// <summary>Set once the target has really taken the hit; only then does a pistol's hit score.</summary>
    public bool realHitForPistol;

    /// <summary>The target's id.</summary>
    public int id;

    public TargetObject? targetObject;

    /// <summary>The unit direction of the flight at the hit, not a surface's normal.</summary>
    public Vector3 hitNormal;

    public Vector3 hitRealPos;

    /// <summary>The hit point in the collider's own space.</summary>
    public Vector3 hitRelPos;

    /// <summary>Seconds after the launch.</summary>
    public float hitTime;

    public int hitScoreIndex;

    /// <summary>The score of the collider that was hit; -1 shows as a miss.</summary>
    public int hitScore;

    public Collider? hitCollider;

    /// <summary>The side that the hit came from: y is 1 into the target's back and -1 into its face.</summary>
    public Vector2 hitDirection;

    /// <summary>The score that the target's damage handling gave the hit.</summary>
    public float hitRatio;

    public static ShootResult GetData(
        int target_id,
        Vector3 hit_normal,
        Vector3 hit_real_pos,
        float hit_time,
        int hit_score_index,
        int score,
        Collider? collider,
        Vector2 hitDirection) => new()
        {
            id = target_id,
            hitNormal = hit_normal,
            hitRealPos = hit_real_pos,
            hitRelPos = collider.Exists() ? collider.Owner.PointToLocal(hit_real_pos) : Vector3.Zero,
            hitTime = hit_time,
            hitScoreIndex = hit_score_index,
            hitScore = score,
            hitCollider = collider,
            hitDirection = hitDirection,
        };
}
