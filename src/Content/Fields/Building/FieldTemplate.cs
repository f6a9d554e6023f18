using System.Collections.Concurrent;

namespace Harrowmere.Content;

/// <summary>Runs a field's dressing on all cores, bakes its occlusion and makes the scenery template of it.</summary>
internal static class FieldTemplate
{
    /// <summary>How far from the stand the unseen walls are that end every shot.</summary>
    private const float BackdropDistance = 200;

    private static readonly List<int> None = [];

    private static readonly Material ThinMaterial = new(Shading.Lit) { TwoSided = true };

    private static readonly OcclusionBake Bake = new(new Vector3(0, 5, 52), Radius: 80)
    {
        Directions = 16,
        Resolution = 640,
        LowestLight = 0.2f,
    };

    /// <summary>
    /// Builds the scenery. The dressing's builders are scratch: each kind of them is garbage once it is merged into
    /// chunks, and all of it is handed back before the template is, so that what the rest of a battle's load builds
    /// beside it, such as its creatures, does not pile its own scratch on top of a field's hundred megabytes or more.
    /// Each step of the build hands back what the one before left, too: the field is built while the lobby is still
    /// held, and the memory that the collector kept from one step stayed in use under the next, so that the build's
    /// peak stood about 10 MB higher. The build hands back what the builds before it left, such as a creature's, before
    /// it begins.
    /// </summary>
    public static SceneObject Build(Field field)
    {
        LoadScratch.HandBack();
        SceneObject root = Assemble(field);
        LoadScratch.HandBack();
        return root;
    }

    private static SceneObject Assemble(Field field)
    {
        (Scenery[] parts, int inside) = Dress(field);
        LoadScratch.HandBack();
        TurningPiece[] turning = [.. parts.SelectMany(part => part.TurningPieces)];
        Blocker[] blockers = [.. parts.SelectMany(part => part.Blockers)];
        MeshBuilder[] solid = [.. parts.Select(part => part.Solid)];
        MeshBuilder[] thin = [.. parts.Select(part => part.Thin)];
        MeshBuilder[] ground = [.. parts.Select(part => part.Ground)];
        MeshBuilder[] drawnGround = [.. parts.Select(part => part.GroundDrawing.Drawn)];
        MeshBuilder[] water = [.. parts.Select(part => part.Water)];
        Bake.Apply(solid, [.. solid, .. thin, .. ground, .. drawnGround]);
        LoadScratch.HandBack();

        var root = new SceneObject(field.Name);
        root.Add(new FieldLight { Lighting = field.Lighting });
        float lowestLand = LowestLand(parts);
        SceneObject land = AddDrawings(root, parts[..inside], "", lowestLand);
        if (inside < parts.Length)
            AddDrawings(root, parts[inside..], " beyond", lowestLand, field.SeenThrough);
        Mesh[] landChunks = Chunks.Merge(ground, rings: true);
        SceneObject sheet = AddChunks(root, "water", Chunks.Merge(water, rings: false), new(Shading.Water));
        foreach (TurningPiece piece in turning)
            AddTurningPiece(root, piece);

        Collide(land, landChunks, field.GroundSurface);
        Collide(sheet, [.. sheet.Components.OfType<MeshView>().Select(view => view.Mesh!)], EnvMaterials.water);

        // While the scope is up the eye sees only a few layers, so all scenery lies on one of those.
        root.SetLayerOfTree(Layers.Ground);
        sheet.Layer = Layers.SelfWater;
        AddBlockers(root, "blockers", blockers.Where(blocker => blocker.Centre.Z > 0))
            .SetLayerOfTree(Layers.Wall);

        // The backdrop stays on the default layer, or arrows would stick in thin air.
        AddBlockers(root, "backdrop", Backdrop());
        return root;
    }

