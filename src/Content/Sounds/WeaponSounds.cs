/*
 * Registers the sounds of shots, reloading and aiming, each with a name, a length in seconds, a
 * loudness and a function that layers synthesised parts into a take. Firearms and the grenade's
 * blast go through Shot, bowstrings through Twang and sliding parts through Slide, so a change to
 * one of those helpers alters several sounds. A sound's length has to cover its latest layer.
 */
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>Shots, and the handling of weapons.</summary>
internal static class WeaponSounds
{
    [ResourceFamily]
    private static void Shots(Catalog catalog)
    {
        // The length must outlast the tail: the rifle's second rumble starts at 0.025 and runs 1.5
        // seconds, so it ends at 1.525 of 1.7.
        catalog.Sound(
            "gun_rifle", 1.7f, Loud, take => Shot(take, crackHertz: 2600, bodyHertz: 170, weight: 0.22f, tail: 1.5f));
        catalog.Sound(
            "gun_shotgun", 1.3f, Loud, take => Shot(take, crackHertz: 1300, bodyHertz: 130, weight: 0.34f, tail: 1.1f));
        catalog.Sound(
            "gun_pistol", 0.8f, Loud, take => Shot(take, crackHertz: 3200, bodyHertz: 260, weight: 0.12f, tail: 0.6f));
        catalog.Sound(
            "gun_machine",
            0.45f,
            Moderate,
            take => Shot(take, crackHertz: 2100, bodyHertz: 200, weight: 0.1f, tail: 0.35f));
        catalog.Sound("gun_crossbow", 0.6f, Loud, take => Twang(take, 105).Add(Clack(900), gain: 0.7f).Room());
        catalog.Sound("grenade_throw", 0.6f, Moderate, take => take.Add(Whoosh(0.3f, 1500, 400), 0.25f).Room());
        catalog.Sound(GrenadeArrowCtrl.grenade_pull, 0.4f, Moderate, take => take
            .Add(Clack(1900)).Add(Ring(0.2f, 2900, 1, 1.7f, 2.6f), 0.03f, 0.5f).Room());
        catalog.Sound(GrenadeArrowCtrl.grenade_boom, 2, Loud, take =>
            Shot(take, crackHertz: 900, bodyHertz: 85, weight: 0.6f, tail: 1.8f));
        for (int variant = 1; variant <= 3; variant++)
        {
            // Declared inside the loop so that each function captures its own pitch, 124, 138 or
            // 152; the loop variable itself would be shared by all three.
            float hertz = 110 + variant * 14;
            catalog.Sound($"SE_SHOOT{variant}", 0.55f, Moderate, take => Twang(take, hertz).Room());
        }
    }

    [ResourceFamily]
    private static void Handling(Catalog catalog)
    {
        catalog.Sound("clip_sideback", 0.4f, Soft, take => Slide(take, 1300, 850));
        catalog.Sound("clip_sidefront", 0.4f, Soft, take => Slide(take, 800, 1400));
        catalog.Sound("gun_shotgun_open", 0.4f, Soft, take => Slide(take, 950, 520));
        catalog.Sound(
            "gun_shotgun_close", 0.4f, Moderate, take => Slide(take, 560, 780).Add(Thump(0.1f, 220, 110), 0.13f, 0.6f));
        catalog.Sound("wep_insert_bul", 0.28f, Soft, take => take
            .Add(Whoosh(0.07f, 1800, 3000, 3), gain: 0.35f).Add(Knock(520), 0.06f, 0.7f).Add(Clack(1700), 0.07f)
            .Room(0.06f, 0.25f));
        catalog.Sound("casing_45mm", 0.7f, Faint, take =>
        {
            // The gaps between bounces shrink from 0.16 to 0.045 seconds, while each ring is 130
            // Hz higher and has 0.62 of the gain before it: 1, 0.62, 0.38, 0.24, 0.15.
            foreach ((int bounce, float at) in new[] { 0, 0.16f, 0.27f, 0.34f, 0.385f }.Index())
                take.Add(Ring(0.2f, 4100 + bounce * 130, 1, 1.47f, 2.1f), at, MathF.Pow(0.62f, bounce), 0.4f);
        });
        catalog.Sound(
            "SE_CHANGEWEAPON",
            0.6f,
            Moderate,
            take => Slide(take, 700, 1200, at: 0.18f).Add(Whoosh(0.25f, 400, 1500), gain: 0.5f));
        // The inner slide falls in pitch and strikes home at 0.13; the outer one rises, starting
        // at 0.19 so that the two are heard apart. Slide ends with Room, so that call is made
        // twice here.
        catalog.Sound("SE_READY", 0.55f, Moderate, take => Slide(Slide(take, 1100, 700), 750, 1300, at: 0.19f));
    }

