namespace Harrowmere.Engine;

/// <summary>
/// Walks its object over the ground towards a destination, steering round whatever stands on the obstacle layers. It
/// keeps the object on the ground and turns it to face the way it goes. Destinations are put down on the ground, so
/// that the straight distance to one falls to the stopping distance when the walk is done.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How far above and below a point the ground is looked for.</summary>
    private const float GroundReach = 60;

    /// <summary>Seconds between looks ahead for obstacles.</summary>
    private const float LookInterval = 0.1f;

    private const float SideStep = 20;
    private const int SideSteps = 8;

    private readonly Hit[] looked = new Hit[1];
    private float sinceLook = LookInterval;
    private float detour;
    private int preferredSide = 1;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How near to its destination it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The half width that it keeps clear of obstacles.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The height over which it feels for obstacles.</summary>
    public float Height { get; set; } = 1.5f;

    /// <summary>How far ahead it looks for obstacles.</summary>
    public float LookAhead { get; set; } = 4;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 270;

    /// <summary>The highest step that it climbs in one stride.</summary>
    public float Climb { get; set; } = 1.5f;

    public LayerMask Ground { get; set; } = LayerMask.All;
    public LayerMask Obstacles { get; set; } = LayerMask.None;

    /// <summary>Whether it turns its object to face the way it goes; off, something else turns it.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Whether a destination has been given that it has not yet set off towards, which it does in its next frame.</summary>
    public bool PathPending { get; private set; }

    /// <summary>Whether it goes over a crossing by itself, straight at its speed; off, it waits on the crossing's start
    /// until <see cref="CompleteCrossing" />, so that its owner can take it over in a way of its own.</summary>
    public bool AutoCrossing { get; set; } = true;

    /// <summary>The crossing that it is on, with where it got on and where it gets off.</summary>
    public (NavCrossing Crossing, Vector3 From, Vector3 To)? Crossing { get; private set; }

    public bool IsOnCrossing => Crossing is not null;

    /// <summary>A stopped agent keeps its destination, and walks on when it is let go.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public bool HasDestination { get; private set; }

    /// <summary>Whether there was ground under it when it last looked.</summary>
    public bool IsOnGround { get; private set; } = true;

    /// <summary>What it moved by in its last frame, a second; set it to carry on at a speed.</summary>
    public Vector3 Velocity { get; set; }

    public float RemainingDistance => HasDestination ? Vector3.Distance(Destination, Owner.Position) : 0;

    /// <summary>Gives it a destination on the ground below or above a point, or the point without ground.</summary>
    public void SetDestination(Vector3 point)
    {
        (Destination, HasDestination, PathPending) = (GroundUnder(point) ?? point, true, true);
        (sinceLook, detour) = (LookInterval, 0);
    }

    public void ResetPath() => (HasDestination, PathPending) = (false, false);

    /// <summary>Puts it at the far end of the crossing that it is on, to walk on from there.</summary>
    public void CompleteCrossing()
    {
        if (Crossing is not { } crossing)
            return;
        Owner.Position = crossing.To;
        Crossing = null;
    }

    /// <summary>Puts it at a point at once, on the ground there, standing still.</summary>
    public void Warp(Vector3 point)
    {
        Vector3? ground = GroundUnder(point);
        IsOnGround = ground is not null;
        Owner.Position = ground ?? point;
        Velocity = Vector3.Zero;
    }

    /// <summary>The ground below or above a point, on the agent's ground layers.</summary>
    public Vector3? GroundUnder(Vector3 point) =>
        Physics.CastRay(new Ray(point + Vector3.Up * GroundReach, -Vector3.Up), GroundReach * 2, Ground) is { } hit
            ? hit.Point
            : null;

    protected override void OnFrame()
    {
        if (!IsStopped)
            PathPending = false;
        if (IsStopped || !HasDestination)
        {
            Velocity = Vector3.Zero;
            return;
        }

        Vector3 position = Owner.Position;
        if (Crossing is not null || TakeCrossing(position))
        {
            Cross(position);
            return;
        }

        Vector3 offset = Destination - position;
        var flat = new Vector3(offset.X, 0, offset.Z);
        float across = flat.Length();

        // The straight distance counts, so a destination below or above it is reached from further off.
        float enough = MathF.Sqrt(MathF.Max(0, StoppingDistance * StoppingDistance - offset.Y * offset.Y));
        if (across <= enough + Maths.Tiny)
        {
            Velocity = Vector3.Zero;
            return;
        }

        Vector3 heading = Steer(position, flat / across, across);
        float stride = MathF.Min(Speed * Clock.Delta, across - enough);
        Vector3 next = position + heading * stride;
        Vector3? ground = Physics.CastRay(
            new Ray(next + Vector3.Up * Climb, -Vector3.Up), Climb + GroundReach, Ground)?.Point;
        IsOnGround = ground is not null;

        // The last straight stride lands on the destination itself.
        bool lands = detour == 0 && enough == 0 && stride >= across - Maths.Tiny;
        Owner.Position = lands ? Destination : ground ?? next;
        Velocity = Clock.Delta > 0 ? (Owner.Position - position) / Clock.Delta : Vector3.Zero;
        if (UpdateRotation)
            Face(heading);
    }

    private bool TakeCrossing(Vector3 position)
    {
        if (NavCrossing.Live.Count == 0)
            return false;
        foreach (NavCrossing crossing in NavCrossing.Live.ToList())
        {
            if (crossing.Taken(position, Destination) is { } ends)
            {
                Crossing = (crossing, ends.From, ends.To);
                return true;
            }
        }

        return false;
    }

    /// <summary>Straight over at its speed, or held at the start for its owner to take it over.</summary>
    private void Cross(Vector3 position)
    {
        (NavCrossing crossing, Vector3 _, Vector3 to) = Crossing!.Value;
        if (!AutoCrossing || !crossing.Exists())
        {
            Velocity = Vector3.Zero;
            if (!crossing.Exists())
                Crossing = null;
            return;
        }

        Vector3 way = to - position;
        float stride = Speed * Clock.Delta;
        Owner.Position = way.Length() <= stride ? to : position + way.Unit * stride;
        Velocity = Clock.Delta > 0 ? (Owner.Position - position) / Clock.Delta : Vector3.Zero;
        if (UpdateRotation && way.XZ.Length() > Maths.Tiny)
            Face(new Vector3(way.X, 0, way.Z).Unit);
        if (Owner.Position == to)
            Crossing = null;
    }

    /// <summary>The goal's direction, or the nearest clear one beside it, keeping to the side first chosen.</summary>
    private Vector3 Steer(Vector3 position, Vector3 goal, float across)
    {
        if (Obstacles == LayerMask.None)
            return goal;
        if ((sinceLook += Clock.Delta) < LookInterval)
            return Turned(goal, detour);

        sinceLook = 0;
        float reach = MathF.Min(LookAhead, across);
        if (IsClear(position, goal, reach))
        {
            detour = 0;
            return goal;
        }

        for (int step = 1; step <= SideSteps; step++)
        {
            foreach (int side in (ReadOnlySpan<int>)[preferredSide, -preferredSide])
            {
                float angle = side * step * SideStep;
                if (!IsClear(position, Turned(goal, angle), LookAhead))
                    continue;
                (detour, preferredSide) = (angle, side);
                return Turned(goal, angle);
            }
        }

        // Hemmed in all round: push on, and let the obstacle's own collision sort it out.
        detour = 0;
        return goal;
    }

    private bool IsClear(Vector3 position, Vector3 direction, float reach)
    {
        Span<Hit> hits = looked;
        Vector3 low = position + Vector3.Up * (Radius + 0.1f);
        Vector3 high = position + Vector3.Up * MathF.Max(Height, Radius + 0.1f);
        return Physics.CastCapsule(low, high, Radius, direction, reach, hits, Obstacles) == 0;
    }

    private static Vector3 Turned(Vector3 direction, float degrees) =>
        Quaternion.FromAngles(0, degrees, 0) * direction;

    private void Face(Vector3 heading)
    {
        float wanted = float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));
        float now = Owner.Angles.Y;
        float turn = ((wanted - now) % 360 + 540) % 360 - 180;
        float most = TurnSpeed * Clock.Delta;
        Owner.Angles = Owner.Angles with { Y = now + Math.Clamp(turn, -most, most) };
    }
}
