namespace Harrowmere.Engine;

/// <summary>Finds the overlaps that someone listens for, and tells of those that began or ended.</summary>
internal sealed class TriggerWatch
{
    private readonly List<(Collider Collider, Bounds Bounds)> all = [];
    private readonly List<(Collider Collider, Bounds Bounds)> triggers = [];

    /// <summary>This step's colliders on the layers of a listener's mask, in their order.</summary>
    private readonly Dictionary<LayerMask, List<(Collider Collider, Bounds Bounds)>> onLayers = [];

    /// <summary>The masks whose colliders have been found in this step: a mask may find none.</summary>
    private readonly HashSet<LayerMask> found = [];
    private List<Overlap> before = [];
    private List<Overlap> now = [];
    private HashSet<Overlap> wasBefore = [];
    private HashSet<Overlap> isNow = [];

    public void Step(List<Collider> colliders)
    {
        (before, now, wasBefore, isNow) = (now, before, isNow, wasBefore);
        now.Clear();
        isNow.Clear();

        // Two solid colliders never make an overlap, so a solid one need only be held against the triggers.
        // Plain loops: this runs at every physics step, and must leave no garbage behind.
        all.Clear();
        triggers.Clear();
        foreach (Collider collider in colliders)
        {
            all.Add((collider, collider.Bounds));
            if (collider.IsTrigger)
                triggers.Add(all[^1]);
        }

        found.Clear();
        foreach ((Collider collider, Bounds bounds) in all)
        {
            // A listener that cares for no layer, such as a target's wide quiet zone, can hear nothing.
            if ((collider.Get<ITriggerListener>() ?? collider.Body?.Get<ITriggerListener>()) is { } listener
                && listener.TriggerLayers is { Bits: not 0 } layers)
                FindOverlaps(collider, bounds, listener, collider.IsTrigger ? OnLayers(layers) : triggers);
        }

        // The colliders of layers that no listener asked for in this step go, or a field that is left would stay
        // whole, held by the last step in which something listened for its layers.
        foreach ((LayerMask layers, List<(Collider Collider, Bounds Bounds)> layered) in onLayers)
        {
            if (!found.Contains(layers))
                layered.Clear();
        }

        foreach (Overlap overlap in before)
        {
            if (overlap.IsLive && !isNow.Contains(overlap))
                Log.Guard(overlap, static ended => ended.Listener.OnTriggerLeft(ended.Other));
        }

        foreach (Overlap overlap in now)
        {
            if (overlap.IsLive && !wasBefore.Contains(overlap))
                Log.Guard(overlap, static begun => begun.Listener.OnTriggerEntered(begun.Other));
        }
    }

    private List<(Collider Collider, Bounds Bounds)> OnLayers(LayerMask layers)
    {
        if (layers == LayerMask.All)
            return all;
        if (!onLayers.TryGetValue(layers, out var layered))
            onLayers[layers] = layered = [];
        if (!found.Add(layers))
            return layered;
        layered.Clear();
        foreach ((Collider Collider, Bounds Bounds) entry in all)
        {
            if (layers.Contains(entry.Collider.Owner.Layer))
                layered.Add(entry);
        }

        return layered;
    }

    private static bool Touch(Collider first, Collider second) => first is ConvexCollider convex
        ? second.Overlaps(convex.Shape, first.Bounds)
        : second is ConvexCollider && Touch(second, first);

    private void FindOverlaps(
        Collider own, in Bounds bounds, ITriggerListener listener, List<(Collider Collider, Bounds Bounds)> others)
    {
        LayerMask layers = listener.TriggerLayers;
        foreach ((Collider other, Bounds otherBounds) in others)
        {
            if (bounds.Overlaps(otherBounds) && layers.Contains(other.Owner.Layer)
                && other.Owner != own.Owner && (own.Body is null || own.Body != other.Body) && Touch(own, other)
                && isNow.Add(new Overlap(listener, own, other)))
                now.Add(new Overlap(listener, own, other));
        }
    }

    private readonly record struct Overlap(ITriggerListener Listener, Collider Own, Collider Other)
    {
        public bool IsLive => Own.IsLive && Other.IsLive;
    }
}
