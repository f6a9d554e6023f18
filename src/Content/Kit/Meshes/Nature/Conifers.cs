using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>Firs and pines, as stacks of drooping star-shaped tiers.</summary>
public static class Conifers
{
    /// <summary>A tier that hangs higher than this can be seen from below, and so gets an underside.</summary>
    private const float EyeLevel = 3.5f;

    /// <summary>
    /// A conifer of 3 tiers (far off, 24 triangles) to 9 (close by, 250), snowy where a paint is given.
    /// </summary>
    /// <param name="undersides">Whether its high tiers of more than 5 are closed underneath. Seen from far off, the
    /// openings are too thin to show.</param>
    public static void Conifer(
        this MeshBuilder mesh, Dice dice, Vector3 foot, float height, int tiers, Paint needles, Paint? snow = null,
        bool undersides = true)
    {
        if (tiers > 3)
        {
            mesh.Lathe(foot, Vector3.Up, 5, Paints.Bark * 0.8f, (-0.4f, height * 0.03f),
                (height * 0.4f, height * 0.016f));
        }

        for (int tier = 0; tier < tiers; tier++)
        {
            float share = tier / (float)tiers;
            float radius = height * 0.215f * (1 - share * 0.88f) * dice.Vary(0.08f);
            float y = height * ((tiers > 3 ? 0.14f : 0.04f) + share * 0.78f);
            Vector3 apex = foot + Vector3.Up * MathF.Min(height * 1.03f, y + height * 1.75f / tiers);
            Vector3[] rim = Star(dice, foot + Vector3.Up * y, radius, points: Math.Min(7, 3 + tiers / 2));
            Paint tips = needles.Tinted(1.9f, 1.55f, 1) * (0.9f + share * 0.4f);
            Skirt(mesh, apex, rim, needles * 0.45f, needles, tips);
            if (snow is { } cover)
                Skirt(mesh, apex + Vector3.Up * radius * 0.06f, SnowLine(apex, rim, radius), cover, cover, cover);
            for (int i = 0; undersides && tiers > 5 && y > EyeLevel && i < rim.Length; i++)
            {
                mesh.Face(needles * 0.6f, -Vector3.Up, rim[i], rim[(i + 1) % rim.Length],
                    apex with { Y = foot.Y + y + radius * 0.2f });
            }
        }
    }

    /// <summary>A tier's edge: drooping tips at the even places and raised notches between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3[] Star(Dice dice, Vector3 centre, float radius, int points)
    {
        var rim = new Vector3[points * 2];
        float turn = dice.Range(0, MathF.Tau);
        for (int i = 0; i < rim.Length; i++)
        {
            (float reach, float lift) = i % 2 == 0 ? (dice.Vary(0.11f), -dice.Range(0.08f, 0.22f)) : (0.66f, 0.12f);
            rim[i] = centre + (Geometry.Around(turn + i * MathF.PI / points) * reach + Vector3.Up * lift) * radius;
        }

        return rim;
    }

    private static Vector3[] SnowLine(Vector3 apex, Vector3[] rim, float radius) =>
        Array.ConvertAll(rim, point => Vector3.Lerp(apex, point, 0.8f) + Vector3.Up * radius * 0.1f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Skirt(MeshBuilder mesh, Vector3 apex, Vector3[] rim, Paint heart, Paint notches, Paint tips)
    {
        for (int i = 0; i < rim.Length; i++)
        {
            Vector3 next = rim[(i + 1) % rim.Length];
            Vector3 normal = Geometry.Normal(apex, rim[i], next, Vector3.Up);
            mesh.Triangle(
                mesh.Add(apex, normal, heart),
                mesh.Add(rim[i], normal, i % 2 == 0 ? tips : notches),
                mesh.Add(next, normal, i % 2 == 0 ? notches : tips));
        }
    }
}
