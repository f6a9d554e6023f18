namespace Harrowmere.Content;

/// <summary>What one step of a field's dressing builds, sorted by how it is drawn.</summary>
internal sealed class Scenery(int seed)
{
    public Dice Dice { get; } = new(seed);

    /// <summary>Takes shadows and casts none.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>
    /// How the land in <see cref="Ground"/> is drawn where it is not drawn as it collides: the triangles left out, and
    /// what is drawn in their place.
    /// </summary>
    public LandDrawing GroundDrawing { get; } = new(new MeshBuilder(), []);

    /// <summary>Takes and casts shadows.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>Leaves, blades and flags: seen from both sides, and casting no shadow.</summary>
    public MeshBuilder Thin { get; } = new();

    /// <summary>Beyond the reach of shadows.</summary>
    public MeshBuilder Distant { get; } = new();

    public MeshBuilder Water { get; } = new();

    public List<TurningPiece> TurningPieces { get; } = [];

    public List<Blocker> Blockers { get; } = [];

    /// <summary>
    /// Stops shots with a box that stands on a point, in the placement that <see cref="Solid"/> has now.
    /// </summary>
    public void Obstruct(Vector3 foot, Vector3 size, EnvMaterials surface)
    {
        Matrix4x4 pose = Matrix4x4.CreateTranslation(foot + Vector3.Up * size.Y / 2) * Solid.Placement;
        Matrix4x4.Decompose(pose, out Vector3 scale, out Quaternion rotation, out Vector3 centre);
        Blockers.Add(new Blocker(centre, rotation, size * scale, surface));
    }

    /// <summary>A solid block that also stops shots.</summary>
    public void Wall(Vector3 foot, Vector3 size, Paint paint, EnvMaterials surface, float chamfer = 0)
    {
        Solid.Block(foot, size, paint, chamfer);
        Obstruct(foot, size, surface);
    }
}
