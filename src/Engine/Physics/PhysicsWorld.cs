namespace Harrowmere.Engine;

/// <summary>
/// The live colliders and bodies of a world. The simulation only exists while some body moves freely.
/// </summary>
internal sealed class PhysicsWorld : WorldSystem
{
    private readonly TriggerWatch triggers = new();

    public PhysicsWorld() => World.Current.Get<Smoothing>();

    public List<Collider> Colliders { get; } = [];
    public List<RigidBody> Bodies { get; } = [];
    public bool CastsHitTriggers { get; set; } = true;
    public Simulation? Simulation { get; private set; }

    protected internal override FramePhase Phase => FramePhase.Physics;

    protected internal override void Run()
    {
        if (Bodies.Exists(static body => !body.IsKinematic))
        {
            Simulation ??= new Simulation();
            Simulation.Step(Bodies, Colliders);
        }
        else
        {
            Simulation?.Dispose();
            Simulation = null;
        }

        triggers.Step(Colliders);
    }

    /// <summary>There are 50 steps to 60 frames, so the objects are shown between their last two steps.</summary>
    private sealed class Smoothing : WorldSystem
    {
        protected internal override FramePhase Phase => FramePhase.AfterPhysics;

        protected internal override void Run() =>
            World.Current.Get<PhysicsWorld>().Simulation?.Show(World.Current.Time.StepFraction);
    }
}
