/*
 * Dresses the lake's surface and the camp on its bank. Dressing lists two of these methods: Ice,
 * which lays cracks, floes, crystals, boulders and tufts, and Camp, which sets out the fence and
 * buildings. Cabin, Igloo, Snowman and Sledge each open a placement at their foot and then work in
 * local coordinates, where the first three face -z. Crystals instead builds a separate mesh at
 * unit size and appends it scaled.
 */
namespace Harrowmere.Content;

// The ice's cracks, floes and crystals, and the trapper's camp.
internal sealed partial class IcemapField
{
    private static readonly Paint Spruce = Paint.Hex(0x245C54);
    private static readonly Paint Granite = Paint.Hex(0x8C90A8);
    /// <summary>
    /// Woods reads this too and keeps its scattered firs 14 away from a point 6 in front of the
    /// cabin, so the gap in the trees moves with it.
    /// </summary>
    private static readonly Vector2 CabinSite = new(15.5f, 74);

    private void Ice(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 start in Scatter(dice, 26, 25, 160, degrees: 8))
            Crack(scenery, start.XZ, dice.Range(0, MathF.Tau), pieces: 6);

        (float X, float Z, float Radius)[] floes =
            [(-1.6f, 10.2f, 0.65f), (-1.1f, 12.6f, 0.47f), (0.1f, 15, 0.7f), (0.2f, 18, 0.4f), (-2.9f, 8.4f, 0.8f)];
        // Faces within about 26 degrees of level count as tops and get snow.
        Painter frosted = (_, normal) => normal.Y > 0.9f ? Snow : FrostedIce;
        foreach ((float x, float z, float radius) in floes)
            scenery.Solid.Lump(dice, new(x, LeadLevel, z), new(radius, 0.2f, radius), frosted);

        (float X, float Z, float Height)[] crystals =
        [
            (-4.4f, 17, 3), (3.3f, 13.5f, 1.3f), (8.2f, 31, 3), (-12, 72, 5), (17, 112, 7), (-19, 130, 7),
            (-11.5f, 14, 2.4f), (-20, 30, 4.5f), (22, 31, 4), (-7, 176, 8),
        ];
        foreach ((float x, float z, float height) in crystals)
            Crystals(scenery, On(x, z), height);

