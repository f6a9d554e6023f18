namespace Harrowmere.Engine;

/// <summary>Finds the overlaps that someone listens for, and tells of those that began or ended.</summary>
internal sealed class TriggerWatch
{
    private List<Overlap> before = [];
    private List<Overlap> now = [];

    public void Step(List<Collider> colliders)
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (Collider collider in colliders)
        {
            if ((collider.Get<ITriggerListener>() ?? collider.Body?.Get<ITriggerListener>()) is { } listener)
                FindOverlaps(collider, listener, colliders);
        }

        foreach (Overlap overlap in before)
        {
            if (overlap.IsLive && !now.Contains(overlap))
                Log.Guard(overlap, static ended => ended.Listener.OnTriggerLeft(ended.Other));
        }

        foreach (Overlap overlap in now)
        {
            if (overlap.IsLive && !before.Contains(overlap))
                Log.Guard(overlap, static begun => begun.Listener.OnTriggerEntered(begun.Other));
        }
    }

    private static bool Touch(Collider first, Collider second) => first is ConvexCollider convex
        ? second.Overlaps(convex.Shape, first.Bounds)
        : second is ConvexCollider && Touch(second, first);

    private void FindOverlaps(Collider own, ITriggerListener listener, List<Collider> colliders)
    {
        LayerMask layers = listener.TriggerLayers;
        Bounds bounds = own.Bounds;
        foreach (Collider other in colliders)
        {
            if ((own.IsTrigger || other.IsTrigger) && layers.Contains(other.Owner.Layer) && other.Owner != own.Owner
                && bounds.Overlaps(other.Bounds) && (own.Body is null || own.Body != other.Body) && Touch(own, other))
                now.Add(new Overlap(listener, own, other));
        }
    }

    private readonly record struct Overlap(ITriggerListener Listener, Collider Own, Collider Other)
    {
        public bool IsLive => Own.IsLive && Other.IsLive;
    }
}
