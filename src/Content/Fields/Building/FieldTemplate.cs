using System.Collections.Concurrent;

namespace Harrowmere.Content;

/// <summary>Runs a field's dressing on all cores, bakes its occlusion and makes the scenery template of it.</summary>
internal static class FieldTemplate
{
    // While the scope is up the eye sees only a few layers, so everything that is drawn here lies on one of these.
    public const int GroundLayer = 14;
    public const int WaterLayer = 27;

    private static readonly Material ThinMaterial = new(Shading.Lit) { TwoSided = true };

    private static readonly OcclusionBake Bake = new(new Vector3(0, 5, 52), Radius: 80)
    {
        Directions = 16,
        Resolution = 640,
        LowestLight = 0.2f,
    };

    public static SceneObject Build(Field field)
    {
        Scenery[] parts = Dress(field);
        MeshBuilder[] solid = [.. parts.Select(part => part.Solid)];
        MeshBuilder[] thin = [.. parts.Select(part => part.Thin)];
        MeshBuilder[] ground = [.. parts.Select(part => part.Ground)];
        Bake.Apply(solid, [.. solid, .. thin, .. ground]);

        var root = new SceneObject(field.Name) { Layer = GroundLayer };
        root.Add(new FieldLight { Lighting = field.Lighting });
        AddChunks(root, "solid", Chunks.Merge(solid, rings: true), Material.Lit, castsShadow: true);
        AddChunks(root, "foliage", Chunks.Merge(thin, rings: true), ThinMaterial);
        AddChunks(root, "ground", Chunks.Merge(ground, rings: true), Material.Lit);
        AddChunks(root, "water", Chunks.Merge([.. parts.Select(part => part.Water)], rings: false), new(Shading.Water))
            .SetLayerOfTree(WaterLayer);
        AddChunks(root, "distance", Chunks.Merge([.. parts.Select(part => part.Distant)], rings: false), new(Shading.Distant));
        foreach (TurningPiece piece in parts.SelectMany(part => part.TurningPieces))
            AddTurningPiece(root, piece);
        return root;
    }

    private static Scenery[] Dress(Field field)
    {
        Action<Scenery>[] steps = [.. field.Dressing()];
        Scenery[] parts = [.. steps.Select(step => new Scenery(SeedOf(step)))];
        Parallel.ForEach(Partitioner.Create(0, steps.Length, 1), range => steps[range.Item1](parts[range.Item1]));
        return parts;
    }

    /// <summary>Seeds a step by its name, so that adding another step leaves its trees where they are.</summary>
    private static int SeedOf(Action<Scenery> step) => step.Method.Name.Aggregate(0, (seed, letter) => seed * 31 + letter);

    private static SceneObject AddChunks(
        SceneObject root, string name, Mesh[] chunks, Material material, bool castsShadow = false)
    {
        var group = new SceneObject(name, root) { Layer = GroundLayer };
        foreach (Mesh chunk in chunks)
            group.Add(new MeshView { Mesh = chunk, Material = material, CastsShadow = castsShadow, IsStatic = true });
        return group;
    }

    private static void AddTurningPiece(SceneObject root, TurningPiece piece)
    {
        var pivot = new SceneObject(piece.Name, root)
        {
            Layer = GroundLayer,
            LocalPosition = piece.Pivot,
            LocalAngles = new Vector3(0, piece.Yaw, 0),
        };
        pivot.Add(new MeshView { Mesh = piece.Mesh.ToMesh(), Material = piece.Material, CastsShadow = false });
        pivot.Add(new Turning { DegreesPerSecond = piece.DegreesPerSecond });
    }
}
