using Korvel;
using nimbrel;

/// <summary>
/// The projectile that is seen. It tests nothing: it plays a shot's record back, each hit at its time.
/// </summary>
public sealed partial class ArrowObject : Component
{
    public const string SpinClip = "Arrow_Rotate";
    public const string HitClip = "Hit";

    /// <summary>The angles at which a fresh one is mounted.</summary>
    public static readonly Vector3 DISPLAY_ROT = Vector3.Zero;

    /// <summary>A bullet is enlarged on a long hit, so that the following camera sees it.</summary>
    private static readonly Vector3 bigVec = new(20);

    private static readonly Vector3 smallVec = Vector3.One;

    /// <summary>How far above it the light of its shadow stands.</summary>
    private const float ShadowLightHeight = 1.5f;

    private SceneObject? m_parent;
    private Collider? m_mcollider;
    private SceneObject[] colliderEffect = [];
    private Vector3 bPos;
    private Vector3 bRotation;

    // The pool sets these when it makes the projectile.
    public SceneObject m_objShape { get; init; } = null!;
    public SceneObject m_transHeader { get; init; } = null!;
    public SceneObject? m_transHeaderTail { get; init; }
    public SceneObject? arrowTail { get; init; }
    public float CurrArrowLength { get; init; }
    public ArrowScar? scar { get; init; }

    public ShadowProjector? shadowTarget { get; set; }

    /// <summary>The target of the shot's last hit; none for a miss.</summary>
    public TargetObject? final_to { get; set; }

    public Vector3 targetPos { get; set; }
    public ArrowEffectManager? arrowFx { get; set; }
    public float arrowSpeed { get; private set; }
    public Constants.TemporaryWeaponType tempWeaponType { get; private set; }

    /// <summary>The bullet that stands in for the arrow's model; none for a real arrow.</summary>
    public BulletController? bullet { get; set; }

    /// <summary>Whether this flight is a long hit.</summary>
    public bool showArrowEffect { get; private set; }

    /// <summary>False once its bow has been taken apart.</summary>
    public bool bRef { get; set; } = true;

    public Vector3 getHeadDiffPosFromCenter => Owner.PointToLocal(m_transHeader.Position);
    public Vector3 getHeadTailDiffPosFromCenter => Owner.PointToLocal((m_transHeaderTail ?? Owner).Position);

    /// <summary>The clips only move a real arrow.</summary>
    private ClipPlayer? m_aniShape => bullet.Exists() ? null : m_objShape.Get<ClipPlayer>();

    /// <summary>Whether a weapon shoots arrows, not bullets.</summary>
    public static bool ShootsArrows(int weaponId) => weaponId is 30 or 39;

    public static ShootResult? getNextHitTarget(int index, ShootData? data) =>
        data?.listResults.ElementAtOrDefault(index);

    /// <summary>Launches the projectile, which then raises the shot's hits and its landing.</summary>
    public void Shoot(Shot shot, float velocity, Constants.TemporaryWeaponType tmpType)
    {
        ShootData data = shot.Data;
        (tempWeaponType, arrowSpeed, m_parent) = (tmpType, velocity, Owner.Parent);
        showArrowEffect = data.getHited
            && !Korvel.Utils.CheckDistance(data.firePos, data.fireDestPos, GlobalConstans.CloseShootRange);
        Dress(ShootsArrows(data.weaponId));
        Owner.Active = true;
        Owner.SetParent(null);
        (Owner.Position, Owner.LocalScale, m_objShape.LocalPosition) = (data.firePos, Vector3.One, Vector3.Zero);
        Owner.LookAt(data.fireDirectDestPos);

        // The weapon's camera is not the one that follows the flight.
        PutOnLayer(Layers.Default);
        StartRoutine(coUpdateBezierMove(shot));
    }

    /// <summary>Puts it on a layer, all but the outline that its shadow's light alone sees.</summary>
    public void PutOnLayer(int layer)
    {
        Owner.SetLayerOfTree(layer);
        shadowTarget?.MarkCasters();
    }

    /// <summary>Its shadow follows it from here on, lit from straight above.</summary>
    public void TrackShadow()
    {
        if (shadowTarget is null)
            return;
        shadowTarget.Owner.Position = Owner.Position + Vector3.Up * ShadowLightHeight;
        shadowTarget.trackMoving();
    }

    public void PlayArrowFlight()
    {
        VantorAnimUtility.SetSpeed(m_aniShape, SpinClip, 3);
        VantorAnimUtility.SafePlay(m_aniShape, SpinClip);
    }

    public void StopArrowRotate() => VantorAnimUtility.SafePlay(m_aniShape, HitClip);

    public void ReadyOnAnimation() => VantorAnimUtility.Reset(m_aniShape);

    /// <summary>Puts one that is still loose in the world back on its mount, hidden.</summary>
    public void ResetParent()
    {
        if (Owner.Parent is not null)
            return;
        Owner.SetParent(m_parent.Exists() ? m_parent : null);
        Owner.Active = false;
    }

    public void keepTrans() => (bPos, bRotation) = (Owner.Position, Owner.Angles);

    public void restoreTrans()
    {
        if (bRef)
            (Owner.Position, Owner.Angles) = (bPos, bRotation);
    }

    public void stopArrowEffect(ArrowState state)
    {
        if (bRef)
            arrowFx?.stopArrowFx(state);
    }

    /// <summary>Takes the collider, whose object is also the arrow's model.</summary>
    public void SetArrowGo(Collider? col)
    {
        if ((m_mcollider = col) is null)
            return;
        colliderEffect = [.. m_mcollider.Owner.Children];
        m_mcollider.Enabled = m_mcollider.Owner.Active = false;
    }

    private void Dress(bool asArrow)
    {
        m_mcollider?.Owner.Active = asArrow;
        foreach (SceneObject effect in colliderEffect)
            effect.Active = showArrowEffect;
        if (bullet.Exists())
            (bullet.bulletModel.Active, bullet.bulletModel.LocalScale) =
                (!asArrow, showArrowEffect ? bigVec : smallVec);
        // A bullet at its own size is too small to cast a shadow that shows; enlarged, it is as long as a bolt.
        shadowTarget?.CasterTarget.ForEach(caster => caster.Owner.Active = asArrow || !bullet.Exists() || showArrowEffect);
    }
}
