using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The kit of an army camp: sandbag walls, filled wire baskets, a timber watchtower, ridge tents, a lorry and a jeep,
/// and flags on poles. Every piece stands on a foot with a yaw, and stops shots where it is solid.
/// </summary>
internal static class Camp
{
    public static readonly Paint Sacking = Paint.Hex(0xB8A57A);
    public static readonly Paint Drab = Paint.Hex(0x6B7046);
    public static readonly Paint Canvas = Paint.Hex(0x7C7A52);

    private const float BagLength = 0.62f;
    private const float BagHeight = 0.2f;
    private const float BagDepth = 0.36f;

    /// <summary>
    /// Beyond this from the stand a bag's worn edges and a basket's steel bands are under a pixel wide, and would only
    /// cost the rasteriser their many small triangles, so they are left out.
    /// </summary>
    private const float FineDetailWithin = 60;

    /// <summary>The worn edge of a bag at a place, or none where it would be too small to see.</summary>
    private static float BagChamfer(Vector3 at) => at.Length() < FineDetailWithin ? 0.07f : 0;

    /// <summary>
    /// Whether a point lies in the way from the far end of the lane to one of the escape points, where nothing that
    /// stops a creature may stand.
    /// </summary>
    public static bool InWayOut(IReadOnlyList<Vector3> escapes, float x, float z)
    {
        const float Clear = 6;
        var from = new Vector2(0, Field.LaneEnd - 40);
        foreach (Vector3 escape in escapes)
        {
            Vector2 to = new(escape.X, escape.Z), along = to - from;
            float t = Math.Clamp(Vector2.Dot(new Vector2(x, z) - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(new Vector2(x, z), from + along * t) < Clear)
                return true;
        }

        return false;
    }

    /// <summary>A wall of sandbags from one point to another, laid in courses with the joints staggered.</summary>
    public static void Sandbags(this Scenery scenery, Vector3 from, Vector3 to, int courses, float depth = 2)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        Vector3 along = to - from;
        float length = along.Length();
        float yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        float chamfer = BagChamfer(from + along / 2);
        using MeshBuilder.PlacementScope placed = mesh.At(from, yaw);
        int rows = Math.Max(1, (int)depth);
        for (int course = 0; course < courses; course++)
        {
            float shift = course % 2 * BagLength / 2;
            for (int row = 0; row < rows; row++)
            {
                float x = (row - (rows - 1) / 2f) * BagDepth * 1.02f;
                for (float z = shift; z < length - BagLength / 2; z += BagLength)
                {
                    var bag = new Vector3(x + dice.Spread(0.02f), course * BagHeight * 0.92f, z + BagLength / 2);
                    mesh.Block(bag, new Vector3(BagDepth, BagHeight, BagLength * 0.97f), Sacking * dice.Vary(0.12f),
                        chamfer);
                }
            }
        }

        scenery.Obstruct(new Vector3(0, 0, length / 2), new Vector3(rows * BagDepth, courses * BagHeight, length),
            EnvMaterials.sand);
    }

    /// <summary>A row of filled wire baskets, a metre and more on a side, as a camp's blast wall.</summary>
    public static void Baskets(this Scenery scenery, Vector3 from, Vector3 to, float height = 1.4f)
    {
        MeshBuilder mesh = scenery.Solid;
        Vector3 along = to - from;
        int count = Math.Max(1, (int)(along.Length() / 1.5f));
        float yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        for (int i = 0; i < count; i++)
        {
            Vector3 foot = from + along * ((i + 0.5f) / count);
            using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
            mesh.Block(Vector3.Zero, new Vector3(1.45f, height, 1.45f), Sacking * 0.85f * scenery.Dice.Vary(0.08f));
            for (float y = 0.25f; y < height && foot.Length() < FineDetailWithin; y += 0.35f)
                mesh.Box(new Vector3(0, y, 0), new Vector3(1.5f, 0.03f, 1.5f), Paints.Steel * 0.8f);
            mesh.Box(new Vector3(0, height, 0), new Vector3(1.3f, 0.08f, 1.3f), Paints.Soil);
        }

        using (mesh.At(from + along / 2, yaw))
            scenery.Obstruct(Vector3.Zero, new Vector3(1.45f, height, along.Length()), EnvMaterials.sand);
    }

