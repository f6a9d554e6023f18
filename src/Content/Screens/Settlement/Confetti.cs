/*
 * Builds two effects for a settlement: a shower of paper slips that plays by itself and a burst of
 * sparks that waits to be played. Both add numbered children in a loop and give each its own track
 * in one shared clip, matched by name. The shower draws its variety from Scatter instead of a
 * random source, so equal arguments give an equal shower. Flight then computes each slip's
 * position from the time alone, with no state kept between frames.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Paper and sparks that are thrown over a settlement.</summary>
internal static class Confetti
{
    private const float Seconds = 4.5f;
    private const float Drag = 2.6f;

    private static readonly Colour[] Colours = [Palette.Gold, Palette.Ember, Palette.Sky, Palette.Lime, Palette.Cream];

    /// <summary>Slips that shoot upward as it is shown, in a fan of some degrees, and flutter down.</summary>
    public static SceneObject Shower(int count, float fan, float reach)
    {
        SceneObject shower = Box().Named("Confetti").Sized(0).At(0, 0);
        // The empty path means the shower itself. It stays opaque until 3.3 seconds and is gone at
        // 4.5.
        Clip fall = new Clip("Fall", Seconds).FadeGroup("", (Seconds - 1.2f, 1f), (Seconds, 0f));
        for (int index = 0; index < count; index++)
        {
            string name = $"Slip{index}";
            // The same whim sets a slip's tilt, spin, flutter and fall. For index 2 it is 3 *
            // 0.4142 = 1.2426, less the whole part, so 0.2426.
            float whim = Scatter(index, 0.4142f);
            float strength = 0.3f + 0.7f * Scatter(index, 0.7549f);
            // Taking off 0.5 centres the fan on straight up: a fan of 120 throws between -60 and
            // 60 degrees.
            Vector2 throwing = Toward(fan * (Scatter(index, 0.618f) - 0.5f)) * reach * strength;
            shower.Holding(Picture("fx/confetto").Named(name).Sized(11, 19).Tinted(Colours[index % Colours.Length]));
            fall.Move(name, time => Flight(throwing, whim, time))
                .Turn(name, time => new Vector3(0, 0, 360 * whim + (whim - 0.5f) * 700 * time))
                .Scale(name, time => new Vector3(1, MathF.Cos((5 + 6 * whim) * time), 1));
        }

        return shower.Plays(fall);
    }

    /// <summary>A ring and sparks that fly apart, unseen until its clip is played.</summary>
    public static SceneObject Burst(float radius)
    {
        const int Sparks = 10;
        const float Life = 0.55f;
        SceneObject burst = Box(Picture("fx/ring").Named("Ring").Sized(2 * radius).Tinted(Palette.Cream));
        Clip clip = new Clip("Burst", Life).FadeGroup("", (Life / 3, 1f), (Life, 0f))
            .Scale("Ring", (0, 0.3f), (Life, 1f, Ease.OutCubic));
        for (int index = 0; index < Sparks; index++)
        {
            // Sparks stand 36 degrees apart, and even ones fly 1.35 times as far and are larger.
            // The count must be even for the two kinds to alternate all the way round.
            Vector2 end = Toward(360f * index / Sparks) * radius * (index % 2 == 0 ? 1.35f : 1);
            float size = index % 2 == 0 ? 40 : 28;
            burst.Holding(Picture("fx/sparkle").Named($"Spark{index}").Sized(size).Tinted(Palette.Gold));
            clip.Slide($"Spark{index}", (0, end / 4), (Life, end, Ease.OutCubic));
        }

        return burst.Named(GameWinSettle.BurstName).At(0, 0).Faded(0).WithClips(clip);
    }

    /// <summary>Evenly spread numbers from 0 to 1, for an irrational step.</summary>
    private static float Scatter(int index, float step) => (index + 1) * step % 1;

    /// <summary>
    /// The angle is measured from up, so sine gives x and cosine y: 0 degrees is (0, 1) and 90 is
    /// (1, 0).
    /// </summary>
    private static Vector2 Toward(float degreesFromUp) =>
        new(MathF.Sin(float.DegreesToRadians(degreesFromUp)), MathF.Cos(float.DegreesToRadians(degreesFromUp)));

    private static Vector3 Flight(Vector2 throwing, float whim, float time)
    {
        // The share of the throw used up so far, from 0 towards 1; about 0.63 after 1 / 2.6 = 0.38
        // seconds.
        float spent = 1 - MathF.Exp(-Drag * time);
        // Falling against drag: the speed grows from nothing to 70 to 140 units a second,
        // depending on whim. With whim 0, one second gives 70 * (1 - 0.926 / 2.6), about 45.
        float fallen = 70 * (1 + whim) * (time - spent / Drag);
        // The sway reaches at most 16 to either side and grows with spent, so every slip leaves
        // from the same point.
        var drift = new Vector2(16 * spent * MathF.Sin(3 * time + 20 * whim), -fallen);
        return new Vector3(throwing * spent + drift, 0);
    }
}
