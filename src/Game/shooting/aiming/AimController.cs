using QV.Util;
using QVCore;

/// <summary>
/// Turns the aim while the finger is down: as a joystick round the point where it went down, or for a machine gun by
/// its motion. The aim pivot turns alone within its range; what goes beyond turns the body that carries it.
/// </summary>
public sealed partial class AimController : Component
{
    /// <summary>
    /// The joystick's one sensitivity, for every weapon on every level: the same offset held for the same time turns
    /// the aim by the same angle. Only the scope's zoom scales it, by its own ratio.
    /// </summary>
    public const float SteadySensitivity = 0.035f;

    /// <summary>Degrees a frame for each screen unit, at a sensitivity of 1. Frames are 1/60 s of the game's time.</summary>
    public const float TurnPerUnit = 0.05f;

    private const float ResetSeconds = 0.2f;

    public SceneObject m_aimTrans = null!;
    public SceneObject m_parentTrans = null!;

    private State m_state = State.END_TOUCH;
    private Vector2 joystickCenterPos;

    /// <summary>The aim pivot's pitch and yaw, in degrees.</summary>
    private Vector3 lastRotation;

    private FloatRange aimPitch;
    private FloatRange aimYaw;
    private FloatRange m_ClampAngleX = new(-10, 10);
    private FloatRange m_ClampAngleY = new(-20, 20);

    public enum State
    {
        BEGIN_TOUCH = 0,
        END_TOUCH = 1,
    }

    /// <summary>The sensitivity now: the steady one, scaled down while the scope narrows on a target.</summary>
    public static float JoystickSensitivity => SteadySensitivity * ZoomShare;

    /// <summary>
    /// How much of the aim's width the scope's zoom leaves, 1 when it has not narrowed. It slows the turn by as much as
    /// the zoom enlarges the view, so that the picture moves as fast under the same thumb.
    /// </summary>
    public static float ZoomShare { get; set; } = 1;

    public PlayerInfo? curPlayer { get; private set; }
    public SceneObject? eye { get; internal set; }
    public SceneObject? scope { get; internal set; }
    public TargetManager? targetMgr { get; internal set; }
    public Func<Hand>? curHandLike { get; internal set; }

    private Hand Hand => curHandLike?.Invoke() ?? Hand.LeftHand;

    /// <param name="pitch">The aim pivot's range.</param>
    /// <param name="yaw">The aim pivot's range.</param>
    /// <param name="player">The battle's player.</param>
    /// <param name="bodyYaw">The body's least and greatest.</param>
    /// <param name="bodyPitch">The body's least and greatest.</param>
    public void Init(
        FloatRange pitch,
        FloatRange yaw,
        PlayerInfo player,
        IReadOnlyList<float> bodyYaw,
        IReadOnlyList<float> bodyPitch)
    {
        (curPlayer, aimPitch, aimYaw) = (player, pitch, yaw);
        (m_ClampAngleX, m_ClampAngleY) = Core.Proxy.rules.AimBox
            ?? (new FloatRange(bodyPitch[0], bodyPitch[1]), new FloatRange(bodyYaw[0], bodyYaw[1]));
        if (player.Handling.AnnouncesShots)
            EventBus.Send(BusMessage.BATTLE_ENTER, this);
        ZoomShare = 1;
    }

    public void BeginTouch() =>
        (lastRotation, joystickCenterPos, m_state, ZoomShare) =
            (m_aimTrans.LocalAngles, InputHelper.TouchPos.XY, State.BEGIN_TOUCH, 1);

    public void EndTouch()
    {
        (m_state, velocity, ZoomShare) = (State.END_TOUCH, Vector3.Zero, 1);
        ResetRecoilVelocity();
    }

    public void OnReset()
    {
        (velocity, m_aimTrans.LocalAngles) = (Vector3.Zero, Vector3.Zero);
        m_parentTrans.LocalAngles = MagicNum.ShooterInitAngle;
    }

    /// <summary>Like <see cref="OnReset" />, but the body glides back.</summary>
    public void OnLerpReset()
    {
        (velocity, m_aimTrans.LocalAngles) = (Vector3.Zero, Vector3.Zero);
        m_parentTrans.TurnLocalTo(MagicNum.ShooterInitAngle, ResetSeconds).Eased(Ease.Linear);
    }

    /// <summary>Hands what lies beyond the aim's range to the body, and gives the body's pitch and yaw.</summary>
    public Vector3 CheckRotRange(Hand handLike)
    {
        Vector2 wanted = Signed(lastRotation);
        Vector2 aim = Within(wanted, aimPitch, aimYaw);
        Vector2 spill = (wanted - aim) * new Vector2(1, handLike == Hand.RightHand ? 1 : -1);
        var body = new Vector3(Within(Signed(m_parentTrans.LocalAngles) + spill, m_ClampAngleX, m_ClampAngleY), 0);
        lastRotation = new Vector3(aim, lastRotation.Z);
        return m_parentTrans.LocalAngles = body;
    }

    public Vector3 GetPlayerCenter() => Owner.Position;

    public Vector3 GetPlayerTargetPos(Vector2 rangeOffset) =>
        GetPlayerCenter() + new Vector3(
            Rng.Range(-rangeOffset.X, rangeOffset.X), -Rng.Range(-rangeOffset.Y, rangeOffset.Y), 0);

    public void OnFingerCover(Vector2 angel, float dur)
    {
        lastRotation = new Vector3(angel, m_aimTrans.LocalAngles.Z);
        m_aimTrans.TurnLocalTo(m_aimTrans.LocalAngles with { X = angel.X, Y = Signed(m_aimTrans.LocalAngles).Y }, dur);
    }

    public void UpdateTouchesNoResistance() => FollowFinger(GamePredata.Instance.ShotgunSensitivity);

    protected override void OnLateFrame()
    {
        if (m_state == State.END_TOUCH || Input.Touch is not { } touch)
            return;

        if (curPlayer is null)
        {
            Turn(Coast(touch.Delta));
        }
        else if (curPlayer.Handling.FiresWhileHeld)
        {
            AdvanceRecoil();
            FollowFinger(GamePredata.Instance.CsGunSensitivity);
        }
        else
        {
            Turn(AsAngles(touch.Position - joystickCenterPos) * TurnPerUnit * JoystickSensitivity);
        }
    }

    private static Vector3 AsAngles(Vector2 onScreen) => new(-onScreen.Y, onScreen.X, 0);

    private static Vector2 Signed(Vector3 angles) => new(Maths.Turn(0, angles.X), Maths.Turn(0, angles.Y));

    private static Vector2 Within(Vector2 angles, FloatRange pitch, FloatRange yaw) =>
        new(Maths.Clamp(angles.X, pitch.Min, pitch.Max), Maths.Clamp(angles.Y, yaw.Min, yaw.Max));

    private void FollowFinger(float sensitivity)
    {
        if (Input.Touch is { } touch)
            Turn(AsAngles(touch.Delta) * TurnPerUnit * sensitivity + mRecoilVelocity);
    }

    private void Turn(Vector3 angles)
    {
        lastRotation += angles;
        CheckRotRange(Hand);
        m_aimTrans.LocalAngles = lastRotation;
        if (curPlayer?.Handling.ShowsThrowRange != true)
            return;
        var whole = new Vector3(Signed(lastRotation) + Signed(m_parentTrans.LocalAngles), 0);
        EventBus.Send(
            BusMessage.GRENADE_MOVE_EFFECT,
            whole,
            aimPitch.Min + m_ClampAngleX.Min,
            aimPitch.Max + m_ClampAngleX.Max);
    }
}
