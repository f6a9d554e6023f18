using Harrowmere.Content;

namespace Harrowmere.Tests;

public sealed class MeshKitTests
{
    private static readonly Paint Coat = Paints.White;

    /// <summary>
    /// Closed shapes and their true volumes. A hole or a face wound inside out changes the measured one.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.Zero, new(1, 2, 3), Coat), 6),
        ["chamfered box"] = (mesh => mesh.Box(Vector3.Zero, new(2, 2, 2), Coat, chamfer: 0.2f), 7.56f),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new(0, 3, 4), 0.5f, Coat, capped: true), 1.25f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up * 2, 1, 32, Coat), MathF.Tau),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.Zero, new(1, 2, 1.5f), Coat, rings: 24), 4 * MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, Vector3.Right, 2, 0.5f, 48, Coat), 8.16f),
        ["loft"] = (mesh => mesh.Loft(Coat, [(0, 1, -1, 1), (2, 1, -1, 1)], roundness: 1, sides: 32), MathF.Tau),
        ["concave plate"] = (mesh => mesh.Extrude(Coat, 2, (0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)), 10),
        ["spindle"] = (mesh => mesh.Sweep(
            Coat, new SweepStyle(Sides: 32, Steps: 1), new(0, 0, 0, 0), new(0, 0, 3, 1), new(0, 0, 6, 0)), MathF.Tau),
        ["simplified clay"] = (mesh => mesh.Append(Ball().Build(0.06f, triangles: 1200)), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ShapesAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        (Action<MeshBuilder> build, float volume) = Solids[name];
        var placed = new MeshBuilder();
        using (placed.At(new Vector3(5, 6, 7), yaw: 30, pitch: 20))
            build(placed);
        var mirrored = new MeshBuilder();
        mirrored.Append(placed, Matrix4x4.CreateScale(-1, 1, 1));

        Assert.InRange(Volume(placed), volume * 0.98f, volume * 1.02f);
        Assert.Equal(Volume(placed), Volume(mirrored), 0.01f);
    }

    [Fact]
    public void ClayMeetsItsBudgetAndKeepsAPaintedEdgeSharp()
    {
        MeshBuilder ball = Ball().Build(0.06f, 400, (position, _, _) => position.Y > 0 ? Paints.Red : Paints.Blue);

        Assert.InRange(ball.TriangleCount, 380, 400);
        foreach (int[] triangle in ball.Indices.ToArray().Chunk(3))
        {
            float[] heights = [.. triangle.Select(index => ball.Vertices[index].Position.Y)];
            Assert.False(heights.Min() < -0.15f && heights.Max() > 0.15f, "a wide triangle smears the edge");
        }
    }

    /// <summary>One meshing is thinned to each count in turn, in whatever order they are asked for.</summary>
    [Fact]
    public void ClayAtSeveralCountsIsWhatEachCountAloneGives()
    {
        MeshBuilder[] levels = Ball().Build(0.06f, [120, 400, 40]);
        foreach ((MeshBuilder level, int count) in levels.Zip([120, 400, 40]))
        {
            MeshBuilder alone = Ball().Build(0.06f, count);
            Assert.Equal(alone.Indices.ToArray(), level.Indices.ToArray());
            Assert.Equal(alone.Vertices.ToArray(), level.Vertices.ToArray());
        }
    }

    /// <summary>
    /// Most of the box round a body is sampled a block at a time. A thin limb far from a ball leaves the box mostly
    /// empty, and a ball's hollow is deep inside: a block filled on the wrong side would tear the skin or lose the
    /// hollow, and change the volume.
    /// </summary>
    [Fact]
    public void ClayOfThinLimbsAndHollowsFarApartIsClosedWithItsVolume()
    {
        var clay = new Clay();
        clay.Ellipsoid(Vector3.Zero, Vector3.One, Coat, blend: 0.01f);
        clay.Carve(Vector3.Zero, new Vector3(0.5f), Coat, blend: 0.01f);
        clay.Limb(Coat, 0.01f, [new(new Vector3(3, 2, -2), 0.08f), new(new Vector3(3, 2, 2), 0.08f)]);
        MeshBuilder mesh = clay.Build(0.03f, triangles: 60_000);

        HashSet<(int From, int To)> edges = [];
        int[] indices = mesh.Indices.ToArray();
        for (int i = 0; i < indices.Length; i++)
            edges.Add((indices[i], indices[i - i % 3 + (i + 1) % 3]));
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        float volume = 4 * MathF.PI / 3 * (1 - 0.125f) + MathF.PI * 0.08f * 0.08f * 4 + 4 * MathF.PI / 3 * 0.0005f;
        Assert.InRange(Volume(mesh), volume * 0.97f, volume * 1.03f);
    }

    /// <summary>
    /// Beside the thin edge of a flat part the distance is overstated, so a cell can read far from the skin at its
    /// corner while the skin crosses it. Such a cell still needs its point: a quad round a crossed edge that found none
    /// was joined to the first point of the mesh, a spike across the body.
    /// </summary>
    [Fact]
    public void ClayOfFlatPartsHasNoEdgeLongerThanItsCells()
    {
        const float CellSize = 0.02f;
        var clay = new Clay();
        clay.Ellipsoid(new(-0.288f, 0.161f, 0.061f), new(0.119f, 0.236f, 0.447f), Coat, blend: 0.148f, pitch: 5.3f);
        clay.Ellipsoid(new(0.492f, -0.405f, 0.203f), new(0.278f, 0.021f, 0.029f), Coat, blend: 0.063f, pitch: 2.8f);
        clay.Ellipsoid(new(-0.051f, -0.308f, -0.072f), new(0.159f, 0.037f, 0.276f), Coat, blend: 0.167f, pitch: 1.7f);
        clay.Ellipsoid(new(-0.159f, -0.171f, 0.358f), new(0.353f, 0.127f, 0.058f), Coat, blend: 0.147f, pitch: 82.3f);
        MeshBuilder mesh = clay.Build(CellSize, triangles: int.MaxValue);

        // Unthinned, every edge joins two of the four cells round a crossed edge: a block of two by two by one.
        int[] indices = mesh.Indices.ToArray();
        Assert.True(indices.Length > 30_000);
        Assert.All(Enumerable.Range(0, indices.Length), i => Assert.InRange(Vector3.Distance(
            mesh.Vertices[indices[i]].Position, mesh.Vertices[indices[i - i % 3 + (i + 1) % 3]].Position),
            0, CellSize * 3));
    }

    [Fact]
    public void TheBakeDarkensWhatLiesUnderARoofAndLeavesOpenGroundAlone()
    {
        var ground = new MeshBuilder();
        ground.Grid(1, 1, (row, column) => ground.Add(new Vector3(column * 9, 0, row), Vector3.Up, Coat));
        var roof = new MeshBuilder();
        roof.Block(Vector3.Up * 0.5f, new Vector3(5, 0.1f, 5), Coat);

        new OcclusionBake(Vector3.Zero, 12).Apply([roof, ground], [ground]);

        Assert.InRange(ground.Vertices[0].Openness, 0.1f, 0.35f);
        Assert.Equal(1, ground.Vertices[1].Openness);
    }

    [Fact]
    public void TerrainOfChangingDetailHasNoCracks()
    {
        const float Reach = 32;
        var terrain =
            new Terrain(Noise.Smooth, (_, _) => Coat, (x, z) => 0.5f + float.Hypot(x - 5, z) / 2) { Reach = Reach };
        var land = new MeshBuilder();
        for (int slice = 0; slice < Terrain.Slices; slice++)
            terrain.BuildSlice(slice, land, new MeshBuilder());

        HashSet<(Vector3 From, Vector3 To)> edges = [];
        for (int i = 0; i < land.Indices.Length; i++)
        {
            edges.Add((land.Vertices[land.Indices[i]].Position,
                land.Vertices[land.Indices[i - i % 3 + (i + 1) % 3]].Position));
        }

        Assert.True(land.TriangleCount > 200);
        Assert.All(edges.Where(edge => !edges.Contains((edge.To, edge.From))),
            open => Assert.True(MathF.Max(MathF.Abs(open.From.X), MathF.Abs(open.From.Z)) > Reach * 0.8f));
    }

    /// <summary>
    /// Land under paving still collides as it did, but is drawn only beside the paving: what is drawn covers the square
    /// but the paving once, and the facets cut at its edge keep the colours that they had there.
    /// </summary>
    [Fact]
    public void LandUnderPavingCollidesWholeAndIsDrawnOnlyBesideIt()
    {
        const float Reach = 16;
        (Vector2 From, Vector2 To) slab = (new(-3.3f, -2), new(4.1f, 5.5f));
        static Paint Painter(Vector3 at, Vector3 _) => new(new Vector3(0.5f + at.X * 0.01f, 0.5f + at.Z * 0.02f, 0.3f));
        var plain = new Terrain((_, _) => 0, Painter, (x, z) => 0.4f + float.Hypot(x, z) * 0.1f)
        {
            Reach = Reach,
            Mottle = 0,
        };
        Terrain paved = plain with { Paved = [slab] };
        (MeshBuilder land, MeshBuilder bare) = (new MeshBuilder(), new MeshBuilder());
        var drawing = new LandDrawing(new MeshBuilder(), []);
        for (int slice = 0; slice < Terrain.Slices; slice++)
        {
            paved.BuildSlice(slice, land, new MeshBuilder(), drawing);
            plain.BuildSlice(slice, bare, new MeshBuilder());
        }

        Assert.Equal(bare.Vertices.ToArray(), land.Vertices.ToArray());
        Assert.Equal(bare.Indices.ToArray(), land.Indices.ToArray());
        Assert.Throws<ArgumentException>(() => paved.BuildSlice(0, new MeshBuilder(), new MeshBuilder()));

        Mesh drawn = Chunks.Join([land, drawing.Drawn], [drawing.Undrawn, []])!;
        Vector2 size = slab.To - slab.From;
        Assert.Equal(AreaOf(bare.ToMesh()) - size.X * size.Y, AreaOf(drawn), 0.01f);
        Assert.True(drawing.Undrawn.Count > 20);
        Assert.DoesNotContain(drawn.Indices.Chunk(3), corners =>
            corners.Aggregate(Vector3.Zero, (sum, corner) => sum + drawn.Vertices[corner].Position) / 3 is var middle
            && middle.X > slab.From.X && middle.X < slab.To.X && middle.Z > slab.From.Y && middle.Z < slab.To.Y);
        Assert.All(drawn.Vertices, vertex =>
            Assert.True(Vector3.Distance(Painter(vertex.Position, Vector3.Up).Albedo, vertex.Albedo) < 1e-5f));

        static float AreaOf(Mesh mesh) => mesh.Indices.Chunk(3).Sum(corners => Vector3.Cross(
            mesh.Vertices[corners[1]].Position - mesh.Vertices[corners[0]].Position,
            mesh.Vertices[corners[2]].Position - mesh.Vertices[corners[0]].Position).Length() / 2);
    }

    /// <summary>
    /// Of two mesas in a row that stand into each other, the second's flank within the first is found as hidden there,
    /// and each point of it, and the points a clearance from it, lie inside the first one's faces, as a ray from them
    /// upwards tells; the first one's own faces, and a leaning mesa whose room is not measured, are never held.
    /// </summary>
    [Fact]
    public void AMesaHoldsOnlyWhatLiesWellWithinIt()
    {
        Paint[] strata = [Coat, Paints.Sand];
        var mesh = new MeshBuilder();
        mesh.Mesa(new Dice(7), new Vector3(0, -2, 200), new Vector3(12, 60, 12), strata, sides: 12, crest: 0.05f);
        int second = mesh.TriangleCount;
        mesh.Mesa(new Dice(8), new Vector3(3, -3, 216), new Vector3(13, 52, 11), strata, sides: 12);
        using (mesh.At(new Vector3(40, 0, 260), roll: 8))
            mesh.Mesa(new Dice(9), Vector3.Zero, new Vector3(6, 30, 6), strata, sides: 12);
        Assert.Equal(2, mesh.Insides.Count);
        Inside first = mesh.Insides[0];

        Vector3[] CornersOf(int triangle) =>
            [.. mesh.Indices.Slice(3 * triangle, 3).ToArray().Select(corner => mesh.Vertices[corner].Position)];
        int[] held = [.. Enumerable.Range(0, mesh.TriangleCount).Where(triangle =>
            CornersOf(triangle) is var corners && first.Holds(corners[0], corners[1], corners[2]))];
        Assert.InRange(held.Length, 10, (mesh.Insides[1].EndTriangle - second) / 2);
        Assert.All(held, triangle => Assert.InRange(triangle, second, mesh.Insides[1].EndTriangle - 1));

        Vector3[] firstFaces = [.. Enumerable.Range(0, second).SelectMany(CornersOf)];
        Vector3[] aside =
            [Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        Assert.All(held, triangle =>
        {
            Vector3[] corners = CornersOf(triangle);
            Vector3[] points = [.. corners, (corners[0] + corners[1] + corners[2]) / 3, (corners[0] + corners[1]) / 2];
            foreach (Vector3 point in points.SelectMany(point => aside.Select(step => point + step * 0.5f)))
                Assert.True(Crossings(firstFaces, point, Vector3.Normalize(new(0.13f, 1, 0.07f))) % 2 == 1, $"{point}");
        });
    }

    /// <summary>How many of the triangles a ray from a point meets.</summary>
    private static int Crossings(Vector3[] triangles, Vector3 from, Vector3 direction)
    {
        int count = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Vector3 along = triangles[i + 1] - triangles[i], across = triangles[i + 2] - triangles[i];
            Vector3 side = Vector3.Cross(direction, across);
            float determinant = Vector3.Dot(along, side);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            Vector3 offset = from - triangles[i];
            float u = Vector3.Dot(offset, side) / determinant;
            Vector3 up = Vector3.Cross(offset, along);
            float v = Vector3.Dot(direction, up) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(across, up) / determinant > 0)
                count++;
        }

        return count;
    }

    private static Clay Ball()
    {
        var clay = new Clay();
        clay.Ellipsoid(Vector3.Zero, Vector3.One, Coat, blend: 0.1f);
        return clay;
    }

    private static float Volume(MeshBuilder mesh) => mesh.Indices.ToArray().Chunk(3).Sum(corners => Vector3.Dot(
        mesh.Vertices[corners[0]].Position,
        Vector3.Cross(mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position)) / 6);
}
