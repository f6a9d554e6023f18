namespace Harrowmere.Content;

/// <summary>Tubes that follow a curve: branches, antlers, tails, ropes and, flattened, ears and feathers.</summary>
public static class Sweeps
{
    /// <summary>Sweeps a tube through the knots. Its ends are open: give a knot radius 0 to end in a point.</summary>
    public static void Sweep(this MeshBuilder mesh, Paint paint, SweepStyle style, params Knot[] knots)
    {
        Knot[] path = Spline.Through(knots, style.Steps);
        int last = path.Length - 1;
        Vector3 thin = style.ThinAxis ?? Geometry.Frame(Geometry.Unit(path[1].Position - path[0].Position)).Across;
        mesh.Grid(last, style.Sides, (ring, side) =>
        {
            Knot before = path[Math.Max(ring - 1, 0)];
            Knot after = path[Math.Min(ring + 1, last)];
            Vector3 along = Geometry.Unit(after.Position - before.Position);
            float flare = (after.Radius - before.Radius) / Vector3.Distance(before.Position, after.Position);

            // Carrying the axis on from ring to ring keeps the tube from twisting.
            thin = Geometry.Unit(thin - along * Vector3.Dot(thin, along));
            Vector3 wide = Vector3.Cross(along, thin);
            (float sin, float cos) = MathF.SinCos(side * MathF.Tau / style.Sides);
            mesh.Add(
                path[ring].Position + (thin * cos * style.Thinness + wide * sin) * path[ring].Radius,
                Geometry.Unit(thin * cos / style.Thinness + wide * sin) - along * flare * style.Thinness,
                Paint.Mix(paint, style.Tip ?? paint, Geometry.Ramp(0.15f, 0.95f, ring / (float)last)));
        });
    }

    /// <summary>A cord that hangs between two points, <paramref name="sag"/> lower in its middle.</summary>
    public static void Cord(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, float radius, Paint paint) =>
        mesh.Sweep(paint, new SweepStyle(Sides: 4, Steps: 3),
            new Knot(from, radius), new Knot((from + to) / 2 - Vector3.Up * sag, radius), new Knot(to, radius));
}
