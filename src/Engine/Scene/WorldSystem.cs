namespace Harrowmere.Engine;

/// <summary>The moments of a frame at which the world's systems run, in their order.</summary>
public enum FramePhase
{
    /// <summary>For a system that only holds state.</summary>
    Never,

    /// <summary>After the frame's touches and keys are known.</summary>
    Pointer,

    /// <summary>In each physics step, after the components' own callbacks.</summary>
    Physics,

    /// <summary>Once a frame, after its physics steps, if it had any, and before the frame callbacks.</summary>
    AfterPhysics,

    /// <summary>After the frame callbacks, timers and routines.</summary>
    Tweens,

    Animation,

    /// <summary>After animation has posed the bones, and before the late callbacks.</summary>
    AfterAnimation,

    /// <summary>After the late callbacks.</summary>
    Effects,

    /// <summary>Last before drawing.</summary>
    Layout,
}

/// <summary>
/// A part of the engine that keeps state for one world. <see cref="World.Get{T}" /> makes it on first use.
/// </summary>
public abstract class WorldSystem
{
    protected internal virtual FramePhase Phase => FramePhase.Never;

    protected internal virtual void Run()
    {
    }
}