        (float X, float Z, float Radius)[] boulders =
            [(-5.4f, 20.5f, 1.2f), (5.4f, 21, 1.2f), (4.3f, 20, 0.5f), (-10.8f, 42, 1.8f)];
        foreach ((float x, float z, float radius) in boulders)
            scenery.Boulder(On(x, z), radius, Snow, Granite);
        foreach (Vector3 foot in Scatter(dice, 70, 14, 170, degrees: 60).Where(at => OutsideClearing(at.X, at.Z) > 3))
            scenery.Boulder(foot, dice.Range(0.3f, 1.1f) + foot.Length() * 0.01f, Snow, Granite);
        foreach (Vector3 foot in Scatter(dice, 420, 8, 50, degrees: 56))
        {
            // The height limit rules out the bare ice, and the noise limit gathers the tufts into
            // patches.
            if (foot.Y > 0.2f && Noise.Smooth(foot.X * 0.6f, foot.Z * 0.5f) > 0.6f)
            {
                scenery.Thin.Tuft(dice, foot, dice.Range(0.4f, 0.8f), 0.03f + foot.Length() * 0.0015f,
                    Paints.Soil * 1.2f);
            }
        }
    }

    /// <summary>
    /// Draws one piece of a crack and calls itself for the rest. The line thins as pieces runs
    /// down, and a branch gets half the count: 6 goes on as 5, perhaps with a side crack of 3, and
    /// every path ends at 0.
    /// </summary>
    private void Crack(Scenery scenery, Vector2 from, float bearing, int pieces)
    {
        Vector2 to = from + Geometry.Around(bearing).XZ * scenery.Dice.Range(0.5f, 1.4f) * (1 + from.Y * 0.025f);
        // Level ice has a height of exactly 0, so another height at either end means the bank or
        // the open water, and the crack stops short of it.
        if (pieces == 0 || GroundHeight(from.X, from.Y) != 0 || GroundHeight(to.X, to.Y) != 0)
            return;

        scenery.Line(from, to, (0.012f + from.Y * 0.0003f) * pieces, Paints.Snow * 1.2f);
        Crack(scenery, to, bearing + scenery.Dice.Spread(0.8f), pieces - 1);
        if (scenery.Dice.Chance(0.4f))
            Crack(scenery, to, bearing + scenery.Dice.Pick(Geometry.Sides), pieces / 2);
    }

    /// <summary>
    /// Shard 0 stands upright with a length near 1, while shard 6 leans about 33 degrees with a
    /// length near 0.4. The roots start at -0.15, so they are buried in the ground.
    /// </summary>
    private static void Crystals(Scenery scenery, Vector3 foot, float height)
    {
        Dice dice = scenery.Dice;
        var cluster = new MeshBuilder();
        for (int shard = 0; shard < 7; shard++)
        {
            Vector3 outwards = Geometry.Around(shard * 2.4f) * shard * 0.11f;
            float length = (1 - shard * 0.1f) * dice.Vary(0.1f);
            float radius = 0.06f + length * 0.07f;
            cluster.Lathe(outwards * 0.25f, (Vector3.Up + outwards).Unit, 5, ClearIce,
                (-0.15f, radius * 0.8f), (length * 0.76f, radius), (length, 0));
        }

        (Paint root, Paint tip) = (Paint.Hex(0x2C8CD8, gloss: 0.9f), Paint.Hex(0xC0F4FF, gloss: 0.9f));
        // This must come before Append, while heights still run from 0 to about 1. Once scaled up,
        // nearly the whole cluster would take the tip's colour.
        cluster.Repaint((at, _, _) => Paint.Mix(root, tip, at.Y * 1.1f) * 1.2f);
        scenery.Solid.Append(cluster.Faceted(), Geometry.Pose(foot, dice.Range(0, 360), height));
        scenery.Obstruct(foot, new Vector3(0.35f, 0.75f, 0.35f) * height, EnvMaterials.rock);
    }

    private void Camp(Scenery scenery)
    {
        scenery.Platform();
        scenery.Fence(Enumerable.Range(0, 6).Select(i => On(-12 - i * 2.3f, 25 - i * i * 0.3f)), Paints.Bark * 1.3f);
        Cabin(scenery, On(CabinSite.X, CabinSite.Y), yaw: 28);
        Igloo(scenery, On(16.5f, 27), yaw: 60);
        Snowman(scenery, On(8.8f, 13.5f), yaw: 35);
        Sledge(scenery.Solid, scenery.Dice, On(-7.6f, 11.5f), yaw: 50);
    }

    private static void Cabin(Scenery scenery, Vector3 foot, float yaw)
    {
        const float Course = 0.6f;
        MeshBuilder mesh = scenery.Solid;
        var size = new Vector3(7, 7 * Course, 8);
        using MeshBuilder.PlacementScope placed = mesh.At(foot - Vector3.Up * 0.2f, yaw);
        // The wall starts 2 below the foot, so no gap opens under the house where the ground falls
        // away.
        scenery.Wall(new(0, -2, size.Z / 2), size + Vector3.Up * 2, Paints.Bark * 0.6f, EnvMaterials.wood);
        for (float y = Course / 2; y < size.Y; y += Course)
        {
            Paint log = Paints.Timber * scenery.Dice.Range(0.5f, 0.7f);
            foreach (int side in Geometry.Sides)
            {
                float z = size.Z / 2 + side * size.Z / 2;
                mesh.Log(new(-size.X / 2 - 0.6f, y, z), new(size.X / 2 + 0.6f, y, z), Course / 2, log);
                // The side logs lie 0.2 lower than those at front and back, and both overshoot by
                // 0.6, so their ends cross at the corners.
                mesh.Log(new(side * size.X / 2, y - 0.2f, -0.6f),
                    new(side * size.X / 2, y - 0.2f, size.Z + 0.6f), Course / 2, log);
            }
        }

        mesh.Gable(Vector3.Up * size.Y, size with { Y = 2.8f }, Paints.Red * 0.5f, Snow, thickness: 0.6f);
        mesh.Block(new(1.8f, 5, 5), new(1.1f, 3.2f, 1.1f), Granite * 0.7f, 0.1f);
        mesh.Block(new(1.8f, 8.2f, 5), new(1.3f, 0.3f, 1.3f), Snow, 0.12f);
        // The front logs have a radius of 0.3 around z = 0, so -0.3 puts the door and windows on
        // their outer face.
        mesh.Block(new(1.4f, 0, -0.3f), new(1.5f, 3, 0.2f), Paints.Red * 0.7f, 0.05f);
        mesh.Window(new(-1.4f, 2.3f, -0.3f), new(1.6f, 1.5f), Buildings.Lamplight * 0.5f);
        mesh.Window(new(0, 5.1f, 0), new(0.9f, 0.9f), Buildings.Lamplight * 0.5f);
    }

    private static void Igloo(Scenery scenery, Vector3 foot, float yaw)
    {
        const float Radius = 3;
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot - Vector3.Up * 0.3f, yaw);
        // The clear dome shows in the joints, as the blocks are centred 0.1 inside its surface but
        // are 0.4 thick.
        mesh.Sphere(Vector3.Zero, Radius, ClearIce);
        for (int course = 0; course < 5; course++)
        {
            float tilt = 8 + course * 17;
            // Fewer blocks fit as the courses close in: 15, 14, 11, 8 and 3.
            int blocks = (int)(16 * MathF.Cos(float.DegreesToRadians(tilt)));
            for (int block = 0; block < blocks; block++)
            {
                // Half a block of extra turn per course staggers the joints. Each placement must
                // close before the next opens, or the turns would add up.
                using (mesh.At(Vector3.Zero, (block + course * 0.5f) * 360 / blocks, pitch: -tilt))
                {
                    mesh.Box(Vector3.Forward * (Radius - 0.1f), new(1.16f, 0.84f, 0.4f),
                        Snow * scenery.Dice.Vary(0.08f));
                }
            }
        }

        mesh.Lathe(new(0, 0.4f, -2.2f), -Vector3.Forward, 10, Snow, (0, 1.4f), (1.8f, 1.35f), (1.8f, 0.95f));
        // The dark disc sits 0.05 inside the mouth at z = -4, and its radius of 0.97 reaches
        // behind the 0.95 rim, so no gap shows around it.
        mesh.Disc(new(0, 0.4f, -3.95f), -Vector3.Forward, 0.97f, 10, Paints.Navy * 0.6f);
        scenery.Obstruct(Vector3.Zero, new Vector3(4.4f, 2.6f, 4.4f), EnvMaterials.sand);
    }

    private static void Snowman(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        mesh.Sphere(Vector3.Up * 0.5f, 0.7f, Snow, rings: 8);
        mesh.Sphere(Vector3.Up * 1.4f, 0.5f, Snow, rings: 8);
        mesh.Sphere(Vector3.Up * 2.08f, 0.36f, Snow, rings: 8);
        mesh.Torus(Vector3.Up * 1.8f, Vector3.Up, 0.3f, 0.1f, 10, Paints.Red);
        mesh.Lathe(Vector3.Up * 2.32f, Vector3.Up, 10, Paints.Iron, (0, 0), (0, 0.42f), (0.04f, 0.26f),
            (0.45f, 0.28f), (0.45f, 0));
        mesh.Lathe(new(0, 2.06f, -0.33f), -Vector3.Forward, 6, Paints.Orange * 1.4f, (0, 0.07f), (0.36f, 0));
        // Here side means left and right for the eyes and arms, but up and down for the two
        // buttons.
        foreach (int side in Geometry.Sides)
        {
            mesh.Sphere(new(side * 0.13f, 2.18f, -0.31f), 0.045f, Paints.Rubber, rings: 3);
            mesh.Sphere(new(0, 1.4f + side * 0.13f, -0.48f), 0.055f, Paints.Rubber, rings: 3);
            mesh.Beam(new(side * 0.4f, 1.5f, 0), new(side * 1.1f, 1.9f, -0.1f), 0.05f, Paints.Bark);
        }
    }

    private static void Sledge(MeshBuilder mesh, Dice dice, Vector3 foot, float yaw)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        foreach (int side in Geometry.Sides)
        {
            float x = side * 0.5f;
            mesh.Sweep(Paints.Red, new SweepStyle(Sides: 4, Steps: 3), new(x, 0.08f, -1.3f, 0.06f),
                new(x, 0.08f, 0.8f, 0.06f),
                new(x, 0.3f, 1.4f, 0.06f), new(x, 0.7f, 1.3f, 0.05f));
            mesh.Block(new(0, 0.08f, side * 0.7f), new(1, 0.3f, 0.1f), Paints.Red * 0.7f);
        }

        for (int slat = -2; slat <= 2; slat++)
            mesh.Block(new(slat * 0.23f, 0.38f, -0.1f), new(0.19f, 0.05f, 2.3f), Paints.Timber);
        // The slats rest on the crossbars at 0.08 + 0.3 = 0.38 and are 0.05 thick, so the crate
        // stands at 0.43.
        mesh.Crate(dice, new(0, 0.43f, -0.55f), 0.85f, yaw: 6);
    }
}
