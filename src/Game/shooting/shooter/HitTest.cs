using Korvel;
using nimbrel;
using QV.Data;

/// <summary>
/// Deciding a shot for the shooter: a coarse ray finds where its line ends, and a walk along the line collects what it
/// hits on the way. It changes nothing in the world but the colliders that it switches off for the length of a cast.
/// </summary>
public sealed class HitTest(Shooter shooter)
{
    private const float WeakSpotReach = 100;

    /// <summary>How far the last step goes on into what the line ended at.</summary>
    private const float LastStepExtra = 1.01f;

    /// <summary>Where along the line a shot at an animal is highest.</summary>
    private const float ArcPeak = 0.618f;

    /// <summary>
    /// Neither the ground nor what only serves the aim can be hit, and they must not crowd the buffer.
    /// </summary>
    private static readonly LayerMask Hittable =
        Layers.Castable & ~LayerMask.Of(Layers.Ground, Layers.SelfWater, Layers.JvJiao);

    private readonly Hit[] preAlloc = new Hit[30];

    /// <summary>The targets whose alarm zone the last shot crossed.</summary>
    public List<TargetObject> s_alertList { get; } = [];

    /// <summary>The targets to alarm when the projectile lands.</summary>
    private readonly List<TargetObject> s_waitAlertList = [];

    /// <summary>Whether the last step that met a collider met a live target of the round.</summary>
    public bool mHitMonster { get; internal set; } = true;

    private TargetManager targetMgr => shooter.targetMgr;
    private int Round => shooter.Round;
    private WeaponHandling Handling => shooter.Handling;

    /// <summary>
    /// Notes the animals that will take alarm when the projectile lands: those whose zone the shot crossed, and those
    /// within earshot of where it lands, but none that it hit.
    /// </summary>
    public void TriggerAlert(ShootData sdata, Vector3 position, Shooter.HitType hitType, int round)
    {
        s_waitAlertList.Clear();
        s_waitAlertList.AddRange(targetMgr.GetRoundTargets(round).Where(target =>
            !target.IsDead && !Shooter.HasHitTargetObject(sdata, target)
                && (s_alertList.Contains(target) || IsWithinEarshot(target))));

        bool IsWithinEarshot(TargetObject target)
        {
            float zone = target.targetCtrl?.GetJinJie() is SphereCollider sphere
                ? sphere.Radius * sphere.Owner.WorldScale.X
                : 0;
            return target.targetCtrl.Exists()
                && Vector3.Distance(target.targetCtrl.Owner.Position, position) < (int)hitType + zone;
        }
    }

    /// <summary>The projectile has landed: the animals noted take alarm.</summary>
    public void AlertBatch()
    {
        foreach (TargetObject target in s_waitAlertList)
            target.normalBehavior.Alert();
        s_waitAlertList.Clear();
    }

    /// <summary>
    /// Where a shot's line ends, bent by the wind: at the first solid thing that does not let it through.
    /// </summary>
    public ShootResult_Raycast roughlyGetTarget(Vector3 fireStartPos, Vector3 dir)
    {
        SceneObject body = shooter.Owner.Parent ?? shooter.Owner;
        var ray = new Ray(fireStartPos, dir + WindManager.Instance.WindWithRotation(body));
        return CastThrough(ray, Handling.ShotReach, Shooter.Solid);
    }

    /// <summary>Whether a target is under the crosshair, wind aside.</summary>
    public ShootResult_Raycast CheckHitTarget(Vector3 fireStartPos, Vector3 dir)
    {
        ShootResult_Raycast sr =
            IgnoringTriggers(() => CastThrough(new Ray(fireStartPos, dir), Handling.TargetCheckReach, Shooter.Solid));
        return sr.collider is { } hit && targetMgr.foundTarget(Round, hit) is { } target
            && (target.targetCtrl is not null || sr.tag == GlobalConstans.AnimalTag)
            ? sr
            : sr with { collider = null };
    }

