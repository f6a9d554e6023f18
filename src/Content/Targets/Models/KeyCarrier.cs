/*
 * Builds a flying piggy bank as a Prop whose bank breaks and whose rotor spins as a part of its
 * own. Build gives Pig and Fittings to the Breakable as shape and trim, then hangs the rotor on
 * the Shell of the finished prop. Pig and Fittings draw in the same space round the bank's middle,
 * so both must apply Yaw to whatever belongs to the pig's body.
 */
namespace Harrowmere.Content;

/// <summary>A piggy bank that flies under a propeller, with the level's key hanging from it.</summary>
public static class KeyCarrier
{
    private const float Height = 7;

    /// <summary>It is built facing +z and shown turned, so that the stand sees both its face and its flank.</summary>
    private const float Yaw = 222;

    private static readonly Paint Pink = Paint.Hex(0xF896AC, 0.6f);
    private static readonly Paint Snout = Paint.Hex(0xE86C8C, 0.4f);

    public static Prop Build()
    {
        var bank = new Breakable(Pig, new Shattering(8, Paints.White), Bursts.Gold, "hit_plate") { Trim = Fittings };
        var prop = new Prop(bank, Vector3.Up * Height);
        SceneObject rotor = Prop.Part("rotor", prop.Shell, Rotor);
        // The mast in Fittings starts at 1 and rises 0.85, so the hub sits on its tip.
        rotor.LocalPosition = Vector3.Up * 1.85f;
        rotor.Add(new Turning { DegreesPerSecond = Vector3.Up * 900 });
        return prop;
    }

    private static void Pig(MeshBuilder mesh)
    {
        using MeshBuilder.PlacementScope turned = mesh.At(Vector3.Zero, Yaw);
        mesh.Ellipsoid(Vector3.Zero, new(1.15f, 1.1f, 1.45f), Pink, 9);
        mesh.Cylinder(new(0, -0.1f, 1.2f), new(0, -0.1f, 1.7f), 0.42f, 12, Snout);
        foreach (int side in Geometry.Sides)
        {
            mesh.Sphere(new(side * 0.16f, -0.1f, 1.68f), 0.09f, Paint.Hex(0x8C2C48), 3);
            mesh.Sphere(new(side * 0.45f, 0.42f, 1.17f), 0.14f, Paints.Blued, 4);
            mesh.Sweep(Snout, new SweepStyle(Thinness: 0.4f), new(side * 0.55f, 0.7f, 0.6f, 0.3f),
                new(side * 0.75f, 1.1f, 0.75f, 0.26f), new(side * 0.85f, 1.3f, 1.05f, 0));
            foreach (int end in Geometry.Sides)
                mesh.Cylinder(new(side * 0.5f, -0.6f, end * 0.6f), new(side * 0.6f, -1.3f, end * 0.7f), 0.25f, 7,
                    Snout);
        }
    }

    private static void Fittings(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, Yaw))
        {
            mesh.Torus(Vector3.Zero, Vector3.UnitZ, 1.11f, 0.1f, 16, Paints.Teal);
            mesh.Torus(new(0, 0.4f, -1.5f), Vector3.UnitX, 0.2f, 0.06f, 8, Snout);
        }

        // The Yaw scope has ended, so the mast, rope and key stay square to the stand however the
        // pig is turned.
        Paint gold = Paint.Hex(0xFFCC30, 0.9f);
        mesh.Lathe(Vector3.Up, Vector3.Up, 8, Paints.Teal, (0, 0.4f), (0.3f, 0.3f), (0.35f, 0.08f), (0.85f, 0.08f));
        mesh.Cylinder(Vector3.Up * -1, Vector3.Up * -1.7f, 0.04f, 4, Paints.Rope);
        // The ring's top is at -2.05 + 0.36 = -1.69, where the rope ends, and its foot at -2.41,
        // where the shaft begins.
        mesh.Torus(Vector3.Up * -2.05f, Vector3.UnitZ, 0.36f, 0.13f, 12, gold);
        mesh.Cylinder(Vector3.Up * -2.4f, Vector3.Up * -3.5f, 0.12f, 6, gold);
        mesh.Box(new(0.27f, -3.36f, 0), new(0.45f, 0.2f, 0.18f), gold, 0.03f);
        mesh.Box(new(0.22f, -3.02f, 0), new(0.35f, 0.18f, 0.18f), gold, 0.03f);
    }

    private static void Rotor(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 0.2f, Paints.Brass, 4);
        for (int blade = 0; blade < 3; blade++)
        {
            // A blade runs along z from 0.05, inside the hub, to 1.85. The roll tilts it about its
            // length and the yaw spreads the three evenly.
            using (mesh.At(Vector3.Zero, yaw: blade * 120, roll: 25))
                mesh.Ellipsoid(new(0, 0, 0.95f), new(0.3f, 0.05f, 0.9f), Paints.Yellow, 4);
        }
    }
}
