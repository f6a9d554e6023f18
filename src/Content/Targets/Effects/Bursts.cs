/*
 * Describes particle effects as lists of styles, one style to a layer, such as dust, chips, a ring
 * and a flash. The private helpers at the end hold the defaults for each kind of layer, and the
 * public effects choose sizes and colours and override single settings using "with", which changes
 * a copy and leaves the helper's defaults alone. The public effects are computed afresh on each
 * read, so no list is shared between callers. A pair of numbers gives a range, a lone number a
 * fixed value.
 */
using static Harrowmere.Content.Specks;

namespace Harrowmere.Content;

/// <summary>The particles of things that break, sized for a target some three units across.</summary>
public static class Bursts
{
    /// <summary>
    /// Growth scales a particle's size over its life, which runs from 0 to 1. This curve starts at
    /// 0.3 and ends past full size, so a Flash of 16 opens from 4.8 to 18.4.
    /// </summary>
    private static readonly Curve Swells = Curve.Smooth((0, 0.3f), (0.25f, 0.85f), (1, 1.15f));
    /// <summary>
    /// The first key is at 0.4, so the shrinking, down to a fifth of full size, belongs to the
    /// later part of the life.
    /// </summary>
    private static readonly Curve Dwindles = Curve.Straight((0.4f, 1), (1, 0.2f));
    private static readonly Curve Fades = Curve.Straight((0, 1), (1, 0));

    /// <summary>
    /// The explicit Size replaces the 0.5 to 1 that Chips would derive from its second argument,
    /// giving smaller pieces that Stretch then draws out into splinters.
    /// </summary>
    public static ParticleStyle[] Wood =>
    [
        Dust(0xEAD6AC, 2.2f),
        Chips(26, 0.5f, 0xF0D09A, 0xC98F52, 0xFFF4DA, 0xE2452F) with { Stretch = 2.2f, Size = (0.25f, 0.55f) },
        Shock(7), Flash(6),
    ];

    public static ParticleStyle[] China =>
        [Dust(0xFFFFFF, 1.6f), Chips(28, 0.42f, 0xFFFFFF, 0xF2EEE4, 0x3F86D0), Shock(5.5f), Flash(5)];

    /// <summary>Shards of glazed earthenware: the glaze outside, the fired clay within.</summary>
    public static ParticleStyle[] Pottery(uint glaze) =>
        [Dust(0xE8C8A0, 1.8f), Chips(30, 0.45f, glaze, 0xC8683C, 0xE8C8A0, glaze), Shock(5.5f), Flash(5)];

    /// <summary>
    /// Twice the drag of a usual chip and more, with half its gravity and a longer life, lets the
    /// stalks drift down where wood and china drop.
    /// </summary>
    public static ParticleStyle[] Straw =>
    [
        Dust(0xEAD6AC, 1.3f),
        Chips(22, 0.16f, 0xF4D470, 0xD8AC48) with { Stretch = 6, Drag = 3, Gravity = 9, Life = (0.8f, 1.5f) },
        Flash(4),
    ];

    public static ParticleStyle[] Sparks => [Embers(18, 12), Shock(4), Flash(4)];

    /// <summary>The mark of any hit on a target that counts, be it a board or a beast.</summary>
    public static ParticleStyle[] Strike =>
        [Dust(0xFFE8C8, 0.9f) with { Life = (0.2f, 0.4f) }, Embers(10, 10), Flash(2.5f)];

    /// <summary>A puff kicked up by a running hoof or paw.</summary>
    public static ParticleStyle[] HoofDust =>
        [Dust(0xD2BC98, 1.3f) with { Burst = 4, Speed = (1, 3), Life = (0.4f, 0.8f) }];

    /// <summary>The cloud where a body hits the ground.</summary>
    public static ParticleStyle[] FallDust => [Dust(0xD2BC98, 2.6f) with { Burst = 14, Speed = (2, 6) }];

    public static ParticleStyle[] HoofSplash => [Spray(0xE0F4FA) with { Burst = 10, Speed = (2, 6) }];

    /// <summary>
    /// Here "with" applies to the dust alone; the spray keeps its full burst of 34, against 10 in
    /// the hoof's splash.
    /// </summary>
    public static ParticleStyle[] FallSplash => [Spray(0xE0F4FA), Dust(0xF0FAFF, 2) with { Burst = 6 }];

    /// <summary>What burns on for a moment where something blew up.</summary>
    public static ParticleStyle[] Smoulder =>
    [
        Dust(0x4A4442, 2.2f) with
        {
            Burst = 0, Rate = 9, Delay = 0.5f, EmitsFor = 2, Cone = 20, Drag = 0.6f, Speed = 3, Life = 1.5f,
        },
        Dust(0xFFA828, 1.4f) with
        {
            Burst = 0, Rate = 20, Delay = 0.3f, EmitsFor = 1.4f, Cone = 15, Life = 0.45f, Growth = Dwindles,
        },
    ];