    /// <summary>
    /// Adds what the parts draw, each kind of scenery in one call, and returns the land's group. The ground is drawn in
    /// one call but collides chunk by chunk, as it always has: the falls and shots that meet it keep their order, and
    /// so their outcome. Land that is drawn otherwise than it collides, such as land under paving, is drawn from its
    /// drawing and still collides whole.
    /// </summary>
    /// <param name="lowestLand">The lowest that any eye on the field can be.</param>
    /// <param name="seenThrough">The openings through which alone these parts are seen, if they lie beyond a wall.</param>
    private static SceneObject AddDrawings(
        SceneObject root, Scenery[] parts, string suffix, float lowestLand, WallOpenings? seenThrough = null)
    {
        IReadOnlyList<int>[] hidden = HiddenFarOff(parts, lowestLand);
        AddChunks(root, "solid" + suffix, [JoinAndLetGo([.. parts.Select(part => part.Solid)])], Material.Lit,
            castsShadow: true, seenThrough);
        AddChunks(root, "foliage" + suffix, [JoinAndLetGo([.. parts.Select(part => part.Thin)])], ThinMaterial,
            seenThrough: seenThrough);
        AddChunks(root, "distance" + suffix, [JoinAndLetGo([.. parts.Select(part => part.Distant)], hidden)],
            new(Shading.Distant), seenThrough: seenThrough);
        Mesh? drawnLand = Chunks.Join(
            [.. parts.Select(part => part.Ground), .. parts.Select(part => part.GroundDrawing.Drawn)],
            [.. parts.Select(part => part.GroundDrawing.Undrawn), .. parts.Select(_ => None)]);
        return AddChunks(root, "ground" + suffix, [drawnLand], Material.Lit, seenThrough: seenThrough, isGround: true);
    }

    /// <summary>
    /// Joins builders into one mesh and hands their storage back before the next is joined, so that the builders of
    /// every kind and the meshes made of them are never all held at once.
    /// </summary>
    private static Mesh? JoinAndLetGo(MeshBuilder[] builders, IReadOnlyList<int>[]? leftOut = null)
    {
        Mesh? joined = Chunks.Join(builders, leftOut);
        foreach (MeshBuilder builder in builders)
            builder.LetGo();
        LoadScratch.HandBack();
        return joined;
    }

    /// <summary>
    /// The far scenery's triangles, part by part, that lie well within a closed shape of these parts, such as the
    /// flanks of a mesa in a row that stand inside the one before it. That shape's faces hide them from every eye,
    /// which is never inside a shape nor below the lowest land, where the shapes counted here are open only lower
    /// still. They are left out, since the rasteriser pays for each block of pixels that they cover before its depth
    /// test.
    /// </summary>
    private static IReadOnlyList<int>[] HiddenFarOff(Scenery[] parts, float lowestLand)
    {
        (MeshBuilder Mesh, Inside Room)[] rooms =
        [
            .. parts.SelectMany(part => new[] { part.Solid, part.Distant })
                .SelectMany(mesh => mesh.Insides.Select(room => (mesh, room)))
                .Where(shape => shape.room.Foot < lowestLand),
        ];
        var hidden = new IReadOnlyList<int>[parts.Length];
        Parallel.For(0, parts.Length, part =>
        {
            MeshBuilder mesh = parts[part].Distant;
            var found = new List<int>();
            for (int triangle = 0; rooms.Length > 0 && triangle < mesh.TriangleCount; triangle++)
            {
                Vector3 a = mesh.Vertices[mesh.Indices[3 * triangle]].Position;
                Vector3 b = mesh.Vertices[mesh.Indices[3 * triangle + 1]].Position;
                Vector3 c = mesh.Vertices[mesh.Indices[3 * triangle + 2]].Position;
                if (rooms.Any(shape => !OwnFace(shape, mesh, triangle) && shape.Room.Holds(a, b, c)))
                    found.Add(triangle);
            }

            hidden[part] = found;
        });
        return hidden;

        static bool OwnFace((MeshBuilder Mesh, Inside Room) shape, MeshBuilder mesh, int triangle) =>
            shape.Mesh == mesh && triangle >= shape.Room.FirstTriangle && triangle < shape.Room.EndTriangle;
    }