    /// <summary>
    /// Tests one step of the line, adds its hits to the record, and says whether the flight stops here.
    /// </summary>
    public bool CheckValidCollision(ShootData sdata, Vector3 curr_pos, Vector3 prev_pos, float time, float delta_time)
    {
        Vector3 step = curr_pos - prev_pos;
        List<ShootResult> found = [];
        bool isStopped = false;
        foreach (Hit hit in CastStep(sdata, prev_pos, curr_pos))
        {
            if (HitTarget(sdata, hit.Collider) is not { } target)
                continue;

            ShootResult? last = found.LastOrDefault();
            if (last is not null && last.targetObject != target)
            {
                isStopped = last.targetObject!.IsStopArrowMoving;
                sdata.containPenetrative |= !isStopped;
                if (isStopped)
                    break;
            }

            float hitTime = time + Vector3.Distance(hit.Point, prev_pos) / step.Length() * delta_time;
            ShootResult result = ResultOf(target, hit, step.Unit, hitTime);
            if (last?.targetObject != target)
                found.Add(result);
            else if (last.hitScore < result.hitScore)
                found[^1] = result;
        }

        if (found.Count == 0)
            return false;
        sdata.fireDestPos = found[^1].hitRealPos;
        isStopped |= !found.TrueForAll(result => Merge(sdata.listResults, result));
        sdata.containUnPenetrative |= isStopped;
        sdata.anaylise();
        return isStopped;
    }

    /// <summary>Looks on from the line's end for a weak spot that lies inside a body.</summary>
    public void RaySupplement(Ray ray, ShootData data)
    {
        if (Physics.CastRay(ray, WeakSpotReach, LayerMask.Of(Layers.Viscera)) is not { } hit
            || targetMgr.foundTarget(Round, hit.Collider) is not { IsDead: false, targetCtrl: not null } target)
            return;
        ShootResult result = ResultOf(target, hit, ray.Direction, data.totalTime);
        result.hitDirection = ray.Direction.XY;
        data.listResults.Add(result);
    }

    /// <summary>One result for each target, its best. False when an earlier target has stopped the shot.</summary>
    private static bool Merge(List<ShootResult> results, ShootResult result)
    {
        int known = results.FindIndex(earlier => earlier.targetObject == result.targetObject);
        if (known < 0 && results is [.., { targetObject.IsStopArrowMoving: true }])
            return false;

        if (known < 0)
            results.Add(result);
        else if (results[known].hitScore < result.hitScore)
            results[known] = result;
        return true;
    }

    private static ShootResult ResultOf(TargetObject target, Hit hit, Vector3 direction, float hitTime)
    {
        Vector3 facing = target.m_objShape.Forward;
        float fromBehind = 1 - Vector3.Angle(facing, direction) / 180;
        var side = new Vector2(Vector3.Cross(facing, direction).Y < 0 ? fromBehind : -fromBehind, 2 * fromBehind - 1);
        ShootResult result = ShootResult.GetData(
            target.ID, direction, hit.Point, hitTime, -1, target.targetCtrl!.GetScore(hit.Collider), hit.Collider,
            side);
        result.targetObject = target;
        return result;
    }

    public static T IgnoringTriggers<T>(Func<T> cast)
    {
        bool before = Physics.CastsHitTriggers;
        Physics.CastsHitTriggers = false;
        T result = cast();
        Physics.CastsHitTriggers = before;
        return result;
    }

    /// <summary>Casts past the targets that let projectiles through.</summary>
    private ShootResult_Raycast CastThrough(Ray ray, float reach, LayerMask layers)
    {
        bool isInteractive = targetMgr.isInteractive(Round);
        if (isInteractive)
            targetMgr.roundInteractiveCollision(Round, false);
        Hit? hit = Physics.CastRay(ray, reach, layers);
        if (isInteractive)
            targetMgr.roundInteractiveCollision(Round, true);
        return new ShootResult_Raycast(ray.Origin, hit?.Point ?? ray.At(reach), hit?.Collider);
    }

