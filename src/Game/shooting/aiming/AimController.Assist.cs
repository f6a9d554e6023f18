// Finding the target that is nearest to the line of aim.
public sealed partial class AimController
{
    private readonly TargetPlan_Projection _projRound = new();

    /// <summary>
    /// The last answer, worked out anew if asked. Targets that another one shields from behind are passed over.
    /// </summary>
    public TargetPlan_Projection findMiniProjection(bool cal)
    {
        if (!cal || eye is null || scope is null || targetMgr is null || curPlayer is null)
            return _projRound;

        var line = new Ray(eye.Position, scope.Position - eye.Position);
        var nearest = (
            from target in targetMgr.foundRealTarget(curPlayer.curRound)
            let centre = target.ModelCenter?.Position ?? Vector3.Zero
            let away = centre - line.Origin
            where Physics.CastRay(new Ray(centre, away), away.Length(), Layers.Castable)?.Collider.Owner.Tag != "Target"
            let reach = line.DistanceToPlane(centre, Vector3.Forward)
            where reach is not null
            select new { target, distance = Vector3.Distance(line.At(reach.Value), centre) }).MinBy(found =>
                found.distance);
        if (nearest is not null)
            (_projRound.nearTarObj, _projRound.min_distance) = (nearest.target, nearest.distance);
        return _projRound;
    }

    /// <summary>The pitch and yaw that would turn the aim onto a projection's target.</summary>
    public Vector3 autoAiming(TargetPlan_Projection proj) =>
        eye is null || scope is null || proj.nearTarObj?.ModelCenter is not { } centre
        ? Vector3.Zero
        : new Vector3(
            Signed(Quaternion.Between(scope.Position - eye.Position, centre.Position - eye.Position).Angles), 0);

    public sealed class TargetPlan_Projection
    {
        public float min_distance;
        public TargetObject? nearTarObj;
    }
}