    /// <summary>The lowest point of all the parts' land, or no height at all if they have none.</summary>
    private static float LowestLand(Scenery[] parts)
    {
        float lowest = float.PositiveInfinity;
        foreach (Scenery part in parts)
        {
            foreach (Vertex vertex in part.Ground.Vertices)
                lowest = MathF.Min(lowest, vertex.Position.Y);
        }

        return float.IsPositiveInfinity(lowest) ? float.NegativeInfinity : lowest;
    }

    /// <summary>Runs the steps of the dressing and then those outside, and tells how many parts are of the first.</summary>
    private static (Scenery[] Parts, int Inside) Dress(Field field)
    {
        Action<Scenery>[] inside = [.. field.Dressing()];
        Action<Scenery>[] steps = [.. inside, .. field.Outdoors()];
        Scenery[] parts = [.. steps.Select(step => new Scenery(SeedOf(step)))];
        Parallel.ForEach(Partitioner.Create(0, steps.Length, 1), range => steps[range.Item1](parts[range.Item1]));
        return (parts, inside.Length);
    }

    /// <summary>Seeds a step by its name, so that adding another step leaves its trees where they are.</summary>
    private static int SeedOf(Action<Scenery> step) =>
        step.Method.Name.Aggregate(0, (seed, letter) => seed * 31 + letter);

    private static SceneObject AddChunks(SceneObject root, string name, Mesh?[] chunks, Material material,
        bool castsShadow = false, WallOpenings? seenThrough = null, bool isGround = false)
    {
        var group = new SceneObject(name, root);
        foreach (Mesh chunk in chunks.OfType<Mesh>())
        {
            group.Add(new MeshView
            {
                Mesh = chunk,
                Material = material,
                CastsShadow = castsShadow,
                IsStatic = true,
                SeenThrough = seenThrough,
                IsGround = isGround,
            });
        }

        return group;
    }

    private static void AddTurningPiece(SceneObject root, TurningPiece piece)
    {
        var pivot = new SceneObject(piece.Name, root) { LocalPosition = piece.Pivot };
        pivot.LocalAngles = Vector3.Up * piece.Yaw;
        pivot.Add(new MeshView { Mesh = piece.Mesh.ToMesh(), Material = piece.Material, CastsShadow = false });
        pivot.Add(new Turning { DegreesPerSecond = piece.DegreesPerSecond });
    }

    private static void Collide(SceneObject group, Mesh[] meshes, EnvMaterials surface)
    {
        group.Tag = surface.ToString();
        foreach (Mesh mesh in meshes)
            group.Add(new MeshCollider { Mesh = mesh });
    }

    private static SceneObject AddBlockers(SceneObject root, string name, IEnumerable<Blocker> blockers)
    {
        var group = new SceneObject(name, root);
        foreach ((Vector3 centre, Quaternion rotation, Vector3 size, EnvMaterials surface) in blockers)
        {
            string tag = surface.ToString();
            new SceneObject(tag, group) { Tag = tag, LocalPosition = centre, LocalRotation = rotation }
                .Add(new BoxCollider { Size = size });
        }

        return group;
    }

    /// <summary>A shotgun's spread grows until it meets something, so no aim may lead into the void.</summary>
    private static IEnumerable<Blocker> Backdrop()
    {
        var size = new Vector3(BackdropDistance * 1.2f, BackdropDistance * 3, 2);
        for (int yaw = -60; yaw <= 60; yaw += 60)
        {
            Quaternion turn = Quaternion.FromAngles(0, yaw, 0);
            yield return new Blocker(turn * Vector3.Forward * BackdropDistance, turn, size, EnvMaterials.miss);
        }
    }
}
