namespace nimbrel;

/// <summary>One zone of a target. A score of 1 is plain, and more is a weak spot.</summary>
[Copied]
public sealed class TargetColliderEntity
{
    public Collider collider = null!;
    public int score;
}

/// <summary>
/// What a shootable target's template says about it: its kind, its zones, and whether it leaves by itself.
/// </summary>
public sealed class TargetController : Component
{
    private const string EnlargedHeart = "XinZangFangDa";

    /// <summary>Whether it dies when its control clip has run its course.</summary>
    public bool autoDestoryOnAnimEnd;

    public ObstacleType TcType;

    /// <summary>Whether the camera may follow a shot to it.</summary>
    public bool CameraFollow = true;

    /// <summary>Seconds from its death to the end of a match that it ends.</summary>
    public float DelayMatchedTime = 3;

    public TargetPromptType promptType;
    public List<TargetColliderEntity> colliders = [];
    public bool _isCrownTarget;

    /// <summary>Its view marks the weak spot.</summary>
    public SceneObject? signPoint;

    private float _destoryCD = float.MaxValue;
    private Action? _customCallback;

    public enum ObstacleType
    {
        None = 0,
        Woman = 1,
        Bee = 2,
        OilDrum = 3,
        CSObstacle = 4,
        CSMonster = 5,
        CSMonsterBullet = 6,
    }

    public enum TargetPromptType
    {
        None = 0,
        CanAttack = 1,
        ForbidAttack = 2,
    }

    public Action? OnAutoDestory { get; set; }
    public bool destoryTimerEnable { get; set; }

    /// <summary>Holds the timer without forgetting whether it was running.</summary>
    public bool IsTimerPaused { get; set; }

    public bool IsCrownTarget => _isCrownTarget;
    public MeshView? heart => signPoint?.Get<MeshView>();

    public int GetScore(Collider col) => ZoneOf(col)?.score ?? 0;

    /// <summary>The aim asks in every frame, so this allocates nothing.</summary>
    public TargetColliderEntity? ZoneOf(Collider col)
    {
        foreach (TargetColliderEntity zone in colliders)
        {
            if (zone.collider == col)
                return zone;
        }

        return null;
    }

    /// <summary>The zone within which a shot alarms it.</summary>
    public Collider? GetJinJie() => colliders.FindLast(zone => zone.collider.Owner.Layer == Layers.JinJie)?.collider;

    public void ActiveCollider(bool activeFlag) => colliders.ForEach(zone => zone.collider.Enabled = activeFlag);

    public void DestoryDelay(float sec, Action callback) =>
        (_destoryCD, _customCallback, destoryTimerEnable) = (sec, callback, true);

    /// <summary>Rescales the time that the clip has left, but not what is left of the delay before it.</summary>
    public void OnSpeedChanged(float animSpeedRatio, float preTime, float delayTime)
    {
        float playing = MathF.Min(_destoryCD, preTime - delayTime);
        _destoryCD += playing / animSpeedRatio - playing;
    }

    /// <summary>Takes zones out of play.</summary>
    public void RemoveZones(Predicate<TargetColliderEntity> isRemoved)
    {
        colliders.FindAll(isRemoved).ForEach(zone => zone.collider.Owner.Active = false);
        colliders.RemoveAll(isRemoved);
    }

    protected override void OnStart() => RemoveZones(zone => zone.collider.Owner.Name == EnlargedHeart);

    protected override void OnPhysicsStep()
    {
        if (!destoryTimerEnable || IsTimerPaused || (_destoryCD -= Clock.PhysicsDelta) >= 0)
            return;
        _customCallback?.Invoke();
        OnAutoDestory?.Invoke();
        (_customCallback, _destoryCD, destoryTimerEnable) = (null, float.MaxValue, false);
    }
}
