namespace Harrowmere.Content;

/// <summary>
/// The part of a target that is shot at. It is built round its own middle and faces the stand, along -z.
/// </summary>
/// <param name="Shape">What breaks, and what a shot can strike.</param>
/// <param name="Shattering">How it comes apart.</param>
/// <param name="Burst">The particles of its end.</param>
/// <param name="Sound">The sound of its end.</param>
public sealed record Breakable(Action<MeshBuilder> Shape, Shattering Shattering, ParticleStyle[] Burst, string Sound)
{
    /// <summary>Cords, wicks and handles: they go with it, but leave no pieces and stop no shot.</summary>
    public Action<MeshBuilder>? Trim { get; init; }

    /// <summary>How far its foot lies below its middle.</summary>
    public float Foot
    {
        get
        {
            var mesh = new MeshBuilder();
            Shape(mesh);
            return -mesh.Extent().Min.Y;
        }
    }
}
