using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Small growing things. Grass, flowers and fronds must be drawn from both sides, and sway in the wind.
/// </summary>
public static class Plants
{
    private const int Petals = 5;

    private static readonly Paint Stalk = Paint.Hex(0x4F8A30);
    private static readonly Paint Pollen = Paint.Hex(0xF0A020);

    /// <summary>A fan of single-triangle blades, broadside to the origin, where the player stands.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tuft(
        this MeshBuilder mesh, Dice dice, Vector3 foot, float height, float bladeWidth, Paint paint, int blades = 5)
    {
        Vector3 across = Geometry.Around(MathF.Atan2(foot.X, foot.Z) + MathF.PI / 2 + dice.Spread(0.5f));
        Paint tip = paint.Tinted(1.7f, 1.45f, 1.2f).Swaying(height * 0.2f);
        for (int i = 0; i < blades; i++)
        {
            float fan = 2f * i / (blades - 1) - 1;
            Vector3 root = foot + across * fan * bladeWidth * 1.3f + new Vector3(0, -0.04f, dice.Spread(0.1f));
            var rise = new Vector3(dice.Spread(0.15f), dice.Range(0.7f, 1.2f) - MathF.Abs(fan) / 4, dice.Spread(0.2f));
            Blade(mesh, root, (rise + across * fan / 2) * height, across * bladeWidth / 2, paint * 0.7f, tip);
        }
    }

    /// <summary>A five-petalled flower that leans its face towards the origin.</summary>
    public static void Flower(this MeshBuilder mesh, Dice dice, Vector3 foot, float radius, Paint petals)
    {
        const float Sway = 0.07f;
        var rise = new Vector3(dice.Spread(0.08f), dice.Range(0.35f, 0.6f), 0);
        Vector3 facing =
            Geometry.Unit(Vector3.Up - Geometry.Unit(foot with { Y = 0 }) * 0.7f + dice.Direction() * 0.3f);
        (Vector3 u, Vector3 v) = Geometry.Frame(facing);
        Blade(mesh, foot, rise, u * 0.014f, Stalk * 0.7f, Stalk.Swaying(Sway));

        Vector3 head = foot + rise;
        Vector3 Rim(float angle, float reach) => head + (u * MathF.Cos(angle) + v * MathF.Sin(angle)) * radius * reach;
        for (int i = 0; i < Petals; i++)
        {
            float angle = i * MathF.Tau / Petals;
            mesh.Face(petals.Swaying(Sway), facing,
                head, Rim(angle - 0.52f, 0.8f), Rim(angle, 1.1f), Rim(angle + 0.52f, 0.8f));
        }

        head += facing * 0.01f;
        mesh.Face(Pollen.Swaying(Sway), facing, Rim(0, 0.42f), Rim(2.1f, 0.42f), Rim(4.2f, 0.42f));
    }

    /// <summary>Long creased leaves that arch out from one point: a fern, an agave, the top of a palm.</summary>
    /// <param name="mesh">Where it is added.</param>
    /// <param name="dice">Varies the leaves.</param>
    /// <param name="heart">Where they spring from.</param>
    /// <param name="length">A leaf's length.</param>
    /// <param name="leaves">How many there are.</param>
    /// <param name="droop">0 is stiff; at 1 the tips hang below the heart.</param>
    /// <param name="paint">Their paint, which lightens to the tips.</param>
    public static void Rosette(
        this MeshBuilder mesh, Dice dice, Vector3 heart, float length, int leaves, float droop, Paint paint)
    {
        const int Steps = 3;
        for (int leaf = 0; leaf < leaves; leaf++)
        {
            Vector3 outwards = Geometry.Around(leaf * 2.4f + dice.Spread(0.3f));
            Vector3 along = Geometry.Unit(outwards + Vector3.Up * float.Lerp(0.4f, 2, leaf / (float)leaves));
            Vector3 across = Vector3.Cross(outwards, Vector3.Up);
            mesh.Grid(Steps, 2, (step, side) =>
            {
                float share = step / (float)Steps;
                float width = length * 0.13f * float.SinPi(0.15f + 0.85f * share);
                Vector3 spine = heart + (along * share - Vector3.Up * droop * share * share) * length;
                Paint shade = Paint.Mix(paint * 0.6f, paint.Tinted(1.7f, 1.45f, 1.2f), share);
                mesh.Add(spine + (across * (side - 1) + Vector3.Up * Math.Abs(side - 1) * 0.4f) * width,
                    Vector3.Up - across * (side - 1) * 0.6f, shade.Swaying(droop * share * length * 0.06f));
            });
        }
    }

    public static void Toadstool(this MeshBuilder mesh, Vector3 foot, float size)
    {
        using (mesh.At(foot, scale: size))
        {
            mesh.Lathe(Vector3.Zero, Vector3.Up, 6, Paints.White, (0, 0.06f), (0.3f, 0.05f));
            mesh.Lathe(Vector3.Zero, Vector3.Up, 8, Paints.Red, (0.26f, 0.2f), (0.35f, 0.15f), (0.4f, 0));
            for (int spot = 0; spot < 5; spot++)
            {
                Vector3 outwards = Geometry.Around(spot * MathF.Tau / 5);
                Vector3 facing = Geometry.Unit(outwards + Vector3.Up);
                mesh.Disc(outwards * 0.16f + Vector3.Up * 0.345f, facing, 0.028f, 4, Paints.White);
            }
        }
    }

    /// <summary>A sawn-off trunk with spreading roots and year rings.</summary>
    public static void Stump(this MeshBuilder mesh, Vector3 foot, float radius)
    {
        const int Sides = 14;
        (float Height, float Ridge, float Groove)[] rings =
            [(-0.2f, 2.1f, 1.5f), (0.4f, 1.3f, 1.12f), (1.5f, 1.08f, 1)];
        mesh.Grid(rings.Length - 1, Sides, (ring, side) =>
        {
            bool ridge = side % 2 == 1;
            Vector3 outwards = Geometry.Around(side * MathF.Tau / Sides);
            Vector3 offset = outwards * (ridge ? rings[ring].Ridge : rings[ring].Groove);
            mesh.Add(foot + (offset + Vector3.Up * rings[ring].Height) * radius, outwards,
                Paints.Bark * (ridge ? 1.6f : 0.6f));
        });
        mesh.YearRings(foot + Vector3.Up * radius * 1.5f, Vector3.Up, radius * 1.04f);
    }

    /// <summary>A felled trunk with sawn ends.</summary>
    public static void Log(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint? bark = null)
    {
        Vector3 axis = Geometry.Unit(to - from);
        int first = mesh.VertexCount;
        mesh.Lathe(from, axis, 8, bark ?? Paints.Bark, (0, radius), (Vector3.Distance(from, to), radius));
        mesh.Repaint((position, _, paint) => paint * (0.55f + 0.8f * Noise.Smooth(position * 9)), first);
        mesh.YearRings(from, -axis, radius, rings: 2);
        mesh.YearRings(to, axis, radius, rings: 2);
    }

    private static void YearRings(this MeshBuilder mesh, Vector3 centre, Vector3 axis, float radius, int rings = 4)
    {
        for (int ring = 0; ring < rings; ring++)
        {
            Paint paint = Paints.CutWood * (ring % 2 == 0 ? 1 : 0.68f);
            mesh.Disc(centre, axis, radius * (rings - ring) / rings, rings * 2 + 4, paint,
                radius * (rings - ring - 1) / rings);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blade(MeshBuilder mesh, Vector3 root, Vector3 rise, Vector3 halfWidth, Paint low, Paint tip)
    {
        // Blades are lit nearly as the ground is, so that they melt into it.
        Vector3 normal = Vector3.Up + rise * 0.3f - Vector3.UnitZ * 0.2f;
        mesh.Triangle(
            mesh.Add(root - halfWidth, normal, low), mesh.Add(root + halfWidth, normal, low),
            mesh.Add(root + rise, normal, tip));
    }
}
