using Korvel.WorkControl;
using nimbrel;
using Controller = NormalAnimatorController;

/// <summary>
/// How a target gets about. An animal walks its route and rests at its points, takes alarm, flees or attacks, and
/// falls when it dies. Every timed action is a step sequence, and it runs one at a time. <see cref="MaBehavior" />
/// and <see cref="TreeBehavior" /> are for what does not walk.
/// </summary>
public partial class NormalBehavior : Component
{
    /// <summary>The least distance of an escape point from the animal.</summary>
    public const float s_minEscapeDis = 50;

    public const string NoDriverMessage = "没有StepWorkingClass";

    /// <summary>The level's escape points, which all its animals share.</summary>
    public static readonly List<EscPointData> escPointDataArray = [];

    private const float GroundReach = 100;
    private const float GroundChange = 0.1f;
    private const float Arrived = 0.01f;

    public Controller? animatorController;
    public Ragdoll? ragdollManagerGen;
    public NavAgent? navMeshAgent;

    // Where the life bar hangs, and where it hangs during an attack.
    public SceneObject? hpRoot;
    public SceneObject? hpRootAttack;

    /// <summary>Seconds that an alerted animal stays on alert.</summary>
    public float m_alertTime = 3;

    public MoveSpeedStruct m_walk = MoveSpeedStruct.NormalValue01;
    public MoveSpeedStruct m_run = MoveSpeedStruct.NormalValue02;

    /// <summary>The agent's speed in the slowest and the fastest gait, before the multiplier and the scale.</summary>
    public float m_minSpeed = 1;

    public float m_maxSpeed = 1;

    /// <summary>Its z is how far before the player an attack stops.</summary>
    public Vector3 m_attackPointOffset = new(0, 0, 11);

    /// <summary>The longest random wait before it starts to walk.</summary>
    public float m_delayMaxTime = 1;

    private TargetRendererChange? targetRender;
    private float groundHeight;
    private float s_stoppingDistance;
    private Vector3 s_navTargetPos;
    private Vector3 s_navVelocity;
    private bool s_isCachePos;
    private bool s_isPause;
    private bool s_isGone;
    private CollisionFunctionScript.OnRegion s_onRegion;
    private StepControllClass? s_stepControllClass;
    private SceneObject? s_mainCamera;
    private bool s_hasLookedForSpots;

    /// <summary>The spots on its back on which birds land; looked up when it first comes to rest.</summary>
    public LandingSpotController? landSpotCtrl { get; private set; }

    public TargetObject? targetObject { get; private set; }
    public PointData[] s_lujingArray { get; private set; } = [];
    public int m_routeID { get; private set; }

    /// <summary>The route point that it walks to next.</summary>
    public int m_index { get; private set; }

    /// <summary>The chance in percent that it comes back after it has fled.</summary>
    public int m_returnWeight { get; private set; }

    /// <summary>Whether the current flight ends in a return; drawn when the flight starts.</summary>
    public bool s_isreturn { get; private set; }

    public Vector3 s_escapePoint { get; private set; }

    /// <summary>The agent walks towards a step's goal.</summary>
    public bool s_isMove { get; private set; }

    public EffectHandleScript? effectHandleScript { get; private set; }

    /// <summary>The dead body has begun to sink.</summary>
    public bool startSink { get; set; }

    public bool isPaused => s_isPause;

    public StepControllClass? currentSequence => s_stepControllClass;

    public CollisionFunctionScript.OnRegion onRegion
    {
        get => s_onRegion;
        set
        {
            if (value == s_onRegion)
                return;
            s_onRegion = value;
            OnRegionChanged();
        }
    }

    /// <summary>The eye of the shooting view.</summary>
    public SceneObject? mainCamera => s_mainCamera ??= targetObject?.mediator.baseView.shooter.eyeCamera.Owner;

    /// <summary>The landing spots on this animal, fetched once; none for most animals.</summary>
    public LandingSpotController? GetLandingSpotCtrl()
    {
        if (!s_hasLookedForSpots)
            (landSpotCtrl, s_hasLookedForSpots) = (Get<LandingSpotController>(), true);
        return landSpotCtrl;
    }

    public float GetOffset() => MathF.Abs(m_attackPointOffset.Z) * Owner.WorldScale.X;