    /// <summary>A timber watchtower on four splayed legs: a boarded cabin ringed with sandbags under a hipped roof.</summary>
    public static void Watchtower(this Scenery scenery, Vector3 foot, float yaw, float height, Paint roof)
    {
        MeshBuilder mesh = scenery.Solid;
        float chamfer = BagChamfer(foot);
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        const float Base = 2.4f, Top = 1.6f;
        foreach (int x in Sides)
        {
            foreach (int z in Sides)
            {
                var low = new Vector3(x * Base, -0.3f, z * Base);
                var high = new Vector3(x * Top, height, z * Top);
                mesh.Beam(low, high, 0.28f, Paints.Timber * 0.8f);
                scenery.Obstruct(low with { Y = 0 } * 0.85f, new Vector3(0.4f, height, 0.4f), EnvMaterials.wood);
            }
        }

        // The cross braces of each face, in two storeys.
        for (int face = 0; face < 4; face++)
        {
            using MeshBuilder.PlacementScope turned = mesh.At(Vector3.Zero, face * 90);
            for (int storey = 0; storey < 2; storey++)
            {
                float y0 = height * storey / 2, y1 = height * (storey + 1) / 2;
                float w0 = float.Lerp(Base, Top, y0 / height), w1 = float.Lerp(Base, Top, y1 / height);
                mesh.Beam(new(-w0, y0, w0), new(w1, y1, w1), 0.12f, Paints.Timber * 0.7f);
                mesh.Beam(new(w0, y0, w0), new(-w1, y1, w1), 0.12f, Paints.Timber * 0.7f);
                mesh.Beam(new(-w1, y1, w1), new(w1, y1, w1), 0.16f, Paints.Timber * 0.75f);
            }
        }

        // The ladder up the front.
        foreach (int side in Sides)
            mesh.Beam(new(side * 0.3f, 0, -Base - 0.6f), new(side * 0.3f, height, -Top - 0.1f), 0.08f, Paints.Timber);
        for (float y = 0.4f; y < height; y += 0.4f)
        {
            float z = float.Lerp(-Base - 0.6f, -Top - 0.1f, y / height);
            mesh.Box(new(0, y, z), new(0.6f, 0.05f, 0.05f), Paints.Timber);
        }

        // The cabin: a deck, a sandbag parapet, corner posts and a hipped roof.
        mesh.Block(new(0, height, 0), new(Top * 2 + 0.8f, 0.2f, Top * 2 + 0.8f), Paints.Timber * 0.9f);
        const float Half = Top + 0.25f;
        for (int face = 0; face < 4; face++)
        {
            using MeshBuilder.PlacementScope turned = mesh.At(Vector3.Zero, face * 90);
            for (int course = 0; course < 5; course++)
            {
                for (float x = -Half + course % 2 * 0.3f; x < Half - 0.2f; x += BagLength)
                {
                    mesh.Block(new(x + BagLength / 2, height + 0.2f + course * BagHeight * 0.92f, Half),
                        new(BagLength * 0.97f, BagHeight, BagDepth), Sacking * scenery.Dice.Vary(0.12f), chamfer);
                }
            }

            mesh.Beam(new(-Half, height, Half), new(-Half, height + 2.6f, Half), 0.16f, Paints.Timber * 0.8f);
        }

        float eaves = height + 2.6f;
        mesh.Lathe(new(0, eaves, 0), Vector3.Up, 4, roof, (0, Half * 1.75f), (1.3f, 0.05f));
        mesh.Disc(new(0, eaves, 0), -Vector3.Up, Half * 1.75f, 4, roof * 0.6f);
        scenery.Obstruct(new(0, height, 0), new(Half * 2, 3.9f, Half * 2), EnvMaterials.wood);

        // A searchlight on the parapet's corner.
        mesh.Cylinder(new(Half - 0.3f, height + 1.2f, -Half + 0.3f), new(Half - 0.1f, height + 1.45f, -Half - 0.2f),
            0.22f, 10, Paints.Iron * 1.4f);
    }