    [ResourceFamily]
    private static void Aiming(Catalog catalog)
    {
        catalog.Sound(
            "SE_GAUGE",
            0.35f,
            Faint,
            take => take.Add(Whoosh(0.2f, 700, 1800, 1), gain: 0.6f).Add(Clack(2200), 0.15f).Room());
        catalog.Sound("SE_BINGOLINE", 0.5f, Faint, take => take
            .Add(Clack(2600), gain: 0.6f).Add(Clack(3000), 0.05f, 0.5f)
            .Play(Instruments.Marimba, "A5", 0.2f, 0.1f, 0.5f).Room());
        catalog.Sound("SE_READYBREATH", 1.1f, Faint, take => take
            .Add(Whoosh(1, 900, 1400, 2.2f)).Add(Whoosh(0.95f, 2400, 2900, 3), 0.03f, 0.4f));
        // The loop's length sets the pulse: 0.52 seconds gives about 115 double beats a minute.
        // The second thump ends at 0.33, which leaves a rest before the repeat.
        catalog.Loop("heartbeat_fast", 0.52f, Moderate, take => take
            .Add(Thump(0.17f, 110, 52).Driven(2), 0.01f).Add(Thump(0.14f, 130, 60).Driven(2), 0.19f, 0.7f));
    }

    /// <summary>
    /// A crack, a blast and a push, and then the land throwing it back. The drive that makes the blast dense also
    /// spreads it up the whole range, so a filter after it keeps the top of the blast near its crack.
    /// </summary>
    private static void Shot(Take take, float crackHertz, float bodyHertz, float weight, float tail)
    {
        // For the rifle, the thump falls from 170 to about 49 Hz and the snap sits at 3900. The
        // same filter at 5200 runs twice for a steeper cut than one pass gives.
        Signal blast = Noise(weight * 1.3f).Below(crackHertz).Struck(0.0005f).Full()
            .Plus(Snap(0.035f, crackHertz * 1.5f), 0.9f)
            .Plus(Thump(weight, bodyHertz, bodyHertz / 3.5f), 0.9f)
            .Driven(2.4f)
            .Below(crackHertz * 2)
            .Below(crackHertz * 2)
            .Full();
        // Two rumbles, set apart by pan, start time and last argument, widen the sound. The two
        // later snaps are echoes placed by the tail, at 0.33 and 0.6 seconds for the rifle, the
        // second duller and fainter.
        take.Add(blast)
            .Add(Rumble(tail, crackHertz / 4, 1), 0.015f, 0.3f, -0.6f)
            .Add(Rumble(tail, crackHertz / 4, 2), 0.025f, 0.3f, 0.6f)
            .Add(Snap(weight, crackHertz / 3), tail * 0.22f, 0.13f, 0.5f)
            .Add(Snap(weight * 1.4f, crackHertz / 5), tail * 0.4f, 0.06f, -0.5f)
            .Room(0.1f, tail * 0.7f);
    }

    /// <summary>
    /// The pitch starts half as high again and drops to its own within 0.03 seconds, as a released
    /// string does: 157.5 to 105 Hz for the crossbow.
    /// </summary>
    private static Take Twang(Take take, float hertz) => take
        .Add(Tone(0.3f, Glide(hertz * 1.5f, hertz, 0.03f), 1, 0.7f, 0.5f, 0.35f, 0.2f).Struck().Full())
        .Add(Knock(310), gain: 0.7f)
        .Add(Whoosh(0.3f, 3800, 1100), 0.01f, 0.45f);

    /// <summary>A part unlatching, running along its rail and striking home.</summary>
    private static Take Slide(Take take, float fromHertz, float toHertz, float at = 0) => take
        .Add(Clack(fromHertz), at, 0.55f)
        .Add(Whoosh(0.12f, fromHertz * 2.4f, toHertz * 2.4f, 4), at + 0.015f, 0.35f)
        .Add(Clack(toHertz), at + 0.13f)
        .Room(0.06f, 0.25f);
}
