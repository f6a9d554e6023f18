namespace Harrowmere.Content;

/// <summary>
/// A ring board on the rim of a great spoked wheel, which turns it round and round in front of its stand, with a
/// weight on the far side of the rim to balance it.
/// </summary>
public static class Wheel
{
    public const float HubHeight = 5.6f;

    /// <summary>From the hub to the middle of the board.</summary>
    public const float Reach = 3.2f;

    private const int RimSides = 28;
    private const int Spokes = 8;
    private const float BoardLead = 0.45f;

    private static readonly Paint Frame = Paint.Hex(0x2E6A8C);

    public static Prop Turning()
    {
        var hub = new Vector3(0, HubHeight, 0);
        var prop = new Prop(Boards.Blue, hub + new Vector3(0, Reach, -BoardLead), Stand, pivot: hub);
        Prop.Part("wheel", prop.Motion, Rim);
        return prop;
    }

    private static void Rim(MeshBuilder mesh)
    {
        mesh.Torus(Vector3.Zero, Vector3.UnitZ, Reach, 0.17f, RimSides, Paints.Yellow);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            (float sin, float cos) = MathF.SinCos(spoke * MathF.Tau / Spokes);
            mesh.Beam(Vector3.Zero, new Vector3(sin, cos, 0) * Reach, 0.12f, Paints.Iron * 1.6f);
        }

        mesh.Cylinder(new(0, 0, -0.3f), new(0, 0, 0.25f), 0.45f, 12, Paints.Red);
        mesh.Disc(new(0, 0, -0.31f), -Vector3.UnitZ, 0.2f, 8, Paints.Brass);
        mesh.Box(new(0, -Reach, 0), new(0.9f, 0.6f, 0.5f), Paints.Red, 0.06f);
    }

    private static void Stand(MeshBuilder mesh)
    {
        foreach (int side in Geometry.Sides)
        {
            mesh.Beam(new(side * 2.3f, -0.3f, 0.7f), new(0, HubHeight + 0.2f, 0.7f), 0.3f, Frame, capped: true);
            mesh.Block(new(side * 2.3f, -0.4f, 0.7f), new(0.9f, 0.6f, 1.2f), Paints.Concrete, 0.08f);
        }

        mesh.Beam(new(-1.4f, 2, 0.7f), new(1.4f, 2, 0.7f), 0.2f, Frame);
        mesh.Cylinder(new(0, HubHeight, 0.2f), new(0, HubHeight, 0.9f), 0.22f, 10, Paints.Steel);
        mesh.HazardBand(new(-1.2f, 2, 0.58f), new(1.2f, 2, 0.58f), Vector3.Up * 0.3f, -Vector3.UnitZ);
    }
}
