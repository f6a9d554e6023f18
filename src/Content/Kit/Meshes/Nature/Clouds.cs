namespace Harrowmere.Content;

/// <summary>Heaped clouds with flat undersides. Their light is painted on, so draw them unlit.</summary>
public static class Clouds
{
    private const int Heaps = 11;

    /// <summary>A cloud about 2.4 wide along x that stands on y = 0 and is meant to be seen from -z.</summary>
    public static MeshBuilder Cumulus(Dice dice, Paint lit, Paint shade, Vector3 toSun, int triangles = 500)
    {
        var clay = new Clay();
        float crest = dice.Spread(0.3f);
        for (int i = 0; i < Heaps; i++)
        {
            float x = (i - Heaps / 2) * 0.2f;
            float radius = 0.12f + 0.25f * Geometry.Ramp(1.1f, 0, MathF.Abs(x - crest));
            radius *= i % 2 == 0 ? dice.Vary(0.12f) : 0.6f;
            clay.Ellipsoid(new Vector3(x, radius * 0.8f, dice.Range(-0.1f, 0.2f)), new Vector3(radius), lit, 0.025f);
        }

        for (float x = -0.75f; x < 0.8f; x += 0.3f)
        {
            clay.Ellipsoid(new Vector3(x, dice.Range(0.04f, 0.14f), -0.3f),
                Vector3.One * dice.Range(0.13f, 0.22f), lit, 0.03f);
        }
        clay.Ellipsoid(new Vector3(0, 0.03f, 0), new Vector3(1.2f, 0.09f, 0.36f), lit, 0.05f);

        MeshBuilder cloud = clay.Build(0.045f, triangles);
        Vector3 light = Geometry.Unit(new Vector3(toSun.X, 0.9f, -0.15f));
        cloud.Deform((position, _) => position with { Y = MathF.Max(position.Y, position.Y * 0.25f) });
        cloud.Repaint((position, normal, _) =>
            Paint.Mix(shade, lit, Geometry.Ramp(-0.55f, 0.55f, Vector3.Dot(normal, light) + position.Y * 0.5f)));
        return cloud;
    }
}