    public static ParticleStyle[] Gold => [Chips(24, 0.5f, 0xFFD84A, 0xF2B628, 0xFFF2B0), Glints, Shock(8), Flash(7)];

    /// <summary>A fireball with a shock wave along the ground, embers and a column of smoke.</summary>
    public static ParticleStyle[] Explosion =>
    [
        Of(Speck.Puff) with
        {
            Burst = 14, Delay = 0.12f, Cone = 55, Speed = (4, 15), Drag = 2.2f, Gravity = -3, Life = (1.1f, 1.8f),
            Size = (3, 5), Spin = (-30, 30), Area = new(2), Growth = Swells, Colours = Hex(0x4A4442, 0x655C58),
            Opacity = Curve.Straight((0, 0), (0.12f, 0.85f), (0.5f, 0.7f), (1, 0)),
        },
        Dust(0xD8C4A0, 3) with { Area = new(4, 0, 4), Speed = (6, 12) },
        Of(Speck.Puff) with
        {
            Burst = 20, Cone = 105, Speed = (6, 19), Drag = 5, Gravity = -9, Life = (0.45f, 0.85f), Size = (2.8f, 4.8f),
            Spin = (-70, 70), Growth = Swells, Colours = Hex(0xFFB02C, 0xFF7A1C), EndTint = Colour.Hex(0xB83A28),
        },
        Of(Speck.Puff) with
        {
            Burst = 9, Speed = (2, 9), Drag = 5, Gravity = -8, Life = (0.3f, 0.55f), Size = (2.4f, 3.6f),
            Growth = Swells, Colours = Hex(0xFFF6B8, 0xFFDC58), EndTint = Colour.Hex(0xFFA040),
        },
        Shock(22) with { Facing = ParticleFacing.Ground, Life = 0.45f },
        Embers(36, 26), Flash(16),
    ];

    /// <summary>
    /// The embers shoot up in a narrow cone and die within half a second, while the chips fan out
    /// more widely and hang on for up to 2.8 seconds under weak gravity.
    /// </summary>
    public static ParticleStyle[] Fireworks =>
    [
        Embers(14, 20) with { Cone = 12, Life = 0.5f },
        Chips(60, 0.36f, 0xFF5A48, 0xFFD84A, 0x58D0F0, 0x7CE070, 0xF080D0) with
        {
            Cone = 35, Speed = (10, 24), Drag = 2.6f, Gravity = 5, Flutter = 1, Life = (1.6f, 2.8f),
        },
        Flash(3),
    ];

    /// <summary>The sparks of a burning wick.</summary>
    public static ParticleStyle Fizz => Embers(0, 4) with { Loops = true, Rate = 30, Size = 0.1f, Life = 0.25f };

    private static ParticleStyle Glints => Of(Speck.Star) with
    {
        Burst = 12,
        Blend = Blend.Additive,
        Speed = (2, 8),
        Drag = 2,
        Gravity = 4,
        Life = (0.4f, 1),
        Size = (0.5f, 1.1f),
        Spin = (-200, 200),
        Growth = Dwindles,
    };

    public static ParticleStyle[] Glass(uint colour) =>
        [Spray(0xCFEFFF), Chips(26, 0.34f, colour, colour, 0xFFFFFF), Glints, Shock(4.5f), Flash(4.5f)];

    public static ParticleStyle[] Juice(uint colour, uint seeds) =>
        [Dust(colour, 1.7f) with { Life = (0.3f, 0.55f) }, Spray(colour), Chips(14, 0.24f, seeds), Flash(4)];

    /// <summary>
    /// The larger ring swaps additive light for alpha blending, which keeps its own colour over a
    /// bright background; the smaller ring stays a pale additive flare.
    /// </summary>
    public static ParticleStyle[] Pop(uint colour) =>
    [
        Chips(34, 0.34f, colour, colour, 0xFFF4DA, 0xFFD84A) with
        {
            Drag = 3.2f, Gravity = 6, Flutter = 0.8f, Life = (1, 2),
        },
        Shock(6.5f) with { Colours = Hex(colour), Blend = Blend.Alpha }, Shock(4.5f), Flash(4),
    ];

