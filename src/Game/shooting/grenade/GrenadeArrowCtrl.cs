/*
 * Carries a thrown grenade from the hand to its blast. The throwing clip calls lashouhuan and then
 * rengshoulei, which frees the body and sets the curve that OnFrame moves it along. The flight
 * ends near the mark or on touching a living target, and both ways lead to DestroyArrow, which
 * gathers the hits into one shot and finishes it shortly afterwards. The curve doubles as the sign
 * that a flight is on, and the view and round noted at the release serve the blast.
 */
using nimbrel;
using QV.Util;
using QVCore;

/// <summary>
/// The grenade in the hand. It flies to the mark, damages what is in its blast, and has the shot scored.
/// </summary>
public sealed class GrenadeArrowCtrl : Component
{
    public const string grenade_pull = "Grenade_pull";
    public const string grenade_boom = "Grenade_boom";
    public const string BlastPath = "Prefabs/Effect/fx_grenade_drum";

    private const float mCheckDis = 0.5f;
    private const float mFlyHeight = 10;
    private const float ScoreDelay = 0.1f;

    public float attackRadius = 0.5f;
    public float attackHeight = 2;

    /// <summary>The ring of the pin.</summary>
    public SceneObject loop = null!;

    /// <summary>The body that flies. Its first capsule is the blast.</summary>
    public SceneObject arrow = null!;

    public ArmController armCtrl = null!;

    private Bezier? mBezier;
    private float mStartTime;
    private float mSetpTime;
    private ShootView? mShootView;
    /// <summary>
    /// The round at the moment of release. Targets are looked up and hits recorded under it, even
    /// if the player's round changes during the flight.
    /// </summary>
    private int mRound;
    private CapsuleCollider? mCollider;

    public bool IsUpdate => mBezier is not null;

    /// <summary>Pulls the pin. The throwing clip calls it.</summary>
    public void lashouhuan()
    {
        Core.Sound.Play(grenade_pull);
        loop.Active = false;
    }

    /// <summary>Lets go. The throwing clip calls it.</summary>
    public void rengshoulei()
    {
        // Without a shooter whose view has a grenade mark nothing is thrown, and the body stays in
        // the hand.
        if (armCtrl.mShooter is not { baseView: ShootView { grenadeEffectCtrl: { } mark } view } shooter)
            return;

        (mShootView, mRound, mStartTime) = (view, shooter.mCurPlayer.curRound, Clock.Now);
        // Detached where it is, so that the arm's further motion doesn't carry the body along
        // while the curve moves it.
        arrow.SetParentInPlace(null);
        arrow.SetLayerOfTree(Layers.IgnoreRaycast);
        (Vector3 start, Vector3 end) = (arrow.Position, mark.GetGrenadeEffectCenter());
        // The time comes from the straight distance, not the longer curve: 20 units at a speed of
        // 10 take 2 s.
        mSetpTime = Vector3.Distance(start, end) / shooter.mCurPlayer.ArrowSpeed;
        // mFlyHeight is the world height of the control point, not of the path's top. From a
        // height of 1 to a mark at 0, the grenade is at 0.25 + 5 + 0 = 5.25 halfway.
        mBezier = new Bezier(start, ((start + end) / 2) with { Y = mFlyHeight }, end);
    }

    public void AimCancel() => loop.Active = true;

    public void ArrowCollisionDestroy(Collider col)
    {
        // Touches before the release or after the blast are ignored, and the grenade flies on
        // through dead targets and whatever is no target of the round.
        if (IsUpdate && mShootView?.targetMgr.foundTarget(mRound, col) is { IsDead: false, targetCtrl: not null })
            DestroyArrow();
    }

    public void DestroyArrow()
    {
        // Cleared first, so that neither a further touch nor the next frame sets off a second
        // blast.
        mBezier = null;
        if (mShootView.Exists())
        {
            // The blast has no flight: its shot goes from the release straight to its end.
            Shot shot = mShootView.shooter.Release(Blast(mShootView.targetMgr));
            mShootView.shooter.mCurPlayer.curShoot = shot.Data;
            CallAfter(ScoreDelay, shot.Finish);
        }

        Core.Sound.Play(grenade_boom);
        Assets.Load<SceneObject>(BlastPath)?.Instantiate().Get<DelayDisable>()
            ?.PlayEff(arrow.Position, null, local: false);
        arrow.Active = false;
    }