    /// <summary>A ridge tent of canvas on low walls, its door flap tied back, with guy ropes to pegs.</summary>
    public static void Tent(this Scenery scenery, Vector3 foot, float yaw, Vector3 size, Paint canvas)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        const float Wall = 1.1f;
        mesh.Block(new(0, -0.2f, 0), new(size.X, Wall + 0.2f, size.Z), canvas * 0.9f);
        mesh.Gable(new Vector3(0, Wall, -size.Z / 2), new Vector3(size.X, size.Y - Wall, size.Z), canvas * 0.9f,
            canvas, thickness: 0.08f);
        mesh.Box(new(0, 0.8f, -size.Z / 2 - 0.02f), new(1.1f, 1.6f, 0.04f), canvas * 0.35f);
        mesh.Box(new(0.75f, 0.9f, -size.Z / 2 - 0.1f), new(0.4f, 1.7f, 0.1f), canvas * 1.1f);
        foreach (int side in Sides)
        {
            for (float z = -size.Z / 2 + 0.6f; z < size.Z / 2; z += 1.8f)
            {
                var eave = new Vector3(side * size.X / 2, Wall, z);
                mesh.Beam(eave, eave + new Vector3(side * 1.3f, -Wall - 0.1f, 0), 0.025f, Paints.Rope);
                mesh.Box(eave + new Vector3(side * 1.3f, -Wall + 0.05f, 0), new(0.06f, 0.2f, 0.06f), Paints.Timber);
            }
        }