    public virtual void SetRoute(int routeID)
    {
        m_routeID = routeID;
        s_lujingArray = DataManager.Tables.GetRouteByID(routeID) is { } route
            ?
            [
                .. route.pointList.Select((point, index) =>
                    new PointData(QV.Util.Utils.ToVector3(point), route.useTimeList.ElementAtOrDefault(index))),
            ]
            : [];
    }

    /// <summary>Walks these points in turn, for an animal that stands in no level's table, such as a test scene's.</summary>
    public void SetRoute(IEnumerable<PointData> points) => s_lujingArray = [.. points];

    public virtual void SetHitWeight(Controller.StateData[] behaviorArray) =>
        animatorController?.m_behaviorArray = behaviorArray;

    public virtual void SetReturnWeight(int returnWeight) => m_returnWeight = returnWeight;

    public virtual void SetMoveMultiplier(float moveMultiplier)
    {
        if (animatorController is null)
            return;
        animatorController.moveMultiplier = moveMultiplier;
        animatorController.animator.Set("MoveMultiplier", moveMultiplier);
    }

    public virtual void BindingTargetObject(TargetObject targetObject) => this.targetObject = targetObject;

    public void Pause()
    {
        if (s_isPause)
            return;
        s_isPause = true;
        PauseAction();
    }

    public void Play()
    {
        if (!s_isPause)
            return;
        s_isPause = false;
        PlayAction();
    }

    /// <summary>Sets the agent's speed for a gait, between the slowest and the fastest.</summary>
    public void SetSpeed(float coefficient) => navMeshAgent?.Speed =
        (m_minSpeed + (m_maxSpeed - m_minSpeed) * coefficient) * (animatorController?.moveMultiplier ?? 1)
        * Owner.LocalScale.X;

    /// <summary>Blends into the move state, then runs the action and the after-action with the end value.</summary>
    public void Move(float startValue, float endValue, float useTime, Action action, Action<float> backAction) =>
        animatorController?.Move(endValue, () =>
        {
            action();
            backAction(endValue);
        });

    public void StopNavWork()
    {
        if (navMeshAgent is { IsOnGround: true })
            navMeshAgent.IsStopped = true;
        navMeshAgent?.Warp(Owner.Position);
        s_isMove = false;
    }

    public void StopBehavior() => StopNavWork();

    /// <summary>Starts the route loop at the current route point.</summary>
    public void NewXunLu()
    {
        StopNavWork();
        if (StepWorkingClass.instance is null)
            return;
        StartSequence(new MoveToPoint01(this), new MoveToPoint02(this), new MoveToPoint03(this));
    }

    protected virtual void PauseAction()
    {
        if (s_isMove && navMeshAgent is not null)
        {
            if (navMeshAgent.IsOnGround)
            {
                navMeshAgent.IsStopped = true;
                (s_navTargetPos, s_navVelocity) = (navMeshAgent.Destination, navMeshAgent.Velocity);
                navMeshAgent.Warp(Owner.Position);
            }

            s_isCachePos = true;
        }

        // All animals share one step driver, so this holds them all.
        StepWorkingClass.instance?.canWork = false;
        PauseAnimator(true);
    }

    protected virtual void PlayAction()
    {
        if (s_isCachePos && s_isMove && navMeshAgent is { IsOnGround: true })
        {
            navMeshAgent.IsStopped = false;
            navMeshAgent.SetDestination(s_navTargetPos);
            navMeshAgent.Velocity = s_navVelocity;
        }

        s_isCachePos = false;
        StepWorkingClass.instance?.canWork = true;
        PauseAnimator(false);
    }

    protected override void OnCreate()
    {
        if (StepWorkingClass.instance is null)
            new SceneObject(" StepWorkingClass").Add<StepWorkingClass>();
    }

    protected override void OnStart() => SetUp();

    /// <summary>Gets the animal ready when it begins: its place, its helpers, its first wait and its ragdoll. Again repeats it.</summary>
    public virtual void SetUp()
    {
        targetRender = Get<TargetRendererChange>();
        if (s_lujingArray.Length > 0)
            navMeshAgent?.Warp(s_lujingArray[0].position);
        if (s_lujingArray.Length > 1)
            FaceTowards(s_lujingArray[1].position);

        s_stoppingDistance = navMeshAgent?.StoppingDistance ?? 0;
        effectHandleScript = Get<EffectHandleScript>();
        s_cacheAnimatorSpeed = animatorController?.animator.Speed ?? 1;
        if (StepWorkingClass.instance is null)
            Log.Error(NoDriverMessage);
        else
            StartSequence(new TimerStep(this, Rng.Range(0, m_delayMaxTime)));
        PrepareRagdoll();
    }

