/*
 * Registers the noises of shots that miss, of targets that are hit and of props that sound by
 * themselves. Most impacts are built the same way: a Snap for the contact, a Thump, Knock or Ring
 * for the body of the material, and a Scatter of debris after it. The small builders at the end
 * make one piece of debris each and turn a chance value into its size. Drop and Shard are public
 * because other sound classes strew them too.
 */
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>What things sound like when they are hit, by their material, and the noises that targets make.</summary>
internal static class ImpactSounds
{
    [ResourceFamily]
    private static void Misses(Catalog catalog)
    {
        // Grass is the one miss without a Room, so it stays dry and close while stone, wall and
        // wood echo.
        catalog.Sound("SE_MISSGRASS", 0.5f, Moderate, take => take
            .Add(Thump(0.13f, 190, 70)).Add(Snap(0.1f, 700), gain: 0.7f).Scatter(12, 0.04f, 0.35f, 0.16f, Grit));
        catalog.Sound("SE_MISS_ROCKS", 0.8f, Moderate, take => take
            .Add(Snap(0.05f, 3200)).Add(Knock(760), gain: 0.5f).Add(Ricochet(3600), 0.02f, 0.3f, 0.4f)
            .Scatter(9, 0.05f, 0.45f, 0.22f, Grit).Room());
        catalog.Sound("SE_MISS_WALL", 0.7f, Moderate, take => take
            .Add(Snap(0.07f, 1800)).Add(Thump(0.1f, 280, 120), gain: 0.7f).Add(Ricochet(2700), 0.02f, 0.18f, -0.4f)
            .Scatter(8, 0.06f, 0.4f, 0.18f, Grit).Room(0.2f));
        catalog.Sound("SE_MISS_WOOD", 0.45f, Moderate, take => take
            .Add(Knock(240)).Add(Snap(0.04f, 2200), gain: 0.5f).Scatter(3, 0.04f, 0.2f, 0.15f, Splinter).Room());
    }

    // A hit lands while the shot that made it still rings, often within a few hundredths of a second, so it sits a
    // step under the shot: together they peak near the effects' level instead of running into the limiter.
    [ResourceFamily]
    private static void Hits(Catalog catalog)
    {
        catalog.Sound("hit_wood", 0.8f, Moderate, take => take
            .Add(Knock(190)).Add(Snap(0.09f, 1900)).Add(Thump(0.14f, 200, 80), gain: 0.6f)
            .Scatter(11, 0.02f, 0.55f, 0.45f, Splinter).Room());
        // The first snap is kept faint, so that the ring and the 24 falling shards carry the
        // sound.
        catalog.Sound("hit_glass", 1, Moderate, take => take
            .Add(Snap(0.04f, 4400), gain: 0.35f).Add(Ring(0.18f, 1500, 1, 2.3f, 3.6f), gain: 0.6f)
            .Scatter(24, 0.03f, 0.7f, 0.35f, Shard).Room());
        // The clacks of the pieces run from 1700 to 3600 Hz, above the vase's 1100 to 2600, which
        // keeps thin plate and thick pottery apart.
        catalog.Sound("hit_plate", 0.8f, Moderate, take => take
            .Add(Snap(0.04f, 3000)).Add(Ring(0.5f, 1150, 1, 1.59f, 2.46f), gain: 0.7f)
            .Scatter(13, 0.04f, 0.55f, 0.35f, chance => Clack(1700 + 1900 * chance)).Room());
        catalog.Sound("hit_vase", 0.9f, Moderate, take => take
            .Add(Snap(0.05f, 2100)).Add(Ring(0.28f, 640, 1, 1.72f, 2.63f), gain: 0.6f)
            .Add(Thump(0.1f, 240, 110), gain: 0.5f)
            .Scatter(16, 0.03f, 0.6f, 0.35f, chance => Clack(1100 + 1500 * chance)).Room());
        // Six uneven partials ring for a second and no debris follows, since the metal stays
        // whole.
        catalog.Sound("hit_metal", 1.1f, Moderate, take => take
            .Add(Snap(0.03f, 3500)).Add(Ring(1, 470, 1, 1.58f, 2.27f, 3.1f, 4.4f, 5.9f), gain: 0.8f)
            .Add(Thump(0.1f, 240, 120), gain: 0.5f).Room());
        catalog.Sound("hit_balloon", 0.45f, Moderate, take => take
            .Add(Snap(0.04f, 1700).Driven(3)).Add(Thump(0.07f, 620, 190), gain: 0.7f).Room(0.18f, 0.4f));
        catalog.Sound("hit_fruit", 0.65f, Moderate, take => take
            .Add(Thump(0.13f, 260, 90)).Add(Hiss(0.2f, Glide(2200, 500, 0.15f), 2).Struck().Full())
            .Scatter(9, 0.05f, 0.42f, 0.3f, Drop).Room());
        catalog.Sound(
            "hit_body",
            0.4f,
            Moderate,
            take => take.Add(Thump(0.2f, 170, 60).Driven(2)).Add(Snap(0.07f, 900), gain: 0.6f).Room());
        // This thump rises, from 150 to 320 Hz, where the others here fall: water closes over the
        // hole as a bubble does in Drop.
        catalog.Sound("splash", 0.9f, Moderate, take => take
            .Add(Thump(0.12f, 150, 320), gain: 0.6f)
            .Add(Hiss(0.55f, Glide(1100, 3500, 0.4f), 1.2f).Struck(0.02f, 4).Full())
            .Scatter(14, 0.08f, 0.7f, 0.35f, Drop).Room());
        // The blast is filtered again after Driven, because the distortion adds new high overtones
        // that the earlier filter cannot reach. The two rumbles differ in their last number and
        // start 0.02 seconds apart on opposite sides, so the tail sounds wide.
        catalog.Sound("BOMB_IN_BARREL", 2.4f, Loud, take => take
            .Add(
                Noise(0.6f).Below(1500).Struck().Full().Plus(Thump(0.6f, 120, 34), 1.2f).Plus(Snap(0.06f, 2400), 0.7f)
                    .Driven(2.6f).Below(3500).Full())
            .Add(Rumble(2.2f, 320, 1), 0.03f, 0.6f, -0.6f).Add(Rumble(2.2f, 320, 2), 0.05f, 0.6f, 0.6f)
            .Scatter(22, 0.25f, 1.6f, 0.14f, Grit).Room(0.12f, 1.3f));
    }