    public ShootData CreateShootData() => new() { round = mRound, hitDamage = 1, baseDamage = 1, hitAccuracy = 100 };

    /// <summary>The hit on the best of a target's colliders that lie in the blast, if one does.</summary>
    public ShootResult? GetNearestMaxScore(TargetObject to)
    {
        // A part counts when its owner's position lies in the blast's bounds; an overlapping edge
        // is not enough. Parts without a score count only on a roll droid. Each target gives one
        // hit at most: with parts of 5 and 8 in the blast, the 8.
        if (mCollider?.Bounds is not { } blast
            || to.targetCtrl?.colliders
                .Where(
                    part =>
                        part.collider.Exists() && (part.score > 0 || to.IsRollDroid)
                            && blast.Contains(part.collider.Owner.Position))
                .MaxBy(part => part.score) is not { } best)
            return null;

        return to.IndirectHit(mRound, best.collider, best.collider.Owner.Position, Vector3.Zero, best.score).Hit;
    }

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.GRENADE_MOVE_COLLISION);
        EventBus.Listen<Collider>(BusMessage.GRENADE_MOVE_COLLISION, ArrowCollisionDestroy);
        EventBus.Listen(BusMessage.GRENADE_SHOW_EFFECT, AimCancel);
    }

    protected override void OnStart()
    {
        // Without a capsule the grenade still flies and bursts, but GetNearestMaxScore finds no
        // hit.
        if ((mCollider = arrow.GetInTree<CapsuleCollider>(includeInactive: true)) is null)
            return;
        (mCollider.Enabled, mCollider.Radius) = (false, attackRadius);
        // The half axis leaves out the round caps: a height of 2 and a radius of 0.5 give 2 / 2 -
        // 0.5 = 0.5. A height below the diameter gives 0, which makes a sphere.
        mCollider.HalfAxis = Vector3.Up * MathF.Max(0, attackHeight / 2 - attackRadius);
        mCollider.Centre = Vector3.Forward * attackHeight * 0.2f;
    }

    protected override void OnFrame()
    {
        if (mBezier is null)
            return;
        // The curve clamps its time to 1, so a late frame puts the body on the mark itself, and
        // the distance check below ends the flight.
        arrow.Position = mBezier.GetPointAtTime((Clock.Now - mStartTime) / mSetpTime);
        if (Vector3.Distance(arrow.Position, mBezier.p2) < mCheckDis)
            DestroyArrow();
    }

    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.GRENADE_MOVE_COLLISION, ArrowCollisionDestroy);
        EventBus.Unlisten(BusMessage.GRENADE_SHOW_EFFECT, AimCancel);
        // After a throw the body is no longer a child of the arm, so it has to be destroyed by
        // itself.
        arrow.Destroy();
    }

    /// <summary>Obstacles and protected figures are spared.</summary>
    private ShootData Blast(TargetManager targets)
    {
        // Off since OnStart; it is switched on before GetNearestMaxScore reads its bounds.
        mCollider?.Enabled = true;
        ShootData shot = CreateShootData();
        TargetObject[] exposed =
        [
            .. targets.GetRoundTargets(mRound)
                .Where(target => target is { IsDead: false, targetCtrl.TcType: TargetController.ObstacleType.None }),
        ];
        // The index is the place among all exposed targets, so those that the blast misses leave
        // gaps in the numbers passed on.
        foreach ((int index, TargetObject target) in exposed.Index())
        {
            if (GetNearestMaxScore(target) is not { } hit)
                continue;
            target.MultiOnCollider(shot, hit, index, hit.hitScore * target.GetAttackDamage(shot));
            shot.listResults.Add(hit);
        }

        return shot;
    }
}
