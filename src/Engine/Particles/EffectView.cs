namespace Harrowmere.Engine;

/// <summary>
/// A view that moves on by itself at the end of each frame, once everything else has taken its place.
/// </summary>
public abstract class EffectView : DrawListView
{
    /// <summary>Whether it ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Decoration has its own chance, so that the game's does not depend on it.</summary>
    protected static Random Chance => World.Current.Get<Runner>().Chance;

    public abstract void Advance(float seconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Current.Get<Runner>().Members.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Current.Get<Runner>().Members.Remove(this);
    }

    private sealed class Runner : WorldSystem
    {
        public Roster<EffectView> Members { get; } = new();
        public Random Chance { get; } = new(World.Current.Options.Seed);

        protected internal override FramePhase Phase => FramePhase.Effects;

        protected internal override void Run() =>
            Members.Visit(static member => member.Advance(member.InRealTime ? Clock.RealDelta : Clock.Delta));
    }
}
