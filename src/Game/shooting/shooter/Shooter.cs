using nimbrel;
using QV.Util;
using QVCore;

/// <summary>
/// The player's shots: a touch raises the weapon, the release decides every hit at once, and the projectile plays them
/// back. It sits on the body pivot, above the aim pivot that carries the cameras and the weapon.
/// </summary>
public sealed partial class Shooter : Component
{
    private const float DefaultFov = 50;
    private const int MinBulletsOfBestWeapon = 4;

    internal const float Reach = 1000;
    internal const float LongReach = 2000;

    /// <summary>What the line of a shot stops at: all but the zones that only serve the aim and the alarm.</summary>
    public static readonly LayerMask Solid =
        ~LayerMask.Of(Layers.JinJie, Layers.JvJiao, Layers.NavMesh, Layers.IgnoreRaycast);

    public Camera eyeCamera = null!;
    public Camera gunCamera = null!;
    public Camera scopeCam = null!;
    public InputManager input = null!;
    public AimController aimCtrl = null!;
    public LocalMoveCamera camTrack = null!;
    public SceneObject m_transCrosshairPos = null!;

    /// <summary>How a shot at an animal arcs: its peak's least height, and how it grows with the distance.</summary>
    public float bezierMaxY = 8;
    public float bezierMinY;
    public float bezierMaxZ = 130;
    public float bezierMinZ = 30;

    private float original_Fov = DefaultFov;
    internal float original_gun_fov = DefaultFov;

    public event Action<Shoot_Status>? OnStatusChanged;
    public event Action<Aiming_Status>? OnAimStatusChanged;

    public enum Shoot_Status
    {
        Disable = 0,
        Idle = 1,

        /// <summary>The weapon is coming up.</summary>
        Drawing = 2,

        /// <summary>It is up, and a release fires.</summary>
        Aiming = 3,

        /// <summary>The shot is flying.</summary>
        Loosing = 4,
    }

    public enum Aiming_Status
    {
        None = 0,
        Aim_Start = 1,
        Aim_ZoomIn = 2,
        Aim_End = 3,
    }

    public enum WeaponsDepotState
    {
        Enable = 0,
        Disable = 1,
    }

    /// <summary>Makes the next ready pose also turn the aim back to straight ahead.</summary>
    public static bool isRestAimCtrl { get; set; }

    /// <summary>The status that the state shows. Only <see cref="Go"/> changes it.</summary>
    public Shoot_Status Status => State.Status;

    /// <summary>What the shooter does in the present status, and what lies over it while a reload or a shot lasts.</summary>
    public ShooterState State { get; private set; } = DisabledState.Instance;

