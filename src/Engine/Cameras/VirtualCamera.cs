namespace Harrowmere.Engine;

/// <summary>
/// A point of view that a <see cref="CameraDirector" /> shows. Of those that are live, the newest is shown.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>What it stays with. Without one it is where its object is put.</summary>
    public SceneObject? Follows { get; set; }

    /// <summary>From what it follows, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    public SceneObject? LooksAt { get; set; }
    public float FieldOfView { get; set; } = 50;

    /// <summary>The seconds over which the picture eases over to it; 0 is a cut.</summary>
    public float BlendIn { get; set; }

    /// <summary>From 1, its own view, down to 0, the view that the real camera would have had.</summary>
    public float Weight { get; set; } = 1;

    internal static List<VirtualCamera> Live => World.Current.Get<Register>().Cameras;

    /// <summary>Takes up its place and its aim.</summary>
    public void Settle()
    {
        if (Follows.Exists())
            Owner.Position = Follows.Position + Offset;
        if (LooksAt.Exists())
            Owner.LookAt(LooksAt.Position);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    private sealed class Register : WorldSystem
    {
        public List<VirtualCamera> Cameras { get; } = [];
    }
}
