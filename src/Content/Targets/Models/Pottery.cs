namespace Harrowmere.Content;

/// <summary>
/// Glazed vases in three shapes, and the packing crate that each stands on. A vase breaks at any hit into shards of
/// glaze and fired clay.
/// </summary>
public static class Pottery
{
    /// <summary>The height of the crate's lid, on which a vase stands.</summary>
    public const float CrateHeight = 1.5f;

    private const int Sides = 18;

    private static readonly Paint Clay = Paint.Hex(0xC8683C);

    /// <summary>The profiles, as heights and radii from the foot up: each swells, narrows to a neck and flares.</summary>
    private static readonly (float Height, float Radius)[] Amphora =
        [(0, 0.34f), (0.12f, 0.38f), (0.7f, 0.72f), (1.3f, 0.74f), (1.85f, 0.4f), (2.2f, 0.28f), (2.5f, 0.42f)];

    private static readonly (float Height, float Radius)[] Jar =
        [(0, 0.44f), (0.15f, 0.6f), (0.6f, 0.92f), (1.05f, 0.86f), (1.4f, 0.5f), (1.55f, 0.48f), (1.7f, 0.58f)];

    private static readonly (float Height, float Radius)[] Bottle =
        [(0, 0.3f), (0.4f, 0.55f), (0.9f, 0.62f), (1.3f, 0.42f), (2.1f, 0.2f), (2.6f, 0.22f), (2.8f, 0.36f)];

    /// <summary>The shapes by template name: a tall amphora, a round jar and a slender bottle vase.</summary>
    public static (string Name, Breakable Vase)[] All { get; } =
    [
        ("Vase", Vase(0x2C72B8, Paints.White, Amphora)),
        ("Vase_1", Vase(0xD8562C, Paints.Yellow, Jar)),
        ("Vase_2", Vase(0x1F8A98, Paints.Brass, Bottle)),
    ];

    /// <summary>A vase on its packing crate, straw showing under the lid.</summary>
    public static Prop OnCrate(Breakable vase) => Prop.Standing(vase, CrateHeight, Crate);

    private static Breakable Vase(uint glaze, Paint band, (float Height, float Radius)[] profile) => new(
        mesh => Turned(mesh, Paint.Hex(glaze, 0.75f), band with { Gloss = 0.75f }, profile),
        new Shattering(8, Clay, 6.5f),
        Bursts.Pottery(glaze),
        "hit_vase");

    /// <summary>Thrown on the wheel: the glaze with two bands round the shoulder, and the clay bare in the mouth.</summary>
    private static void Turned(
        MeshBuilder mesh, Paint glaze, Paint band, (float Height, float Radius)[] profile)
    {
        float middle = profile[^1].Height / 2;
        Vector3 foot = Vector3.Up * -middle;
        (float, float)[] outside = [(0, 0), .. profile];
        mesh.Lathe(foot, Vector3.Up, Sides, glaze, outside);
        (float top, float mouth) = profile[^1];
        mesh.Disc(foot + Vector3.Up * (top - 0.04f), Vector3.Up, mouth * 0.85f, Sides, Clay * 0.6f);
        mesh.Torus(foot + Vector3.Up * top, Vector3.Up, mouth * 0.95f, 0.05f, Sides, glaze);

        // Bands painted where the body is widest, just below the shoulder.
        (float Height, float Radius) widest = profile.MaxBy(point => point.Radius);
        foreach (float lift in (float[])[0.12f, -0.16f])
        {
            float y = widest.Height + lift;
            float radius = RadiusAt(profile, y) + 0.012f;
            mesh.Lathe(foot, Vector3.Up, Sides, band, (y - 0.04f, radius), (y + 0.04f, radius));
        }
    }

    private static float RadiusAt((float Height, float Radius)[] profile, float height)
    {
        for (int i = 1; i < profile.Length; i++)
        {
            if (profile[i].Height >= height)
            {
                float share = (height - profile[i - 1].Height) / (profile[i].Height - profile[i - 1].Height);
                return float.Lerp(profile[i - 1].Radius, profile[i].Radius, share);
            }
        }

        return profile[^1].Radius;
    }

    private static void Crate(MeshBuilder mesh) => mesh.Crate(new Dice(11), Vector3.Up * -0.05f, CrateHeight + 0.05f, 0);
}