    /// <summary>
    /// A shotgun's step is a capsule that widens with the distance from the muzzle. Nearest hits come first.
    /// </summary>
    private IEnumerable<Hit> CastStep(ShootData sdata, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        float spread = GamePredata.Instance.ShotgunRange * Player.instance.shotgunRangeRatio * Vector3.Distance(
            to, sdata.firePos);
        int count = WeaponHandling.Of(sdata.weaponType).SpreadsPellets
            ? Physics.CastCapsule(from, to, spread, to - from, length, preAlloc, Hittable)
            : Physics.CastRay(new Ray(from, to - from), preAlloc, length, Hittable);
        return count == 0 ? [] : preAlloc.Take(count).OrderBy(hit => Vector3.DistanceSquared(hit.Point, from));
    }

    /// <summary>
    /// The live target of this round that a collider can score on. Crossing an alarm zone is only noted.
    /// </summary>
    private TargetObject? HitTarget(ShootData sdata, Collider collider)
    {
        if (targetMgr.foundTarget(Round, collider) is not { IsDead: false } target)
        {
            mHitMonster = false;
            return null;
        }

        if (collider.Owner.Layer == Layers.JinJie)
        {
            s_alertList.Add(target);
            return null;
        }

        (mHitMonster, sdata.collider) = (true, collider);
        return target.targetCtrl is null ? null : target;
    }

    /// <summary>The record of a shot along a ray at the player's present projectile speed, with no hits yet.</summary>
    public ShootData RecordOf(ShootResult_Raycast sr)
    {
        Vector3 control = Vector3.Lerp(sr.startPos, sr.endPos, 0.5f);
        if (sr.tag == GlobalConstans.AnimalTag && !targetMgr.isInteractive(Round))
            control = Vector3.Lerp(sr.startPos, sr.endPos, ArcPeak) + Vector3.Up * MathF.Max(
                shooter.bezierMinY, (sr.endPos.Z - shooter.bezierMinZ) / shooter.bezierMaxZ * shooter.bezierMaxY);

        ShootData shot = ShootData.GetData(
            sr.startPos,
            sr.endPos,
            sr.endPos,
            control,
            Vector3.Distance(sr.startPos, sr.endPos) / shooter.mCurPlayer.ArrowSpeedFactor,
            CommonDefines.getMaterial(sr.tag),
            CommonDefines.getHitType(sr.collider is { } hit ? Layers.NameOf(hit.Owner.Layer) : null),
            Round);
        (shot.weaponId, shot.weaponType, shot.multiRounds) =
            (shooter.mCurPlayer.weapon.id, shooter.mCurPlayer.weaponType, shooter.mCurPlayer.maxRoundIndex > 0);
        return shot;
    }

    /// <summary>Walks the line in equal steps, until it ends or something stops the shot.</summary>
    public void Walk(ShootData shot)
    {
        int steps = Handling.WalkSteps;
        (Vector3 start, Vector3 end, float stepTime) = (shot.firePos, shot.fireDirectDestPos, shot.totalTime / steps);
        Vector3 from = start;
        for (int step = 1; step <= steps; step++)
        {
            Vector3 to = step < steps
                ? Vector3.Lerp(start, end, (float)step / steps)
                : end + (end - start).Unit * LastStepExtra;
            if (CheckValidCollision(shot, to, from, (step - 1) * stepTime, stepTime))
            {
                shot.hitTime = shot.listResults[^1].hitTime;
                return;
            }

            from = to;
        }
    }
}

/// <summary>Where one ray began and ended, and what it ended at.</summary>
public readonly record struct ShootResult_Raycast(Vector3 startPos, Vector3 endPos, Collider? collider)
{
    public bool hited => collider is not null;
    public string? tag => collider?.Owner.Tag;
}
