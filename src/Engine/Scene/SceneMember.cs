using System.Diagnostics.CodeAnalysis;

namespace Harrowmere.Engine;

/// <summary>
/// A scene object or a component. Once destroyed it counts as absent, though its plain fields and methods still work.
/// </summary>
public abstract class SceneMember
{
    private protected SceneMember()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => World.Current.Life.DestroyAtFrameEnd(this);

    /// <summary>Destroys it after some seconds of scaled time.</summary>
    public void Destroy(float delay) => World.Current.Timers.Add(this, delay, null, Destroy);

    /// <summary>Destroys it inside this call, which may be one of its own callbacks.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a reference to a scene object or component is absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };
}
