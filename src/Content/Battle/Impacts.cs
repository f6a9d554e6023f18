/*
 * Registers one impact effect for each listed surface material, and builds the grenade's blast.
 * Both start from the shared Dust and Bits styles, change copies of them, and pass the result to
 * SelfStopping, which makes the emitters and adds the component that ends the effect.
 */
namespace Harrowmere.Content;

/// <summary>What a stray shot throws up from each material, and the grenade's blast.</summary>
internal static class Impacts
{
    /// <summary>
    /// Has to outlast the slowest particles. The blast's smoke comes nearest: a delay of 0.08 and a
    /// life of up to 1.9 make 1.98.
    /// </summary>
    private const float Seconds = 2;

    private static readonly ParticleStyle Dust = Specks.Of(Speck.Puff) with
    {
        Burst = 7,
        Cone = 45,
        Speed = (2, 7),
        Drag = 3,
        Life = (0.6f, 1.1f),
        Size = (1.4f, 2.6f),
        Spin = (-40, 40),
        Growth = Curve.Straight((0, 0.4f), (0.3f, 0.9f), (1, 1.2f)),
    };

    private static readonly ParticleStyle Bits = Specks.Of(Speck.Chip) with
    {
        Burst = 14,
        Cone = 50,
        Speed = (6, 14),
        Gravity = 2,
        Life = (0.6f, 1),
        Size = (0.25f, 0.55f),
        Spin = (-400, 400),
    };

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // The first colour is the dust's and the second the bits'. The material's name completes
        // the resource path, as in Prefabs/Effect/grass, so renaming a member of the enum moves
        // its effect.
        Add(EnvMaterials.grass, 0xB9A778, 0x7FB03C, Speck.Leaf);
        Add(EnvMaterials.rock, 0xCFC9BC, 0x8A867F, Speck.Chip);
        Add(EnvMaterials.wood, 0xD9C29A, 0xB98450, Speck.Chip);
        Add(EnvMaterials.metal, 0xAEB4BC, 0xFFD873, Speck.Star);
        Add(EnvMaterials.concrete, 0xD6D1C6, 0xAAA292, Speck.Chip);
        Add(EnvMaterials.sand, 0xE8D3A4, 0xC9A86A, Speck.Dot);
        Add(EnvMaterials.cloth, 0xEFE8DA, 0xD9CDB4, Speck.Leaf);
        Add(EnvMaterials.brick, 0xD9A68E, 0xB0583C, Speck.Chip);
        Add(EnvMaterials.water, 0xEAF7FF, 0xBFE6FA, Speck.Dot);

        // The catalog is given a function, so the effect is put together only when that is called.
        // The shape lends just its part of the texture; burst, speed and spin stay those of Bits.
        void Add(
            EnvMaterials material,
            uint dust,
            uint bits,
            Speck shape) => catalog.Add($"Prefabs/Effect/{material}", () => SelfStopping(
            Dust with { Colours = [Colour.Hex(dust, 0.85f)] }, Bits with
            {
                Uv = Specks.Of(shape).Uv,
                Colours = [Colour.Hex(bits)],
            }));
    }

    /// <summary>
    /// The smoke waits 0.08 behind the fire, the debris and the single flash, so the blast opens
    /// bright and is then covered.
    /// </summary>
    [Resource(GrenadeArrowCtrl.BlastPath)]
    private static SceneObject Blast() => SelfStopping(
        Dust with
        {
            Delay = 0.08f,
            Burst = 14,
            Cone = 70,
            Speed = (6, 20),
            Life = (1.2f, 1.9f),
            Size = (6, 10),
            Colours = [Colour.Hex(0x5A534E, 0.85f)],
        },
        Dust with
        {
            Burst = 14,
            Cone = 85,
            Speed = (8, 24),
            Drag = 5,
            Life = (0.35f, 0.65f),
            Size = (5, 8),
            Colours = [Colour.Hex(0xFFE27A), Colour.Hex(0xFF9F1C)],
            EndTint = Colour.Hex(0xC8401C),
        },
        Bits with
        {
            Burst = 36,
            Cone = 65,
            Speed = (14, 30),
            Size = (0.4f, 0.9f),
            Life = (0.9f, 1.5f),
            Colours = [Colour.Hex(0x5B4630)],
        },
        Specks.Of(Speck.Glow) with
        {
            Burst = 1,
            Life = 0.25f,
            Size = 34,
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xFFD9A0)],
        });

    private static SceneObject SelfStopping(params ReadOnlySpan<ParticleStyle> styles)
    {
        // The emitters must exist before they are gathered from the tree for the component below.
        SceneObject effect = Specks.Effect(styles);
        return effect.Add(
            new DelayDisable
            {
                delay = Seconds,
                EnableZ = false,
                mPs = [.. effect.GetAllInTree<ParticleEmitter>()],
            }).Owner;
    }
}
