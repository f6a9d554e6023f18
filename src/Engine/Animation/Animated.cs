namespace Harrowmere.Engine;

/// <summary>A component that is advanced in the frame's animation phase while it is live.</summary>
public abstract class Animated : Component
{
    /// <summary>Whether it ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    public abstract void Advance(float seconds);

    protected override void OnEnabled() => World.Current.Get<Runner>().Members.Add(this);

    protected override void OnDisabled() => World.Current.Get<Runner>().Members.Remove(this);

    private sealed class Runner : WorldSystem
    {
        public Roster<Animated> Members { get; } = new();

        protected internal override FramePhase Phase => FramePhase.Animation;

        protected internal override void Run() =>
            Members.Visit(static member => member.Advance(member.InRealTime ? Clock.RealDelta : Clock.Delta));
    }
}
