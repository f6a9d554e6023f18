namespace Harrowmere.Content;

/// <summary>A piece of scenery that is not merged with the rest because it turns about its pivot.</summary>
internal sealed record TurningPiece(string Name, MeshBuilder Mesh, Material Material, Vector3 DegreesPerSecond)
{
    public Vector3 Pivot { get; init; }

    public float Yaw { get; init; }
}
