namespace Harrowmere.Content;

/// <summary>The horns of the hoofed species: a ram's curl, an antelope's lyre and a buffalo's crescent.</summary>
public static class Horns
{
    /// <summary>How many points each horn is swept through.</summary>
    private const int Points = 9;

    /// <summary>
    /// A ram's horns: from the crown each curls back, down behind the eye and forward again round the cheek, drifting
    /// out from the head as it goes, by a share of a whole turn.
    /// </summary>
    public static void Curled(Sculpt sculpt, float radius, float thickness, float turns, Paint root, Paint tip)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Geometry.Sides)
        {
            Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.45f, 0.9f, -0.1f));
            Vector3 centre = seat - Vector3.UnitY * radius;
            Vector3[] points =
            [
                .. Enumerable.Range(0, Points).Select(index =>
                {
                    float share = index / (Points - 1f), angle = share * turns * MathF.Tau;
                    float reach = radius * (1 - share * 0.4f);
                    return centre + new Vector3(side * radius * 1.1f * share, MathF.Cos(angle) * reach,
                        -MathF.Sin(angle) * reach);
                }),
            ];
            Features.Tine(sculpt, root, tip, thickness, points);
        }
    }

    /// <summary>
    /// An antelope's horns: long, ringed and swept back from the brow, their tips turning up and in like a lyre's arms.
    /// </summary>
    public static void Lyre(Sculpt sculpt, float length, float thickness, Paint root, Paint tip)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Geometry.Sides)
        {
            Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.35f, 0.9f, 0.1f));
            Vector3[] points =
            [
                .. Enumerable.Range(0, Points).Select(index =>
                {
                    float share = index / (Points - 1f);
                    float spread = MathF.Sin(share * MathF.PI * 0.8f) * 0.22f - share * share * 0.08f;
                    return seat + new Vector3(side * spread, 0.75f * share + 0.1f * share * share,
                        -0.55f * share + 0.35f * share * share * share) * length;
                }),
            ];
            Features.Tine(sculpt, root, tip, thickness, points);

            // Rings round the lower two thirds, which catch the light.
            for (int ring = 1; ring < 6; ring++)
            {
                float at = ring / 9f * (Points - 1);
                Vector3 centre = Vector3.Lerp(points[(int)at], points[(int)at + 1], at - (int)at);
                Vector3 way = Geometry.Unit(points[(int)at + 1] - points[(int)at]);
                float size = thickness * (1 - at / Points) * 1.15f;
                sculpt.On(FourLegs.Head, mesh => mesh.Lathe(centre - way * size * 0.3f, way, 6, root * 0.8f,
                    (0, size), (size * 0.6f, size)), small: true);
            }
        }
    }

    /// <summary>A buffalo's horns: broad at the crown, sweeping out and back in a wide crescent, the tips up.</summary>
    public static void Crescent(Sculpt sculpt, float span, float thickness, Paint root, Paint tip)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Geometry.Sides)
        {
            Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.6f, 0.75f, -0.1f));
            Vector3[] points =
            [
                .. Enumerable.Range(0, Points).Select(index =>
                {
                    float angle = index / (Points - 1f) * MathF.PI * 0.75f;
                    return seat + new Vector3(side * MathF.Sin(angle) * 0.9f, (1 - MathF.Cos(angle)) * 0.3f,
                        -(1 - MathF.Cos(angle)) * 0.45f) * span;
                }),
            ];
            Features.Tine(sculpt, root, tip, thickness, points);
        }
    }
}
