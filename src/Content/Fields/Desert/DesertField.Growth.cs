/*
 * Grows the desert's plants and lays its stones. Cacti, Scrub, Stones and Oasis are steps in
 * Dressing's list, and the other builders make single plants for them. Hand-set spots go in
 * untested, while scattered plants are screened by their distance from the clearing, track or
 * pool, or by the water's level. The steps draw from one scenery.Dice, so an added draw also
 * changes what later draws receive.
 */
namespace Harrowmere.Content;

// What grows and lies in the sand.
internal sealed partial class DesertField
{
    private static readonly Paint CactusGreen = Paint.Hex(0x4C8C48);
    private static readonly Paint Straw = Paint.Hex(0xB89C50);
    private static readonly Foliage Sage = new(Paint.Hex(0x5C7448), Paint.Hex(0xB0BC78));

    /// <summary>
    /// FromPool counts in radii, so 1.3 is about 8.5 from the pool's middle, where GroundHeight's
    /// bowl has ended and the land is back at its own height.
    /// </summary>
    private bool IsWild(Vector3 at) => OutsideClearing(at.X, at.Z) > 1.5f && FromPool(at.X, at.Z) > 1.3f;

    private void Cacti(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Saguaro(scenery, On(-5.3f, 21), 10.5f);
        Saguaro(scenery, On(12.4f, 48), 7);
        Saguaro(scenery, On(-13.5f, 78), 8.5f);
        Saguaro(scenery, On(-17.5f, 15), 7);
        Saguaro(scenery, On(-11.5f, 25), 5.5f);
        IEnumerable<Vector3> spots = Scatter(dice, 50, 52, 190, degrees: 60).Concat(Scatter(dice, 18, 50, 90));
        foreach (Vector3 foot in spots.Where(IsWild))
            Saguaro(scenery, foot, dice.Range(4, 8));

        Vector3[] clumps =
            [On(-2.3f, 10.6f), On(-2.9f, 11.5f), On(3.3f, 16.5f), On(4, 17.2f), On(-7.4f, 11), On(7, 10.5f)];
        foreach (Vector3 foot in clumps)
            BarrelCactus(scenery, foot, dice.Range(0.32f, 0.5f));
        Vector3[] pears = [On(-3.5f, 15.5f), On(5.6f, 23), On(-9.5f, 14), On(9.4f, 14.5f), On(-10.5f, 34)];
        foreach (Vector3 foot in pears)
            PricklyPear(scenery.Solid, dice, foot, Vector3.Up, 0.5f, depth: 2);
    }

    /// <summary>
    /// Works in units of the cactus's own height, which At scales up: the trunk's path ends at 0.93
    /// and its dome adds 0.052, so a 10.5 saguaro stands about 10.3 tall.
    /// </summary>
    private static void Saguaro(Scenery scenery, Vector3 foot, float height)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        bool near = foot.Length() < 40;
        var style = new SweepStyle(Sides: near ? 16 : 6, Steps: near ? 2 : 1, Tip: CactusGreen.Tinted(1.7f, 1.35f, 1));
        using MeshBuilder.PlacementScope placed = mesh.At(foot, dice.Spread(35), height);

        void Stem(float radius, params Vector3[] path)
        {
            // Taken before the sweep, so that Rib touches this stem alone. The two extra knots
            // round off the end, narrowing to 0.7 of the radius and then to nothing.
            int first = mesh.VertexCount;
            Knot shoulder = new(path[^1] + Vector3.Up * radius * 0.7f, radius * 0.7f);
            Knot tip = new(path[^1] + Vector3.Up * radius, 0);
            mesh.Sweep(CactusGreen, style, [.. path.Select(at => new Knot(at, radius)), shoulder, tip]);
            // Rib moves finished vertices, outside the placement's scale, so the depth is
            // multiplied by height here: 0.052 * 10.5 * 0.16 is about 0.09 for the tallest trunk.
            if (near)
                Rib(mesh, first, style.Sides + 1, radius * height * 0.16f);
        }

