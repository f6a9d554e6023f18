/*
 * Builds the particle effects that drift before the stand. Register copies the shared Drifting
 * style with changed values, and Add puts two builders for each copy in the catalogue: the full
 * rate under the plain name, and a third of it under the name with _low. A value that a copy
 * leaves out stays as Drifting or ParticleStyle has it, so a change to Drifting reaches the
 * weathers that do not override it.
 */
namespace Harrowmere.Content;

/// <summary>What drifts through the air in front of the stand. Each has a thinner twin for slower devices.</summary>
internal static class Weather
{
    /// <summary>What drifts in the air in front of the stand: a field's own weather starts from this.</summary>
    internal static readonly ParticleStyle Drifting = new()
    {
        Loops = true,
        StartsFull = true,
        Area = new Vector3(34, 13, 44),
        Life = (5, 7),
        Cone = 20,
        Opacity = Curve.Straight((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        Add(catalog, "FallingLeaves", Speck.Leaf, Drifting with
        {
            Rate = 7,
            Direction = new(0.7f, -1, 0),
            Speed = (0.9f, 1.4f),
            Flutter = 0.8f,
            Size = (0.22f, 0.34f),
            Spin = (90, 220),
            Facing = ParticleFacing.Tumbling,
            Colours = [Colour.Hex(0xF2A83B), Colour.Hex(0xE8CF58), Colour.Hex(0xD9722E)],
        });
        // A flake lives 5 to 7 seconds at a speed of 1.2 to 2, so it travels between 6 and 14
        // units before it fades out.
        Add(catalog, "Snowfall", Speck.Dot, Drifting with
        {
            Rate = 70,
            Direction = new(0.35f, -1, 0),
            Speed = (1.2f, 2),
            Flutter = 0.45f,
            Size = (0.06f, 0.13f),
        });
        // The direction is almost level, rising 3 units in 100, and the cone of 5 replaces the
        // inherited 20 so that the sand keeps closer to it.
        Add(catalog, "BlownSand", Speck.Glow, Drifting with
        {
            Rate = 24,
            Direction = new(1, 0.03f, 0),
            Cone = 5,
            Speed = (3, 6),
            Flutter = 0.4f,
            Size = (0.1f, 0.2f),
            Colours = [Colour.Hex(0xFFE7B5, 0.8f)],
        });
        Add(catalog, "NightMoths", Speck.Glow, Drifting with
        {
            Rate = 10,
            Flutter = 1.2f,
            Speed = (0.3f, 0.8f),
            Size = (0.08f, 0.16f),
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xFFC878, 0.7f), Colour.Hex(0xFFE8B0, 0.5f)],
        });
        Add(catalog, "CanyonDust", Speck.Glow, Drifting with
        {
            Rate = 16,
            Direction = new(-0.6f, 0.1f, 0.4f),
            Speed = (0.5f, 1.2f),
            Flutter = 0.6f,
            Size = (0.08f, 0.18f),
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xFFC890, 0.55f), Colour.Hex(0xFFE2B8, 0.4f)],
        });
        Add(catalog, "BlownSeeds", Speck.Dot, Drifting with
        {
            Rate = 20,
            Direction = new(1, 0.08f, 0.2f),
            Cone = 12,
            Speed = (2.5f, 4.5f),
            Flutter = 0.9f,
            Size = (0.06f, 0.12f),
            Colours = [Colour.Hex(0xFFFBEE, 0.9f), Colour.Hex(0xF2E6C4, 0.8f)],
        });
        // Direction and speed are left out here and in Drifting, so both come from the defaults of
        // ParticleStyle.
        Add(catalog, "SunMotes", Speck.Glow, Drifting with
        {
            Rate = 14,
            Flutter = 0.3f,
            Size = (0.1f, 0.2f),
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xFFE9B8, 0.6f)],
        });
    }

    /// <summary>Registers a weather's effect, and its thinner twin, under the names that a field's row gives.</summary>
    internal static void Add(Catalog catalog, string name, Speck speck, ParticleStyle motion)
    {
        catalog.Add($"Prefabs/Effect/{name}", () => Build(motion.Rate));
        // The division keeps its fraction, as the rate is a float: leaves go from 7 to about 2.33,
        // snow from 70 to about 23.3.
        catalog.Add($"Prefabs/Effect/{name}_low", () => Build(motion.Rate / 3));

        SceneObject Build(float rate)
        {
            // Texture and Uv are replaced here, so a style handed to Add has no say in them; the
            // speck chooses the picture.
            SceneObject effect =
                Specks.Effect(motion with { Texture = Specks.Texture, Uv = Specks.Of(speck).Uv, Rate = rate });
            effect.LocalPosition = new Vector3(0, 7, 28);
            return effect;
        }
    }
}
