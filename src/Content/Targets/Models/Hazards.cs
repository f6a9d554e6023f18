/*
 * Models the targets that explode or sting, each a Breakable with a shape callback, its shards, a
 * burst and a Trim callback that adds the fittings. Barrel, OilDrum and Bomb are created once with
 * the class and shared by their users, while each call of Skep or WildHive makes a new hive.
 * Shapes are drawn round the origin and face -z, so a fitting is placed by its distance along
 * Front, and that distance must follow the size of the shape.
 */
namespace Harrowmere.Content;

/// <summary>What blows up or stings: the powder barrel, the oil drum, the time bomb and the hives.</summary>
public static class Hazards
{
    public const float BombRadius = 1.5f;

    /// <summary>
    /// In the bomb's own space: BombFittings ends the fuse here, 0.95 above the top of the ball.
    /// </summary>
    public static readonly Vector3 WickTip = new(0.75f, 2.45f, 0);

    private const string Blast = "BOMB_IN_BARREL";

    private static readonly Vector3 Front = -Vector3.UnitZ;
    /// <summary>
    /// Must stay above Barrel, OilDrum and Bomb: static initialisers run in textual order, and
    /// these three read Soot for their shards at once.
    /// </summary>
    private static readonly Paint Soot = Paint.Hex(0x2A2422);

    public static Breakable Barrel { get; } = new(Keg, new Shattering(8, Soot, 11), Bursts.Explosion, Blast)
    {
        Trim = mesh => Warning(mesh, 1.4f),
    };

    public static Breakable OilDrum { get; } = new(Drum, new Shattering(7, Soot, 13), Bursts.Explosion, Blast)
    {
        Trim = mesh => Warning(mesh, 1.36f),
    };

    public static Breakable Bomb { get; } = new(Ball, new Shattering(7, Soot, 12), Bursts.Explosion, "hit_metal")
    {
        Trim = BombFittings,
    };

    /// <summary>A straw skep on a stump.</summary>
    public static Prop Skep() => Wares.OnStump(Hive(Paint.Hex(0xEDB640), 1.4f, 1.3f, 1.15f, 0.9f, 0.5f));

    /// <summary>A paper nest that hangs from a dead tree.</summary>
    public static Prop WildHive() => new(
        Hive(Paint.Hex(0xD08A3C), 0.6f, 1.05f, 1.3f, 1.15f, 0.7f),
        new Vector3(0, 5, 0),
        DeadTree,
        pivot: new Vector3(0, 6.6f, 0));

    private static void Keg(MeshBuilder mesh)
    {
        const int Staves = 14;
        var staves = new MeshBuilder();
        staves.Lathe(Vector3.Zero, Vector3.Up, Staves, Paints.Red, (-1.65f, 0), (-1.65f, 1.05f), (-0.9f, 1.28f),
            (0, 1.36f), (0.9f, 1.28f), (1.65f, 1.05f), (1.65f, 0.93f));
        mesh.Append(staves.Faceted());
        // The staves end in an open edge at (1.65, 0.93). The lid starts on it and drops to 1.52,
        // so it lies 0.13 below the rim.
        mesh.Lathe(Vector3.Zero, Vector3.Up, Staves, Paints.Timber, (1.65f, 0.93f), (1.52f, 0.92f), (1.52f, 0));
        foreach (int side in Geometry.Sides)
        {
            // Reversing the axis mirrors the one hoop profile to the other end. Its edges lie on
            // the staves and its outer face stands about 0.06 off them.
            mesh.Lathe(Vector3.Zero, Vector3.Up * side, Staves, Paints.GunSteel * 2,
                (0.92f, 1.27f), (0.92f, 1.33f), (1.18f, 1.25f), (1.18f, 1.19f));
        }
    }