    /// <summary>Bees that mill about the emitter and go where it goes, for some seconds or else for good.</summary>
    public static ParticleStyle[] Bees(int count, float room, float? seconds = null)
    {
        // Two copies of this style are returned, each emitting half the count a second. With lives
        // averaging 0.95 seconds, about 0.95 times the count is in the air: some 66 bees for a
        // count of 70. A timed swarm also bursts with a third of the count per copy, rounded down,
        // so it is thick at once; an endless one loops and starts full instead.
        ParticleStyle bee = Of(Speck.Dot) with
        {
            Rate = count / 2f,
            Burst = seconds is null ? 0 : count / 3,
            Loops = seconds is null,
            EmitsFor = seconds ?? 1,
            StartsFull = seconds is null,
            FollowsEmitter = true,
            Area = new(room),
            Speed = (0.4f, 1.4f),
            Flutter = 1.3f,
            Life = (0.7f, 1.2f),
            Size = (0.15f, 0.21f),
            Stretch = 1.5f,
            Spin = (-300, 300),
            Opacity = Curve.Straight((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
        };
        // Yellow and dark bees are separate layers of equal number, so the mix stays even whatever
        // the count.
        return [bee with { Colours = Hex(0xFFC820) }, bee with { Colours = Hex(0x2A1C10) }];
    }

    private static Colour[] Hex(params uint[] colours) => [.. colours.Select(colour => Colour.Hex(colour))];

    /// <summary>
    /// Two stars on top of each other, added to the light behind them and gone in 0.16 seconds,
    /// before most of the other layers have spread.
    /// </summary>
    private static ParticleStyle Flash(float size) => Of(Speck.Star) with
    {
        Burst = 2,
        Blend = Blend.Additive,
        Life = 0.16f,
        Size = size,
        Growth = Swells,
        Colours = Hex(0xFFF0C0),
    };

    /// <summary>
    /// One ring, fading evenly to nothing as it swells. The explosion lays it flat on the ground
    /// and lengthens its life, as its ring is far larger than the rest.
    /// </summary>
    private static ParticleStyle Shock(float size) => Of(Speck.Ring) with
    {
        Burst = 1,
        Blend = Blend.Additive,
        Life = 0.28f,
        Size = size,
        Growth = Swells,
        Opacity = Fades,
        Colours = Hex(0xB8A888),
    };

    /// <summary>
    /// Negative gravity makes the puffs rise while strong drag soon stops their outward rush. An
    /// effect that needs a steady stream must set Burst to 0 along with its Rate, as Smoulder does,
    /// or eight puffs would still leave at once.
    /// </summary>
    private static ParticleStyle Dust(uint colour, float size) => Of(Speck.Puff) with
    {
        Burst = 8,
        Area = new(1),
        Speed = (2, 7),
        Drag = 4,
        Gravity = -1,
        Life = (0.5f, 1),
        Size = (size * 0.6f, size),
        Spin = (-50, 50),
        Growth = Swells,
        Colours = Hex(colour),
        Opacity = Curve.Straight((0, 0.75f), (1, 0)),
    };

    /// <summary>
    /// Pieces range from the given size to twice that, so 0.42 gives 0.42 to 0.84. They stay opaque
    /// until 0.8 of their life and fade over the last fifth.
    /// </summary>
    private static ParticleStyle Chips(int count, float size, params uint[] colours) => Of(Speck.Chip) with
    {
        Burst = count,
        Facing = ParticleFacing.Tumbling,
        Area = new(0.8f),
        Cone = 130,
        Speed = (5, 15),
        Drag = 1.2f,
        Gravity = 18,
        Life = (0.6f, 1.2f),
        Size = (size, size * 2),
        Spin = (-700, 700),
        Colours = Hex(colours),
        Opacity = Curve.Straight((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// The burst is fixed at 34, so a smaller splash has to override it. Facing along the motion
    /// lets Stretch draw each drop out into a streak.
    /// </summary>
    private static ParticleStyle Spray(uint colour) => Of(Speck.Streak) with
    {
        Burst = 34,
        Facing = ParticleFacing.Motion,
        Cone = 125,
        Speed = (4, 13),
        Drag = 1,
        Gravity = 20,
        Life = (0.5f, 0.95f),
        Size = (0.2f, 0.45f),
        Stretch = 2,
        Growth = Dwindles,
        Colours = Hex(colour),
    };

    /// <summary>
    /// The slowest spark has a third of the given speed: 26 yields about 8.7 to 26. A count of zero
    /// means no burst at all, which Fizz relies on to emit by Rate alone.
    /// </summary>
    private static ParticleStyle Embers(int count, float speed) => Of(Speck.Streak) with
    {
        Burst = count,
        Blend = Blend.Additive,
        Facing = ParticleFacing.Motion,
        Cone = 110,
        Speed = (speed / 3, speed),
        Drag = 1.2f,
        Gravity = 14,
        Life = (0.35f, 1),
        Size = (0.15f, 0.32f),
        Stretch = 4,
        Growth = Dwindles,
        Colours = Hex(0xFFE28A, 0xFFA040),
    };
}