    [ResourceFamily]
    private static void Props(Catalog catalog)
    {
        // The ticks fall at 0.01 and 0.51 in a loop of one second, so the gap across the seam is
        // also half a second and the beat stays even.
        catalog.Loop("bomb_tick", 1, Soft, take => take.Add(Clack(2100), 0.01f).Add(Clack(1600), 0.51f, 0.8f));
        // Eight whooshes of 1.2 to 1.4 seconds in a loop of two overlap about five deep, which
        // hides their separate starts.
        catalog.Loop("gas_hiss", 2, Soft, take => take
            .Sprinkle(8, 1, chance => Whoosh(1.2f + chance * 0.2f, 4200, 5200, 2.2f)).Sprinkle(14, 0.6f, Grit));
        // Nine voices of 1.6 seconds in a loop of three leave about five sounding at a time. Each
        // has its own pitch from 190 to 260 Hz and its own rate of wobble, so they make a swarm
        // and not a chord.
        catalog.Loop("bee_flying", 3, Soft, take => take.Sprinkle(9, 1, chance => Voice(
            1.6f, time =>
                (190 + 70 * chance) * (1 + 0.05f * MathF.Sin(
                    time * (5 + 4 * chance))), (750, 2300), 0.05f).Swelled(0.7f, 0.1f)));
        // The creak starts at 0.08 and lasts 0.6 seconds, so it ends at 0.68, just as the thump
        // and the knock land. Move all three together.
        catalog.Sound("SE_OPEN_DOOR_LAND", 1.3f, Moderate, take => take
            .Add(Clack(420)).Add(Voice(0.6f, Glide(45, 85, 0.6f), (520, 1300), 0.2f), 0.08f, 0.4f)
            .Add(Thump(0.4f, 130, 50), 0.68f).Add(Knock(150), 0.68f, 0.7f).Room(0.2f, 0.7f));
    }

    /// <summary>
    /// A larger chance makes a larger piece, lower and longer: 0.1 seconds at 6800 Hz for 0, and
    /// 0.24 seconds at 2800 Hz for 1.
    /// </summary>
    public static Signal Shard(float chance) => Ring(0.1f + 0.14f * chance, 6800 - 4000 * chance, 1, 1.41f, 2.2f);

    /// <summary>A drop of water: a bubble, whose note rises as it closes.</summary>
    public static Signal Drop(float chance) =>
        Tone(0.06f, Glide(500 + 900 * chance, 1100 + 1700 * chance, 0.06f)).Struck(0.003f, 3.5f);

    /// <summary>
    /// Coarser grit is duller and longer: 0.015 seconds at 4200 Hz for 0, and 0.035 at 1200 Hz for
    /// 1.
    /// </summary>
    private static Signal Grit(float chance) => Snap(0.015f + 0.02f * chance, 4200 - 3000 * chance);

    private static Signal Splinter(float chance) => Knock(380 + 900 * chance);

    /// <summary>
    /// Glide returns a function of time, called here at once so that its pitch can be multiplied by
    /// the wobble. From 3600 Hz the whine falls to 1200, trembling by 4 percent some 60 times a
    /// second.
    /// </summary>
    private static Signal Ricochet(float hertz) =>
        Tone(0.5f, time => Glide(hertz, hertz / 3, 0.5f)(time) * (1 + 0.04f * MathF.Sin(time * 380))).Struck(0.02f, 3);
}