    protected override void OnFrame()
    {
        if (animatorController is null || targetObject?.ModelCenter is not { } centre || startSink)
            return;

        LayerMask floors = LayerMask.Of(Layers.Ground, Layers.SelfWater);
        if (Physics.CastRay(new Ray(centre.Position, -centre.Up), GroundReach, floors) is not { } hit)
            return;

        Vector3 normal = hit.Normal;
        SceneObject model = animatorController.Owner;
        Quaternion wanted = Quaternion.Facing(Vector3.Cross(normal, Vector3.Cross(centre.Forward, normal)), normal);
        if (ragdollManagerGen is not { IsLimp: true })
            model.Rotation = Quaternion.Mix(model.Rotation, wanted, 0.1f);

        if (targetRender is not null && MathF.Abs(hit.Point.Y - groundHeight) > GroundChange)
            targetRender.ModifyGroundHeight(groundHeight = hit.Point.Y);

        switch (hit.Collider.Owner.Layer)
        {
            case Layers.SelfWater:
                onRegion = CollisionFunctionScript.OnRegion.Water;
                break;
            case Layers.Ground:
                onRegion = CollisionFunctionScript.OnRegion.Ground;
                break;
            default:
                s_onRegion = CollisionFunctionScript.OnRegion.None;
                break;
        }
    }

    protected override void OnDisabled()
    {
        nimbrel.Game.CancelCall(hitCor);
        beginRagdollHit = false;
    }

    protected override void OnTeardown() => targetObject?.RemoveMessenger();

    /// <summary>Stops the previous sequence and registers a new one, which runs while the animal is about.</summary>
    private void StartSequence(params Step[] steps)
    {
        s_stepControllClass?.needStop = true;
        s_stepControllClass = null;
        if (s_isGone)
            return;
        s_stepControllClass = new StepControllClass(steps, () => IsLive && Owner.Active);
        StepWorkingClass.instance?.AddStepControll(s_stepControllClass);
    }

    private void PauseAnimator(bool paused)
    {
        if (animatorController is null)
            return;
        Animator animator = animatorController.animator;
        if (paused)
            (s_cacheAnimatorSpeed, animator.Speed) = (animator.Speed, 0);
        else
            animator.Speed = s_cacheAnimatorSpeed;
    }

    /// <summary>Turns about its own up axis to face a point.</summary>
    private void FaceTowards(Vector3 point)
    {
        Vector3 direction = (point - Owner.Position).Unit;
        float cosine = Math.Clamp(Vector3.Dot(Owner.Forward, direction), -1, 1);
        float degrees = float.RadiansToDegrees(MathF.Acos(cosine));
        Owner.Turn(Vector3.Up * (Vector3.Cross(Owner.Forward, direction).Y >= 0 ? degrees : -degrees));
    }

    private void OnRegionChanged()
    {
        if (animatorController is not { moveSpeed: > 0.5f } || effectHandleScript is null)
            return;
        if (s_onRegion == CollisionFunctionScript.OnRegion.Water)
            effectHandleScript.CloseRunEffectAsh();
        else if (s_onRegion == CollisionFunctionScript.OnRegion.Ground)
            effectHandleScript.RunEffectAsh();
    }

    /// <summary>A point of a route, and the seconds of rest there.</summary>
    public readonly record struct PointData(Vector3 position, int timeLength);

    /// <summary>A gait: the animator's move speed, which is also the share of the fastest agent speed.</summary>
    public readonly record struct MoveSpeedStruct(float aniMixing, float needTime)
    {
        public static MoveSpeedStruct NormalValue01 => new(0.001f, 0);
        public static MoveSpeedStruct NormalValue02 => new(1, 0.5f);
    }

    /// <summary>A place to flee to, and the animal that has taken it.</summary>
    public readonly record struct EscPointData(Vector3 position, NormalBehavior? useObject = null);
}
