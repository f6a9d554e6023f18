using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>The new player's hand that the human bot aims with: slow to press, and the less sure the harder the mark.</summary>
public class HumanHandTests
{
    private const int Draws = 4000;

    /// <summary>Still and near, then faster, then farther: each case strays more than the one before it.</summary>
    public static TheoryData<float, float, float, float> HarderMarks => new()
    {
        { 0, 30, 12, 30 },
        { 0, 30, 0, 120 },
        { 12, 30, 30, 30 },
        { 0, 120, 12, 120 },
    };

    [Theory]
    [MemberData(nameof(HarderMarks))]
    public void TheAimStraysMoreFromAFasterOrFartherMark(
        float speed, float distance, float harderSpeed, float harderDistance)
    {
        var hand = new HumanHand(new Random(7));
        float easy = Deviation(() => hand.Stray() * HumanHand.Spread(speed, distance));
        float hard = Deviation(() => hand.Stray() * HumanHand.Spread(harderSpeed, harderDistance));
        Assert.True(hard > easy * 1.2f, $"It strays {hard:F2} degrees from the harder mark, {easy:F2} from the easier.");
        Assert.InRange(easy, HumanHand.SteadySpread * 0.9f, HumanHand.SteadySpread * 3);
    }

    [Fact]
    public void APressComesAfterAReactionTimeWithATail()
    {
        var hand = new HumanHand(new Random(11));
        float[] times = [.. Enumerable.Range(0, Draws).Select(_ => hand.Reaction())];
        Assert.All(times, time => Assert.InRange(time, HumanHand.LeastReaction, HumanHand.MostReaction));
        Assert.InRange(times.Average(), HumanHand.LeastReaction + HumanHand.ReactionTail * 0.8f,
            HumanHand.LeastReaction + HumanHand.ReactionTail * 1.2f);
        Assert.Contains(times, time => time > HumanHand.LeastReaction + 2 * HumanHand.ReactionTail);
    }

    private static float Deviation(Func<Vector2> draw) =>
        MathF.Sqrt(Enumerable.Range(0, Draws).Select(_ => draw().LengthSquared()).Average() / 2);
}
