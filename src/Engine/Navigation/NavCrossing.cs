namespace Harrowmere.Engine;

/// <summary>
/// A way over a place that the ground does not join, such as a gap, a drop or a high sill: from its object's position to
/// its end. An agent that comes to one end on its way to a destination that the other end is nearer to goes over.
/// </summary>
public sealed class NavCrossing : Component
{
    /// <summary>The far end, in the object's own space.</summary>
    public Vector3 LocalEnd { get; set; }

    /// <summary>How near an end an agent has to come to take the crossing.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>Whether it is also taken from its end back to its start.</summary>
    public bool BothWays { get; set; } = true;

    public Vector3 From => Owner.Position;

    public Vector3 End => Owner.PointToWorld(LocalEnd);

    /// <summary>The crossings that are live now.</summary>
    internal static Roster<NavCrossing> Live => World.Current.Get<Register>().Members;

    /// <summary>The two ends in the order that an agent at a point on its way to a destination would take them, if it would.</summary>
    internal (Vector3 From, Vector3 To)? Taken(Vector3 at, Vector3 destination)
    {
        if (Near(at, From) && Closer(End, From, destination))
            return (From, End);
        if (BothWays && Near(at, End) && Closer(From, End, destination))
            return (End, From);
        return null;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    private bool Near(Vector3 at, Vector3 end) => Vector2.Distance(at.XZ, end.XZ) <= Reach;

    /// <summary>Whether going over brings the agent nearer, by more than the reach that took it on.</summary>
    private bool Closer(Vector3 over, Vector3 here, Vector3 destination) =>
        Vector3.Distance(over, destination) + Reach < Vector3.Distance(here, destination);

    private sealed class Register : WorldSystem
    {
        public Roster<NavCrossing> Members { get; } = new();
    }
}