        Stem(0.052f, new(0, -0.05f, 0), new(0, 0.4f, 0), new(0, 0.8f, 0), new(0, 0.93f, 0));
        foreach (int side in Geometry.Sides)
        {
            float y = 0.42f + side * dice.Range(0.04f, 0.1f);
            float top = y + dice.Range(0.24f, 0.32f);
            Stem(0.038f, new(0, y, 0), new(side * 0.12f, y + 0.01f, 0), new(side * 0.175f, y + 0.09f, 0),
                new(side * 0.18f, top - 0.07f, 0), new(side * 0.18f, top, 0));
        }

        scenery.Obstruct(Vector3.Zero, new Vector3(0.1f, 1, 0.1f), EnvMaterials.wood);
    }

    /// <summary>Sinks and darkens every second line of vertices of a shape built in rings.</summary>
    private static void Rib(MeshBuilder mesh, int first, int ringLength, float depth)
    {
        // Runs to the end of the mesh, so call this straight after building the shape, before
        // anything else is added.
        Span<Vertex> vertices = mesh.Vertices[first..];
        for (int i = 0; i < vertices.Length; i++)
        {
            // Taking the remainder by ring first keeps the grooves in line. With 17 to a ring,
            // vertices 0 and 16 are both even and stay put, so the seam doesn't split, and vertex
            // 17 counts as 0 again.
            if (i % ringLength % 2 == 0)
                continue;

            vertices[i].Position -= vertices[i].Normal * depth;
            vertices[i].Albedo *= 0.45f;
        }
    }

    private static void BarrelCactus(Scenery scenery, Vector3 foot, float radius)
    {
        const int Rings = 10;
        int first = scenery.Solid.VertexCount;
        scenery.Solid.Ellipsoid(foot + Vector3.Up * radius * 0.7f, new Vector3(1, 1.1f, 1) * radius,
            CactusGreen * 1.3f, Rings);
        // The ring length must match how Ellipsoid lays out its vertices, here 10 * 3 / 2 + 2 =
        // 17, or the grooves slant.
        Rib(scenery.Solid, first, Rings * 3 / 2 + 2, radius * 0.14f);
        scenery.Thin.Flower(scenery.Dice, foot + Vector3.Up * (radius * 1.8f - 0.34f), 0.17f, Paint.Hex(0xF85C8C));
    }

    private static void PricklyPear(MeshBuilder mesh, Dice dice, Vector3 root, Vector3 along, float size, int depth)
    {
        // Turns the pad's long axis on to along: straight up gives 0, and (0.6, 0.8) about -37
        // degrees. Z can be ignored, as branches start from Up and spread only along Right.
        float lean = float.RadiansToDegrees(MathF.Atan2(-along.X, along.Y));
        using (mesh.At(root + along * size * 0.85f, dice.Spread(25), size, roll: lean))
            mesh.Ellipsoid(Vector3.Zero, new Vector3(0.72f, 1, 0.22f), CactusGreen * dice.Range(1.1f, 1.7f), rings: 5);

        Vector3 tip = root + along * size * 1.65f;
        if (depth == 0)
        {
            mesh.Sphere(tip + along * size * 0.25f, size * 0.24f, Paint.Hex(0xE04468), rings: 3);
            return;
        }

        // The new direction is brought back to unit length because the offsets multiply it by
        // size. Depth 2 makes 1 + 2 + 4 = 7 pads, sized 0.5, 0.38 and 0.29, with fruit on the last
        // four.
        foreach (int side in Geometry.Sides)
        {
            PricklyPear(mesh, dice, tip, (along + Vector3.Right * side * dice.Range(0.4f, 0.9f)).Unit,
                size * 0.76f, depth - 1);
        }
    }

    private void Scrub(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 900, 7, 170, degrees: 56))
        {
            bool fertile = Noise.Smooth(foot.X * 0.5f, foot.Z * 0.35f) > 0.52f;
            if (fertile && FromTrack(foot.X, foot.Z) > 1.5f && FromPool(foot.X, foot.Z) > 1.3f)
            {
                scenery.Thin.Tuft(dice, foot, dice.Range(0.35f, 0.8f), 0.05f + foot.Length() * 0.001f,
                    Straw, blades: 7);
            }
        }

        // Tests the track alone, so this dry grass may stand inside the clearing, which IsWild
        // would refuse.
        foreach (Vector3 foot in Scatter(dice, 150, 60, 185, degrees: 8).Where(at => FromTrack(at.X, at.Z) > 2))
            scenery.Thin.Tuft(dice, foot, dice.Range(0.4f, 0.8f), 0.12f, Straw * 0.8f);

        foreach (Vector3 foot in Scatter(dice, 90, 18, 180, degrees: 60).Where(IsWild))
        {
            if (dice.Chance(0.6f))
                scenery.Shrub(foot, dice.Range(0.6f, 1) + foot.Length() * 0.004f, Sage);
            else
                scenery.Thin.Rosette(dice, foot, dice.Range(1.2f, 1.8f), leaves: 11, droop: 0.1f, Paint.Hex(0x5C9C84));
        }

        scenery.Thin.Rosette(dice, On(2.7f, 11.6f), 1.2f, leaves: 15, droop: 0.12f, Paint.Hex(0x5C9C84));
    }

    private void Stones(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Radius)[] boulders =
        [
            (-3.9f, 13, 1), (-6.6f, 23, 1.5f), (-4.2f, 19.4f, 0.55f), (5.2f, 19.5f, 1.1f), (8.6f, 32, 1.5f),
            (-11.4f, 46, 2), (14, 74, 2.2f), (-8, 174, 3), (11, 176, 2.4f), (-11, 12.5f, 1.3f),
        ];
        foreach ((float x, float z, float radius) in boulders)
            scenery.Boulder(On(x, z), radius, stone: Sandstone);
        foreach (Vector3 foot in Scatter(dice, 50, 28, 200, degrees: 70).Where(IsWild))
            scenery.Boulder(foot, dice.Range(0.7f, 1.4f) + foot.Length() * 0.008f, stone: Sandstone);
        // Untested, so pebbles may lie on the track too. Distance adds to their radius: 0.014 at
        // 7, 0.34 at 170.
        foreach (Vector3 foot in Scatter(dice, 130, 7, 170, degrees: 50))
            scenery.Boulder(foot, dice.Range(0.04f, 0.14f) + foot.Length() * 0.002f, stone: PaleSand);
    }

    private void Oasis(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        for (int i = 0; i < 260; i++)
        {
            Vector3 rim = Geometry.Around(dice.Range(0, MathF.Tau)) * PoolRadius * dice.Range(1, 1.4f);
            Vector3 foot = On(Pool.X + rim.X, Pool.Y + rim.Z);
            // The noise in FromPool makes the shore waver, so height decides, not radius; spots
            // under water get no tuft.
            if (foot.Y > PoolLevel)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.4f, 0.9f), 0.11f, Paints.Moss);
        }

        foreach (float bearing in (float[])[-0.25f, 0.35f, 0.9f, 1.7f])
        {
            Vector3 outwards = Geometry.Around(bearing);
            Vector3 foot = On(Pool.X + outwards.X * 8.5f, Pool.Y + outwards.Z * 8.5f);
            // The crown is drawn back towards the pool and the middle pushed outwards, so the
            // trunk bows over the water.
            Vector3 crown = foot + Vector3.Up * dice.Range(8, 12) + dice.Direction() * 1.5f - outwards * 1.5f;
            Vector3 bend = Vector3.Lerp(foot, crown, 0.5f) + outwards * 0.7f;
            int first = scenery.Solid.VertexCount;
            scenery.Solid.Sweep(Paints.Timber, new SweepStyle(Steps: 8),
                new(foot - Vector3.Up * 0.3f, 0.45f), new(bend, 0.28f), new(crown, 0.22f));
            // Bands the bark by height, from 0.3 to 0.8 of its colour, repeating about every 1.26.
            scenery.Solid.Repaint((at, _, paint) => paint * (0.55f + 0.25f * MathF.Sin(at.Y * 5)), first);
            scenery.Thin.Rosette(dice, crown, 4.6f, leaves: 16, droop: 0.7f, Paints.GrassDeep);
            scenery.Trunk(foot, 0.6f, 4);
        }
    }
}
