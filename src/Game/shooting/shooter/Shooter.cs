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

    public Camera eyeCamera = null!;
    public Camera gunCamera = null!;
    public Camera scopeCam = null!;
    public InputManager input = null!;
    public AimController aimCtrl = null!;
    public LocalMoveCamera camTrack = null!;
    public SceneObject m_transCrosshairPos = null!;

    private float original_Fov = DefaultFov;
    private float original_gun_fov = DefaultFov;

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

    /// <summary>Each write is announced, and then the state of the new status is entered.</summary>
    public Shoot_Status Status
    {
        get;
        private set
        {
            field = value;
            State = ShooterState.Of(value);
            OnStatusChanged?.Invoke(value);
            State.Enter(this);
        }
    }

    /// <summary>What a touch does in the present status.</summary>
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
    public Action? OnShotgunIdle { get; internal set; }
    public Action? OnShotgunAim { get; internal set; }

    /// <summary>Holds the fire.</summary>
    public bool isStopShoot { get; internal set; }

    public bool isFillingBullet { get; internal set; }

    /// <summary>Whether the weapon has been up once. A shotgun then stays up.</summary>
    public bool isShootReady { get; internal set; }

    /// <summary>From the release until the shot has been scored.</summary>
    public bool bulletFlying { get; internal set; }

    /// <summary>How the weapon in hand, or one that an item lends, is raised, fired and followed.</summary>
    public WeaponHandling Handling => mCurPlayer.Handling;

    private ShootView? View => baseView as ShootView;
    private bool IsCombat => Rules.FiresAtWill;
    private static BattleRules Rules => Core.Proxy.rules;
    private int Round => mCurPlayer.curRound;

    public Camera GetEyeCamera() => eyeCamera;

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
        Owner.LocalAngles = side * (IsCombat ? MagicNum.ShooterInitAngleSpecial : MagicNum.ShooterInitAngle);
    }

    protected override void OnCreate()
    {
        UpdateScopeCam();
        input.SetEvent(OnInput, OnInputIng, OnInputEnd);
        DragProcessor.IsWatchMode = true;
        EventBus.MarkPermanent(BusMessage.AlertBatch);
        EventBus.Listen(BusMessage.AlertBatch, AlertBatch);
    }

    protected override void OnFrame() => RollScopeLevel();

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.AlertBatch, AlertBatch);

    private static int BulletsOf(int weaponId) =>
        Rules.BulletsLeftOf(weaponId) ?? Player.instance.GetWeaponBulletCount(weaponId);
}
