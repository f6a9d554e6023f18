namespace Harrowmere.Content;

/// <summary>The middle of a gun, and the small parts that work it.</summary>
internal static class Receivers
{
    public static void RoundReceiver(this MeshBuilder mesh, Paint paint)
    {
        mesh.Lathe(Vector3.Zero, Vector3.Forward, 14, paint, (-0.06f, 0), (-0.058f, 0.018f), (0.1f, 0.018f),
            (0.11f, 0.013f));
        mesh.Box(new(0.014f, 0.009f, 0.03f), new(0.007f, 0.011f, 0.064f), Paints.Steel, 0.001f);
        mesh.Pin(new(0, -0.028f, -0.01f), 0.0245f);
        mesh.Pin(new(0, -0.028f, 0.09f), 0.0245f);
    }

    /// <summary>A slab-sided receiver between two values of z, with a plate let into each side.</summary>
    public static void BoxReceiver(this MeshBuilder mesh, float from, float to, float width, Paint paint, Paint plate)
    {
        var centre = new Vector3(0, -0.019f, (from + to) / 2);
        mesh.Box(centre, new(width, 0.074f, to - from), paint, 0.008f);
        mesh.Box(centre - Vector3.Up * 0.004f, new(width + 0.003f, 0.036f, (to - from) * 0.7f), plate, 0.002f);
        foreach (int end in Geometry.Sides)
            mesh.Pin(centre + new Vector3(0, -0.004f, end * (to - from) * 0.24f), width / 2 + 0.003f);
    }

    /// <summary>It turns about the bore, with its handle on the right.</summary>
    public static void Bolt(this MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, Vector3.Forward, 10, Paints.GunSteel, (-0.097f, 0), (-0.095f, 0.008f),
            (-0.085f, 0.013f), (-0.06f, 0.014f), (-0.06f, 0));
        mesh.Cylinder(new(0, 0, -0.06f), new(0, 0, 0.04f), 0.01f, 8, Paints.Steel);
        mesh.Sweep(Paints.Steel, new SweepStyle(),
            new Knot(0, 0.004f, -0.066f, 0.005f), new Knot(0.03f, 0.004f, -0.068f, 0.004f),
            new Knot(0.046f, -0.014f, -0.074f, 0.004f));
        mesh.Sphere(new(0.048f, -0.018f, -0.075f), 0.0105f, Paints.GunSteel * 2);
    }

    /// <summary>A trigger in its guard, hanging from a point.</summary>
    public static void Trigger(this MeshBuilder mesh, Vector3 top)
    {
        using (mesh.At(top))
        {
            mesh.Sweep(Paints.GunSteel, new SweepStyle(Thinness: 0.4f, ThinAxis: Vector3.Forward),
                new Knot(0, 0, 0.04f, 0.007f), new Knot(0, -0.026f, 0.035f, 0.007f), new Knot(0, -0.038f, 0, 0.007f),
                new Knot(0, -0.027f, -0.032f, 0.007f), new Knot(0, -0.003f, -0.038f, 0.007f));
            mesh.Sweep(Paints.Brass, new SweepStyle(Sides: 5),
                new Knot(0, 0, -0.006f, 0.004f), new Knot(0, -0.016f, -0.01f, 0.004f), new Knot(0, -0.029f, 0, 0.002f));
        }
    }

    /// <summary>A brass pin right through, whose heads show on both sides.</summary>
    public static void Pin(this MeshBuilder mesh, Vector3 centre, float reach) => mesh.Lathe(
        centre, Vector3.Right, 8, Paints.Brass, (-reach - 0.001f, 0), (-reach, 0.0048f), (reach, 0.0048f),
            (reach + 0.001f, 0));
}
