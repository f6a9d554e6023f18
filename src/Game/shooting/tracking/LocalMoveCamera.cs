using Korvel;

/// <summary>
/// The camera that watches a shot: from the stand, or flying beside the projectile. It runs on real time, and tells
/// the battle when the shot's picture is over.
/// </summary>
public partial class LocalMoveCamera : Component
{
    private const float NearPlane = 1;

    /// <summary>Left of, above and behind the projectile, in the frame of the shot.</summary>
    private static readonly Vector3 FollowOffset = new(-4, 4, -18);

    /// <summary>Where the camera cuts to when the first hit of a shot that only goes through things is applied.</summary>
    private static readonly Vector3 PassThroughCloseUp = new(-5, 2, -10);

    /// <summary>Shown while a hit is being followed.</summary>
    public SceneObject? trackBulletEffect;

    private Vector3 m_startPos;
    private Vector3 m_targetPos;
    private Vector3 m_direction;
    private float m_moveTime;
    private SceneObject? m_arrowHeadTrans;
    private Routine? CorTrack;
    private Vector3 original_world_Pos;

    /// <summary>Whether the impact may be shown in a close-up.</summary>
    private bool _followActive;

    public enum @status
    {
        None = 0,
        Track = 1,

        /// <summary>The impact or the miss is being shown.</summary>
        Focus = 2,
    }

    public enum TrackMethod
    {
        Invalid = 0,
        FollowHalf = 1,
        Follow = 2,
        Look = 3,
    }

    public status curStatus { get; private set; }
    public TrackMethod m_trackMethod { get; private set; }
    public Camera curCamera => Require<Camera>();

    public void SetOriginalPos() => original_world_Pos = Owner.Position;

    public void PlayEffect() => trackBulletEffect?.Active = true;

    /// <summary>Switches the camera on, to show the flight in the eye's place.</summary>
    public void TakeOver(float fieldOfView) => (curCamera.FieldOfView, curCamera.Enabled) = (fieldOfView, true);

    public void OnReset()
    {
        CorTrack?.Stop();
        (curStatus, Owner.Position, curCamera.Enabled) = (status.None, original_world_Pos, false);
        trackBulletEffect?.Active = false;
    }

    /// <summary>Follows a shot from its release: its launch, its hits and its landing are the camera's cues.</summary>
    public void Watch(Shot shot)
    {
        shot.Launched += OnLaunched;
        shot.HitApplied += OnHitApplied;
        shot.Landed += OnLanded;
    }

    public void OnTrackEx(ShootData data, SceneObject arrowHeadTrans, TargetManager targetMgr, bool followActive)
    {
        _followActive = followActive;
        if (curStatus != status.None)
            return;

        (curStatus, m_arrowHeadTrans, m_startPos) = (status.Track, arrowHeadTrans, data.firePos);
        (m_targetPos, m_moveTime) = data is { OnlyPenetrates: true, listResults: [var first, ..] }
            ? (first.hitRealPos, first.hitTime)
            : (data.fireDestPos, data.hitTime);
        m_direction = (m_targetPos - m_startPos).Unit;
        if (!WeaponHandling.Of(data.weaponType).TracksFlight)
        {
            m_trackMethod = TrackMethod.Invalid;
            return;
        }

        bool isLongHit = data.getHited && !Utils.CheckDistance(m_startPos, m_targetPos, GlobalConstans.CloseShootRange);
        _followActive &= isLongHit;
        if (isLongHit && WeaponHandling.Of(data.weaponType).FollowsLongHits)
        {
            TargetObject? struck = targetMgr.FindObject(data.round, data.listResults[^1].id);
            CorTrack = StartRoutine(Follow(struck?.normalBehavior.GetOffset() ?? 0));
        }
        else
        {
            m_trackMethod = TrackMethod.Look;
            LookFrom(m_startPos, m_targetPos);
        }
    }

    /// <summary>Cuts to a fixed view of the aim point, at most once for a shot.</summary>
    public void CloseUpShot(Vector3 offset, ShootData sd)
    {
        if (m_trackMethod != TrackMethod.Look || sd.mIsFruitHitted || sd.targetMat == EnvMaterials.miss)
            return;
        m_trackMethod = TrackMethod.Invalid;
        LookFrom(m_targetPos + AlongShot(offset), m_targetPos);
    }

    private void OnLaunched(Shot shot)
    {
        if (shot is { IsTracked: true, Projectile: { } projectile })
            OnTrackEx(shot.Data, projectile.m_transHeader, shot.Targets, shot.FollowActive);
    }

    private void OnHitApplied(Shot shot, ShootResult hit, int index)
    {
        if (index == 0 && shot.Data.OnlyPenetrates)
            CloseUpShot(PassThroughCloseUp, shot.Data);
    }

    protected override void OnCreate()
    {
        (curCamera.Enabled, curCamera.Near) = (false, NearPlane);
        SetOriginalPos();
    }

    private Vector3 AlongShot(Vector3 offset) => Vector3.Transform(offset, Quaternion.Facing(m_direction));

    private void LookFrom(Vector3 position, Vector3 point)
    {
        Owner.Position = position;
        Owner.LookAt(point);
    }

    /// <summary>Keeps pace with the projectile, and stops short of the target.</summary>
    private IEnumerator<Wait> Follow(float stopDistance)
    {
        m_trackMethod = TrackMethod.Follow;
        Vector3 start = m_startPos + AlongShot(FollowOffset);
        float length = Vector3.Distance(m_startPos, m_targetPos);
        var motion = MotionModel.OfShot(length, m_moveTime);
        for (float began = Clock.RealNow; m_arrowHeadTrans.Exists();)
        {
            float covered = motion.GetMoveDistance(Clock.RealNow - began);
            LookFrom(start + m_direction * MathF.Min(covered, length - stopDistance), m_arrowHeadTrans.Position);
            if (covered >= length - stopDistance)
                break;
            yield return Wait.NextFrame;
        }
    }
}