        scenery.Obstruct(Vector3.Zero, new Vector3(size.X, size.Y * 0.8f, size.Z), EnvMaterials.cloth);
    }

    /// <summary>An army lorry: the cab, the canvas tilt over its load bed, six wheels.</summary>
    public static void Lorry(this Scenery scenery, Vector3 foot, float yaw, Paint paint)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        mesh.Block(new(0, 0.7f, 0.2f), new(2.3f, 0.35f, 7.2f), Paints.Iron);
        mesh.Block(new(0, 1.05f, -2.6f), new(2.3f, 1.1f, 1.8f), paint, 0.1f);
        mesh.Block(new(0, 2.15f, -2.45f), new(2.2f, 0.95f, 1.5f), paint, 0.12f);
        mesh.Box(new(0, 2.55f, -3.22f), new(1.9f, 0.55f, 0.05f), Paints.WindowGlass);
        mesh.Box(new(0, 1.3f, -3.52f), new(1.7f, 0.5f, 0.06f), Paints.Iron * 1.4f);
        foreach (int side in Sides)
            mesh.Disc(new(side * 0.8f, 1.7f, -3.56f), -Vector3.Forward, 0.13f, 8, Paints.White * 1.6f);
        mesh.Block(new(0, 1.05f, 1.5f), new(2.4f, 0.6f, 4.4f), paint * 0.9f);
        mesh.Block(new(0, 1.65f, 1.5f), new(2.4f, 1.3f, 4.4f), Canvas, 0.05f);
        using (mesh.At(new Vector3(0, 2.95f, 1.5f)))
            mesh.Ellipsoid(Vector3.Zero, new Vector3(1.2f, 0.45f, 2.2f), Canvas * 1.05f, rings: 5);
        foreach (float z in (ReadOnlySpan<float>)[-2.6f, 0.9f, 2.5f])
        {
            foreach (int side in Sides)
                mesh.Tyre(new Vector3(side * 1.05f, 0.55f, z), Vector3.Right, Paints.Rubber, sides: 14);
        }

        scenery.Obstruct(new(0, 0, 0.2f), new Vector3(2.4f, 3.2f, 7.2f), EnvMaterials.metal);
    }

    /// <summary>A jeep with its windscreen up and a spare wheel on the back.</summary>
    public static void Jeep(this Scenery scenery, Vector3 foot, float yaw, Paint paint)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        mesh.Block(new(0, 0.45f, 0), new(1.7f, 0.75f, 3.6f), paint, 0.12f);
        mesh.Block(new(0, 1.2f, -1.15f), new(1.6f, 0.2f, 1.3f), paint * 1.05f, 0.08f);
        mesh.Box(new(0, 1.55f, -0.45f), new(1.6f, 0.5f, 0.05f), Paints.WindowGlass);
        mesh.Box(new(0, 1.2f, 0.6f), new(1.5f, 0.45f, 0.9f), Paints.Leather * 0.6f);
        foreach (float z in (ReadOnlySpan<float>)[-1.2f, 1.2f])
        {
            foreach (int side in Sides)
                mesh.Tyre(new Vector3(side * 0.85f, 0.4f, z), Vector3.Right, Paints.Rubber);
        }

        mesh.Tyre(new Vector3(0, 0.9f, 1.9f), Vector3.Forward, Paints.Rubber);
        scenery.Obstruct(Vector3.Zero, new Vector3(1.8f, 1.6f, 3.8f), EnvMaterials.metal);
    }

    /// <summary>
    /// A flag on its pole, hanging out in folds as a steady breeze holds it: no wind of the round moves it, for no
    /// camp's plug-in moves cloth.
    /// </summary>
    public static void Flag(this Scenery scenery, Vector3 foot, float height, float yaw, Paint field, Paint band)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * height, 0.07f, 8, Paints.Steel * 1.3f);
        mesh.Sphere(Vector3.Up * (height + 0.1f), 0.12f, Paints.Brass);
        const int Strips = 10;
        const float Length = 2.6f, Drop = 1.6f;
        for (int strip = 0; strip < Strips; strip++)
        {
            float t0 = strip / (float)Strips, t1 = (strip + 1) / (float)Strips;
            Vector3 At(float t) => new(MathF.Sin(t * 9) * 0.32f * t, height - 0.1f - t * t * 0.5f, t * Length);
            Vector3 a = At(t0), b = At(t1);
            Paint paint = strip % 4 == 1 ? band : field;
            mesh.Beam(a - Vector3.Up * Drop / 2, b - Vector3.Up * Drop / 2, 0.02f, paint);
            using (mesh.At((a + b) / 2 - Vector3.Up * Drop / 2,
                float.RadiansToDegrees(MathF.Atan2(b.X - a.X, b.Z - a.Z))))
            {
                mesh.Box(Vector3.Zero, new Vector3(0.03f, Drop, Vector3.Distance(a, b) * 1.02f),
                    paint * (0.85f + 0.15f * MathF.Cos(t0 * 9)));
            }
        }
    }

    /// <summary>A length of wire on short stakes, with its coil of barbs.</summary>
    public static void Wire(this Scenery scenery, Vector3 from, Vector3 to)
    {
        MeshBuilder mesh = scenery.Thin;
        Vector3 along = to - from;
        int stakes = Math.Max(1, (int)(along.Length() / 3));
        for (int i = 0; i <= stakes; i++)
        {
            Vector3 at = from + along * (i / (float)stakes);
            mesh.Beam(at - Vector3.Up * 0.2f, at + Vector3.Up * 1.1f, 0.07f, Paints.Iron);
            if (i < stakes)
            {
                Vector3 next = from + along * ((i + 1) / (float)stakes);
                for (float y = 0.35f; y < 1.1f; y += 0.35f)
                    mesh.Cord(at + Vector3.Up * y, next + Vector3.Up * y, 0.06f, 0.012f, Paints.Steel);
            }
        }
    }
}
