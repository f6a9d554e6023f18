using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>
/// The combat battle's own sounds: the roller door of a room, the player's steps on the concrete from one room to the
/// next, the gunman's shots, the hornets' buzz and the gas cloud's hiss.
/// </summary>
internal static class CombatSounds
{
    public const string PlayerWalk = "SE_PLAYER_WALK";
    public const string EnemyShot = "SE_ENEMY_SHOT";
    public const string HornetBuzz = "SE_HORNET_BUZZ";
    public const string GasHiss = "SE_GAS_HISS";

    /// <summary>How long a pace takes on the walk between rooms, and the loop of two of them.</summary>
    private const float Pace = 0.45f;

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // A steel shutter rolling on its drum: a rumble under a rattle of slats, and a clank at the end.
        catalog.Sound(BattleRoomDoorCtrl.DoorSound, 1.8f, Moderate, take => take
            .Add(Rumble(1.6f, 220, seed: 3), gain: 0.8f)
            .Scatter(26, 0, 1.5f, 0.35f, chance => Clack(900 + 700 * chance))
            .Add(Knock(180), 1.55f).Add(Snap(0.06f, 1400), 1.56f, 0.5f).Room(0.2f, 0.7f));

        // Boots on concrete, left and right, that loop under the walk.
        catalog.Loop(PlayerWalk, Pace * 2, Soft, take => take
            .Add(Thump(0.09f, 140, 70)).Add(Snap(0.03f, 1500, seed: 1), 0.01f, 0.4f, -0.2f)
            .Add(Thump(0.09f, 130, 65), Pace, 0.9f).Add(Snap(0.03f, 1600, seed: 2), Pace + 0.01f, 0.4f, 0.2f));

        // A short crack down the hall.
        catalog.Sound(EnemyShot, 0.6f, Moderate, take => take
            .Add(Snap(0.05f, 2600)).Add(Thump(0.12f, 220, 90), gain: 0.7f).Room(0.25f, 0.6f));

        // A cloud of wings: many close tones that beat against each other.
        // Its wobbles go a whole number of times round the loop, so that it joins without a click.
        catalog.Loop(HornetBuzz, 2, Soft, take => take
            .Add(Tone(2, time => 210 + 9 * MathF.Sin(time * 10 * MathF.PI), 1, 0.5f, 0.3f).Driven(1.5f), gain: 0.5f)
            .Add(Tone(2, time => 228 + 7 * MathF.Sin(time * 7 * MathF.PI), 1, 0.4f), gain: 0.4f)
            .Add(Hiss(2, _ => 3200, 1.2f), gain: 0.15f));

        // Gas out of a cracked valve, rising and falling a little.
        catalog.Sound(GasHiss, 3, Soft, take => take
            .Add(Hiss(3, time => 4200 + 600 * MathF.Sin(time * 3), 4f).Swelled(0.2f, 1.2f)).Room());
    }
}
