namespace Harrowmere.Engine;

/// <summary>
/// Casts against the live colliders. With no mask a cast sees every layer. A cast into a buffer gives one hit for each
/// collider, nearest first, keeps the nearest when there are too many, and returns how many it wrote.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Whether casts see triggers. They do unless this is switched off.</summary>
    public static bool CastsHitTriggers
    {
        get => State.CastsHitTriggers;
        set => State.CastsHitTriggers = value;
    }

    private static PhysicsWorld State => World.Current.Get<PhysicsWorld>();

    /// <summary>The nearest hit. A ray does not see a convex collider that it starts in.</summary>
    public static Hit? CastRay(in Ray ray, float reach = float.MaxValue, LayerMask? layers = null)
    {
        Hit nearest = default;
        return CastRay(ray, new Span<Hit>(ref nearest), reach, layers) > 0 ? nearest : null;
    }

    public static int CastRay(in Ray ray, Span<Hit> hits, float reach = float.MaxValue, LayerMask? layers = null)
    {
        int count = 0;
        foreach (Collider collider in State.Colliders)
        {
            if (IsSeen(collider, layers) && collider.CastRay(ray, reach) is { } hit)
                Keep(hit, hits, ref count);
        }

        return count;
    }

    /// <summary>
    /// Moves a capsule, or with both ends the same a sphere, along a direction. What it overlaps from the start is hit
    /// at distance 0, at the collider's point nearest to the capsule's axis.
    /// </summary>
    public static int CastCapsule(
        Vector3 firstEnd, Vector3 secondEnd, float radius, Vector3 direction, float reach, Span<Hit> hits,
        LayerMask? layers =
            null)
    {
        Convex capsule = Convex.Capsule(firstEnd, secondEnd, radius);
        Bounds start = capsule.Bounds;
        Vector3 way = direction.Unit * reach;
        Bounds swept = start.Including(new Bounds(start.Min + way, start.Max + way));
        int count = 0;
        foreach (Collider collider in State.Colliders)
        {
            if (IsSeen(collider, layers) && collider.Bounds.Overlaps(swept)
                && collider.MeetSweep(capsule, direction.Unit, reach, swept) is { } hit)
                Keep(hit, hits, ref count);
        }

        return count;
    }

    /// <summary>The colliders that reach into a sphere.</summary>
    public static List<Collider> Within(Vector3 centre, float radius, LayerMask? layers = null)
    {
        Convex sphere = Convex.Capsule(centre, centre, radius);
        Bounds bounds = sphere.Bounds;
        return State.Colliders.FindAll(collider =>
            IsSeen(collider, layers) && collider.Bounds.Overlaps(bounds) && collider.Overlaps(sphere, bounds));
    }

    private static bool IsSeen(Collider collider, LayerMask? layers) =>
        (layers?.Contains(collider.Owner.Layer) ?? true) && (!collider.IsTrigger || CastsHitTriggers);

    private static void Keep(in Hit hit, Span<Hit> hits, ref int count)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
    }
}