    public Aiming_Status aimStatus
    {
        get;
        internal set
        {
            field = value;
            OnAimStatusChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the weapon picker may be used.</summary>
    public WeaponsDepotState weaponsDepotState
    {
        get;
        internal set
        {
            field = value;
            View?.weaponDepot.Interactable = value == WeaponsDepotState.Enable;
        }
    }

    // The field loader gives it the weapon, and the view gives it the rest when the battle starts.
    public ArmController armCtrl { get; internal set; } = null!;
    public BaseShootView baseView { get; private set; } = null!;
    public PlayerInfo mCurPlayer { get; private set; } = null!;

    public TargetManager targetMgr => baseView.targetMgr;
    public ArrowEffectManager arrowFxMgr { get; } = new();

    public Action<Vector3>? OnTouchStart { get; internal set; }
    public Action<bool>? OnAimCancel { get; set; }
    public Action? OnShotgunIdle { get; internal set; }
    public Action? OnShotgunAim { get; internal set; }

    /// <summary>Holds the fire.</summary>
    public bool isStopShoot { get; internal set; }

    /// <summary>While the clip is refilled or the mode's bullets are on offer.</summary>
    public bool isFillingBullet
    {
        get => State.Has<ReloadingState>();
        internal set => Lay<ReloadingState>(value, ReloadingState.On);
    }

    /// <summary>Whether the weapon has been up once. A shotgun then stays up.</summary>
    public bool isShootReady { get; internal set; }

    /// <summary>From the release until the shot has been scored.</summary>
    public bool bulletFlying
    {
        get => State.Has<InFlightState>();
        internal set => Lay<InFlightState>(value, InFlightState.On);
    }

    /// <summary>How the weapon in hand, or one that an item lends, is raised, fired and followed.</summary>
    public WeaponHandling Handling => mCurPlayer.Handling;

    internal ShootView? View => baseView as ShootView;
    internal int Round => mCurPlayer.curRound;
    private static BattleRules Rules => Core.Proxy.rules;

    /// <summary>The eye's zoom and the scope.</summary>
    internal Sight sight => field ??= new Sight(this);

    /// <summary>Decides the shots, with one buffer of hits for all of them.</summary>
    internal HitTest hits => field ??= new HitTest(this);

    public bool mHitMonster => hits.mHitMonster;

    /// <summary>The crosshair's centre, from which the shots along the aim start.</summary>
    internal Vector3 FirePoint => m_transScopePos!.Position;

    /// <summary>From the eye to the crosshair. Its length matters: the wind is added to it as it is.</summary>
    internal Vector3 AimLine => FirePoint - eyeCamera.Owner.Position;

    public Camera GetEyeCamera() => eyeCamera;

    public void UpdateScopeCam() => sight.UpdateScopeCam();

    public void InitScopeCam(int weaponId) => sight.InitScopeCam(weaponId);

    public void SetLookTargetObject(TargetObject? target) => sight.SetLookTargetObject(target);

    /// <summary>Puts the cameras at the stand, with the level's field of view.</summary>
    public void adjustCamera(FieldDataDefine field_cfg)
    {
        eyeCamera.Owner.Parent!.LocalPosition = camTrack.Owner.LocalPosition = Vector3.Zero;
        eyeCamera.FieldOfView = Core.Proxy.setup?.Level is { fov: not 0 } level
            ? level.fov
            : DefaultFov;
    }

    /// <summary>Where attackers aim: a little below the eye.</summary>
    public Vector3 GetPlayerTargetPos() =>
        aimCtrl.GetPlayerCenter() + new Vector3(Rng.Range(-0.05f, 0.05f), -Rng.Range(0.5f, 2), 0);

    /// <summary>The finest owned weapon that still has some bullets, or else the starter of the kind in hand.</summary>
    public int GetTheBestWeapon() => WeaponSystermEnter.owendWeaponList
        .Select(id => DataManager.Tables.GetWeaponByid(id))
        .OfType<WeaponDefine>()
        .OrderByDescending(row => row.orderNum)
        .FirstOrDefault(row => BulletsOf(row.id) >= MinBulletsOfBestWeapon)?.id
        ?? Handling.StarterId;

    public void switchHand(Hand curHand)
    {
        if (Status == Shoot_Status.Idle)
            HandLike(mCurPlayer.curHand = curHand);
    }

    /// <summary>The left hand is the right hand's mirror image.</summary>
    public void HandLike(Hand hand)
    {
        float side = hand == Hand.LeftHand ? -1 : 1;
        Owner.LocalScale = new Vector3(side, 1, 1);
        Owner.LocalAngles = side * Rules.HandAngles;
    }

    protected override void OnCreate()
    {
        sight.UpdateScopeCam();
        input.SetEvent(OnInput, OnInputIng, OnInputEnd);
        DragProcessor.IsWatchMode = true;
        EventBus.MarkPermanent(BusMessage.AlertBatch);
        EventBus.Listen(BusMessage.AlertBatch, hits.AlertBatch);
    }

    protected override void OnFrame() => sight.RollScopeLevel();

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.AlertBatch, hits.AlertBatch);

    /// <summary>
    /// The one way the status changes: the state of a status is written beneath what lies over the present one,
    /// announced and entered, even when it is the status already shown.
    /// </summary>
    internal void Go(ShooterState? next)
    {
        if (next is null)
            return;
        Become(State.Over(next));
        OnStatusChanged?.Invoke(next.Status);
        next.Enter(this);
    }

    /// <summary>A reload or a flight begins or ends over the status, which it keeps, so nothing is announced.</summary>
    private void Lay<T>(bool isOn, Func<ShooterState, T> lay) where T : ShooterState
    {
        if (isOn != State.Has<T>())
            Become(isOn ? lay(State) : State.Without<T>());
    }

    private void Become(ShooterState state) => State = state;

    private static int BulletsOf(int weaponId) =>
        Rules.BulletsLeftOf(weaponId) ?? Player.instance.GetWeaponBulletCount(weaponId);
}