    private static void Drum(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(0, -1.98f, 0), scale: 3.2f))
            mesh.Drum(Vector3.Zero, Paint.Hex(0x343A48), Paints.Yellow);
    }

    /// <summary>A diamond with a flame, so far in front of the middle.</summary>
    private static void Warning(MeshBuilder mesh, float front)
    {
        using (mesh.At(Front * front, roll: 45))
        {
            mesh.Box(Vector3.Zero, new(1.2f, 1.2f, 0.06f), Soot);
            // Thicker by 0.04 than the dark plate, so it stands 0.02 in front and leaves a dark
            // edge 0.08 wide.
            mesh.Box(Vector3.Zero, new(1.04f, 1.04f, 0.1f), Paints.White);
        }

        using (mesh.At(Front * (front + 0.05f), yaw: 90))
        {
            mesh.Extrude(Paints.Red, 0.04f, (-0.16f, -0.4f), (-0.34f, -0.16f), (-0.27f, 0.2f), (-0.13f, 0.04f),
                (0.02f, 0.52f), (0.17f, 0.12f), (0.26f, 0.22f), (0.34f, -0.16f), (0.16f, -0.4f));
            mesh.Extrude(Paints.Yellow, 0.08f, (0, -0.38f), (-0.15f, -0.22f), (0, 0.08f), (0.15f, -0.22f));
        }
    }

    private static void Ball(MeshBuilder mesh) => mesh.Sphere(Vector3.Zero, BombRadius, Paint.Hex(0x303850, 0.8f), 10);

    private static void BombFittings(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Up * 1.3f, Vector3.Up * 1.8f, 0.42f, 10, Paints.Brass);
        mesh.Sweep(Paints.Rope, new(), new(0, 1.7f, 0, 0.09f), new(0.18f, 2.3f, 0, 0.08f), new(WickTip, 0.07f));
        mesh.Torus(Vector3.Zero, Vector3.Up, BombRadius, 0.13f, 16, Paints.Red);
        mesh.Box(Front * 1.3f, new(2.3f, 1.1f, 0.6f), Paints.Yellow, 0.12f);
        // The yellow case reaches 1.3 + 0.3 = 1.6 and this panel 1.58 + 0.05 = 1.63, so 0.03 of it
        // shows.
        mesh.Box(Front * 1.58f, new(1.98f, 0.78f, 0.1f), Paint.Hex(0x0C1414));
    }

    /// <summary>Coils of the given radii, from the bottom up, with a door.</summary>
    private static Breakable Hive(Paint paint, params float[] coils)
    {
        const float Step = 0.54f;
        return new Breakable(
            Shape, new Shattering(7, Paint.Hex(0xFFB818, 0.6f), 5, Depth: 0.7f), Bursts.Juice(0xFFB818, 0xFFF0BC),
                "hit_fruit")
        {
            Trim = Door,
        };

        void Shape(MeshBuilder mesh)
        {
            for (int coil = 0; coil < coils.Length; coil++)
            {
                float radius = coils[coil];
                // Taking off 2 centres five coils on the origin, from -1.08 to 1.08. A coil is
                // 0.72 high against a step of 0.54, so neighbours overlap without a gap. Each
                // radius must be over 0.22, or the lower edge would cross the axis.
                mesh.Lathe(Vector3.Up * (coil - 2) * Step, Vector3.Up, 14, paint * (coil % 2 == 0 ? 1 : 0.78f),
                    (-0.34f, 0), (-0.3f, radius - 0.22f), (-0.14f, radius - 0.03f), (0.08f, radius),
                    (0.28f, radius - 0.2f), (0.38f, 0));
            }
        }

        void Door(MeshBuilder mesh)
        {
            // Coil 1 lies at (1 - 2) * Step, so the door is level with it and 0.04 outside its
            // radius. This needs at least two radii.
            var door = new Vector3(0, -Step, -coils[1] - 0.04f);
            mesh.Torus(door, Front, 0.32f, 0.09f, 10, paint * 1.2f);
            mesh.Disc(door, Front, 0.32f, 10, Soot);
        }
    }

    private static void DeadTree(MeshBuilder mesh)
    {
        Paint bark = Paints.Bark * 1.4f;
        mesh.Sweep(bark, new SweepStyle(Sides: 7, Steps: 3), new(2.9f, -0.5f, 0, 0.8f), new(2.7f, 1, 0, 0.45f),
            new(2.9f, 4, 0, 0.38f), new(2.1f, 6.6f, 0, 0.3f), new(0, 6.9f, 0, 0.18f), new(-1.4f, 7.5f, 0, 0));
        mesh.Sweep(bark, new(), new(2.7f, 5, 0, 0.26f), new(3.6f, 6.6f, 0.2f, 0.17f), new(3.5f, 8.2f, 0, 0));
        // The stem from the bough to the nest of WildHive: the nest at height 5 tops out at 5 +
        // 1.08 + 0.38 = 6.46, so the stem's end at 6.3 is hidden inside, and the pivot at 6.6 lies
        // on the stem.
        mesh.Cylinder(new(0, 6.3f, 0), new(0, 6.9f, 0), 0.13f, 6, bark);
        var dice = new Dice(5);
        foreach (Vector3 tuft in new Vector3[] { new(3.6f, 7.9f, 0), new(-1.1f, 7.6f, 0), new(1.5f, 7.4f, 0.2f) })
        {
            for (int leaf = 0; leaf < 9; leaf++)
            {
                Vector3 way = dice.Direction();
                mesh.Sweep(Paints.Grass * dice.Range(0.6f, 1.1f), new SweepStyle(Sides: 4, Steps: 1, Thinness: 0.3f),
                    new(tuft, 0), new(tuft + way * 0.55f, 0.28f), new(tuft + way * 1.1f, 0));
            }
        }
    }
}
