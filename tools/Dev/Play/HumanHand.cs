namespace Harrowmere.Dev;

/// <summary>
/// How a new player's eye and thumb aim through the joystick: a reaction time before the press, a thumb that steers on
/// what the eye saw a moment ago and moves its offset at a limited speed, an aim at the middle of what it sees that
/// strays the more the faster and the farther the target is, and a lift of the thumb that comes a few frames after the
/// crosshair looked right. The spread and the thumb's pace are set against journals of levels 1 to 7 played by hand in
/// the window (<c>./run.sh --tool journal</c>, read by <c>./dev.sh journal</c>).
/// </summary>
public sealed class HumanHand(Random random)
{
    /// <summary>The quickest press after the weapon can be raised, in seconds.</summary>
    public const float LeastReaction = 0.3f;

    /// <summary>The mean of the reaction's tail above the quickest, in seconds.</summary>
    public const float ReactionTail = 0.3f;

    /// <summary>The slowest press that the tail is cut at, in seconds.</summary>
    public const float MostReaction = 1.6f;

    /// <summary>How far the aim strays from a still target near at hand, in degrees (one standard deviation an axis).</summary>
    public const float SteadySpread = 0.8f;

    /// <summary>How much more it strays for each degree a second that the target crosses the view.</summary>
    public const float SpreadPerDegreeASecond = 0.04f;

    /// <summary>How much more it strays for every hundred units of distance: a far target is a small one.</summary>
    public const float SpreadPerHundredUnits = 0.3f;

    /// <summary>Frames from what the eye sees to what the thumb does with it: about 0.13 seconds.</summary>
    public const int SeeingLag = 8;

    /// <summary>The share of the error seen that the thumb takes away in a frame.</summary>
    public const float ThumbGain = 0.07f;

    /// <summary>How much of a moving target's own motion the thumb follows.</summary>
    public const float Pursuit = 0.8f;

    /// <summary>How far the thumb's offset can move in a frame, in screen units.</summary>
    public const float ThumbSpeed = 16;

    /// <summary>The fewest and one more than the most frames from "it is on" to the thumb's lift.</summary>
    public static readonly (int Least, int Beyond) LiftLag = (3, 8);

    /// <summary>The seconds before the press, once the weapon can be raised.</summary>
    public float Reaction() =>
        MathF.Min(LeastReaction - ReactionTail * MathF.Log(1 - random.NextSingle()), MostReaction);

    /// <summary>Frames between seeing the aim on the mark and the lift of the thumb.</summary>
    public int Lift() => random.Next(LiftLag.Least, LiftLag.Beyond);

    /// <summary>The way the aim strays for one shot, in standard deviations an axis; <see cref="Spread" /> scales it.</summary>
    public Vector2 Stray() => new(Normal(), Normal());

    /// <summary>How far the aim strays, in degrees (one standard deviation an axis).</summary>
    /// <param name="degreesPerSecond">How fast the target crosses the view.</param>
    /// <param name="distance">How far it is.</param>
    public static float Spread(float degreesPerSecond, float distance) =>
        SteadySpread + SpreadPerDegreeASecond * degreesPerSecond + SpreadPerHundredUnits * distance / 100;

    private float Normal() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
