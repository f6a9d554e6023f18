using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// Shoots as a player does, with one finger. It reads the scene to know where the targets are, and changes nothing in
/// it.
/// </summary>
/// <param name="game">A game in which a battle is running.</param>
/// <param name="nerves">Gives it a new player's hand (<see cref="HumanHand" />); none makes it exact.</param>
public sealed class Marksman(HeadlessGame game, Random? nerves = null)
{
    private readonly HumanHand? hand = nerves is null ? null : new HumanHand(nerves);

    private const float LongestPull = 240;
    private const float PatienceSeconds = 8;

    /// <summary>
    /// The share of the error that one frame takes away. More would overshoot, as a move acts a frame late.
    /// </summary>
    private const float Gain = 0.3f;

    /// <summary>How far past a zone's middle the line may look for the zone itself, in units.</summary>
    private const float BeyondMark = 2;

    /// <summary>How near the mark counts as on it, in units at the target.</summary>
    private const float CloseEnough = 0.25f;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.36f);

    /// <summary>How far a dragging finger may go from the rest, which keeps it off the cancel button.</summary>
    private static readonly Vector2 DragReach = new(240, 200);

    private Vector2 finger;

    /// <summary>Called with the weapon up and on the mark, just before it fires.</summary>
    public Action? Aimed { get; set; }

    private static bool Drags => Scenes.FindFirst<BaseShootView>()?.shooter.Handling.FiresWhileHeld == true;

    private static BaseShootView View =>
        Scenes.FindFirst<BaseShootView>() ?? throw new InvalidOperationException("There is no battle.");

    /// <summary>Whether a touch would raise the weapon now.</summary>
    public static bool IsReady => Scenes.FindFirst<BaseShootView>() is
    {
        readyForRoundStart: false,
        shooter: { VisionOk: true, bulletFlying: false, isStopShoot: false, isFillingBullet: false } shooter,
    } && Raises(shooter) && QV.Util.DragProcessor.IsActivated && !StaticObjectManager.isSwaping && !ShootMediator.isMatch
        && UiHits.First(Rest) is null or { Tag: Shooter.SeeThroughTag };

    /// <summary>The battle stands still under an offer, such as a revival for a video, until a button is chosen.</summary>
    public static bool StandsStill => Clock.Scale == 0;

    /// <summary>A gun that fires while held is raised again by a press as soon as it has been let go.</summary>
    private static bool Raises(Shooter shooter) => shooter.Status is Shooter.Shoot_Status.Idle or Shooter.Shoot_Status.Aiming
        || (shooter.Status == Shooter.Shoot_Status.Loosing && shooter.Handling.FiresWhileHeld);

    /// <summary>A point high in the sky before the eye, where a shot hits nothing: the aim of a bot that loses on purpose.</summary>
    public static Vector3 Astray()
    {
        SceneObject eye = View.shooter.eyeCamera.Owner;
        return eye.Position + (eye.Forward * 60) + new Vector3(0, 40, 0);
    }

    /// <summary>The middle of a target's best zone.</summary>
    public static Vector3 MarkOn(TargetObject target) => Zones(target).MaxBy(zone => zone.score)!.collider.Bounds.Centre;

    /// <summary>The middle of a target's largest zone: its body, where the best zone is a head or a heart.</summary>
    public static Vector3 MiddleOf(TargetObject target) => Zones(target)
        .MaxBy(zone => zone.collider.Bounds.Size.X * zone.collider.Bounds.Size.Y * zone.collider.Bounds.Size.Z)!
        .collider.Bounds.Centre;

    /// <summary>The zones of a target that a shot scores on, without its alarm and attack ranges.</summary>
    private static IEnumerable<TargetColliderEntity> Zones(TargetObject target) => target.targetCtrl!.colliders
        .Where(zone => zone.collider.Owner.Layer is not (Layers.JinJie or Layers.JvJiao));

    /// <summary>
    /// The level's key while its carrier flies, as a player goes for it first; else a target that is in sight and
    /// should be shot: the most valuable for the exact aim, the nearest for a new player's hand, which takes what looks
    /// easiest, such as a duck on the log before a crow in flight.
    /// </summary>
    public TargetObject? Choose() => ChooseTarget(hand is not null);

    /// <inheritdoc cref="Choose" />
    /// <param name="isNearestFirst">Whether the nearest comes first rather than the most valuable.</param>
    public static TargetObject? ChooseTarget(bool isNearestFirst = false)
    {
        int round = View.mMediator.CurPlayer.curRound;
        if (View.targetMgr.GetRoundTargets(round).FirstOrDefault(
                target => target is { IsRollDroid: true, IsDead: false, m_objShape.IsLive: true } && IsInSight(target))
            is { } carrier)
            return carrier;
        IEnumerable<TargetObject> open = View.targetMgr.foundRealTarget(round).Where(target =>
            target is { targetCtrl.TcType: TargetController.ObstacleType.None, m_objShape.IsLive: true }
                && IsInSight(target));
        Vector3 eye = View.shooter.eyeCamera.Owner.Position;
        return isNearestFirst
            ? open.MinBy(target => Vector3.Distance(MarkOn(target), eye))
            : open.MaxBy(target => target.m_targetData.Value);
    }

    /// <summary>
    /// Fires at a target once the shot's line to its mark is open, as a player waits for a head to come up from behind
    /// a rock. A new player's hand goes for the middle of what it sees, the target's largest zone, rather than its best.
    /// </summary>
    public void ShootAt(TargetObject target) =>
        ShootAt(() => hand is null ? MarkOn(target) : MiddleOf(target), () => IsInSight(target));

    /// <param name="mark">Where to aim, which may move.</param>
    /// <param name="isClear">Whether nothing stands between the weapon and the mark; when none is given, nothing does.</param>
    public void ShootAt(Func<Vector3> mark, Func<bool>? isClear = null)
    {
        AimAt(mark, isClear);
        Aimed?.Invoke();
        Release();
    }

    public void Release()
    {
        game.World.Input.Release(Rest);
        game.RunFrames(3);
    }

    /// <summary>Raises the weapon and steers it onto a point that may move, allowing for the wind.</summary>
    public void AimAt(Func<Vector3> mark, Func<bool>? isClear = null)
    {
        game.RunUntil(() => IsReady);
        game.RunSeconds(hand?.Reaction() ?? 0);
        game.World.Input.Press(finger = Rest);
        game.RunFrames(2);
        Steer(mark, isOn => isOn && isClear?.Invoke() != false);
        if (hand is not null)
        {
            // The thumb lifts a moment after the eye saw it on, and the aim turns on at its offset until then.
            game.RunFrames(hand.Lift());
            return;
        }

        if (!Drags)
            game.World.Input.Move(Rest);
        game.RunFrames();
    }

    /// <summary>
    /// Keeps the machine gun, which fires for as long as the finger is down, on a point that may move until enough has
    /// been done; then lets go.
    /// </summary>
    public void HoldOn(Func<Vector3> mark, Func<bool> done)
    {
        AimAt(mark);
        Steer(mark, _ => done());
        Release();
    }

    /// <summary>
    /// The machine gun turns with the finger's motion, as a mouse does; every other weapon at a rate set by the
    /// finger's offset from where it went down. A human hand steers on what it saw a moment ago, at its thumb's pace,
    /// and aims a little off.
    /// </summary>
    private void Steer(Func<Vector3> mark, Func<bool, bool> isDone)
    {
        if (Scenes.FindFirst<BaseShootView>()?.shooter is not { } shooter)
            return;
        float giveUpAt = Clock.RealNow + PatienceSeconds;
        Vector2? seenAt = null;
        var eye = new HumanEye(hand is null ? 0 : HumanHand.SeeingLag);
        Vector2 stray = hand?.Stray() ?? default;
        Vector2 pull = finger - Rest;
        // A battle may be left while the finger is down, by a touch that had asked for the lobby just before.
        for (; Clock.RealNow < giveUpAt && !ShootMediator.isMatch && !StandsStill
               && Scenes.FindFirst<BaseShootView>() is not null;
             game.RunFrames())
        {
            Vector3 from = shooter.eyeCamera.Owner.Position;
            Vector3 point = eye.See(mark(), from);
            Vector2 tremor = stray * HumanHand.Spread(eye.DegreesPerSecond, Vector3.Distance(point, from));
            (Vector2 degrees, float miss) = ErrorOf(shooter, point, hand is null ? default : tremor);
            bool isOn = miss < CloseEnough
                && shooter is { Status: Shooter.Shoot_Status.Aiming, aimStatus: not Shooter.Aiming_Status.Aim_ZoomIn };
            if (isDone(isOn))
                break;

            // A moving mark is followed at its own pace, as an eye follows a flying bird, and caught up with on top.
            Vector2 bearing = Bearing(point - from);
            Vector2 turn = hand is null
                ? degrees * Gain + (seenAt is { } before ? bearing - before : default)
                : degrees * HumanHand.ThumbGain + (seenAt is { } then ? (bearing - then) * HumanHand.Pursuit : default);
            seenAt = bearing;
            if (Drags)
            {
                Vector2 stroke = Thumb(turn / (AimController.TurnPerUnit * GamePredata.Instance.CsGunSensitivity));
                Vector2 next = finger + stroke;
                Vector2 reached = Vector2.Clamp(next, Rest - DragReach, Rest + DragReach);
                if (reached != next && finger != Rest)
                {
                    // The finger has come to the end of its reach: as a mouse at the pad's edge, it is lifted and
                    // set down at the rest again, and the aim goes on from where it is.
                    Regrip();
                    continue;
                }

                // A turn wider than one stroke reaches goes as far as the stroke does, and on after the next grip.
                next = reached;

                game.World.Input.Move(finger = next);
            }
            else
            {
                Vector2 wanted = Vector2.Clamp(
                    turn / (AimController.TurnPerUnit * AimController.JoystickSensitivity), new(-LongestPull), new(LongestPull));
                pull = hand is null ? wanted : pull + Thumb(wanted - pull);
                game.World.Input.Move(finger = Rest + pull);
            }
        }
    }

    private void Regrip()
    {
        game.World.Input.Release(finger);
        game.RunFrames(2);
        // A monster may end the match while the finger is up, or stop the battle with an offer to choose from.
        game.RunUntil(() => IsReady || ShootMediator.isMatch || StandsStill);
        game.World.Input.Press(finger = Rest);
        game.RunFrames(2);
    }

    /// <summary>How far the finger goes this frame: all the way for the exact aim, at a thumb's pace for a hand.</summary>
    private Vector2 Thumb(Vector2 way) =>
        hand is null || way.Length() <= HumanHand.ThumbSpeed ? way : way.Unit * HumanHand.ThumbSpeed;

    /// <summary>
    /// Whether the shot's line from the weapon to the target's mark meets the target first. A line from the eye that
    /// only minds the ground and the walls passes over a rock or a bush that stops the shot.
    /// </summary>
    public static bool IsInSight(TargetObject target)
    {
        Vector3 start = View.shooter.m_transScopePos!.Position;
        Vector3 way = MarkOn(target) - start;
        Hit? first = Physics.CastRay(new Ray(start, way), way.Length() + BeyondMark, Shooter.Solid);
        return first is { } hit && View.targetMgr.foundTarget(View.mMediator.CurPlayer.curRound, hit.Collider) == target;
    }

    /// <summary>How far right and up the aim has to turn, and by how many units it would miss.</summary>
    private static (Vector2 Degrees, float Miss) ErrorOf(Shooter shooter, Vector3 mark, Vector2 tremor)
    {
        Vector3 eye = shooter.eyeCamera.Owner.Position;
        if (shooter.Handling.ShowsThrowRange && (View as ShootView)?.grenadeEffectCtrl is { } range)
        {
            const float DegreesPerUnit = 0.2f;
            Vector3 landing = range.GetGrenadeEffectCenter();
            float shortBy = (mark - eye).Length() - (landing - eye).Length();
            return (new Vector2(
                Bearing(mark - eye).X - Bearing(landing - eye).X,
                shortBy * DegreesPerUnit), MathF.Abs(shortBy) / 4 + MathF.Abs(mark.X - landing.X) / 4);
        }

        Vector3 start = shooter.m_transScopePos!.Position;
        Vector3 flight = start - eye + WindManager.Instance.WindWithRotation(shooter.Owner.Parent!);
        Vector2 degrees = Bearing(mark - start) + tremor - Bearing(flight);
        return (degrees, float.DegreesToRadians(degrees.Length()) * Vector3.Distance(mark, start));
    }

    /// <summary>How far right and up a way points, in degrees.</summary>
    internal static Vector2 Bearing(Vector3 way) =>
        Vector2.RadiansToDegrees(new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Unit.Y)));
}
