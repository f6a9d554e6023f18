/*
 * Covers the helpers for countdown texts, vectors, clocks, random series, shuffles and deep
 * comparison. The two Utils classes are easily confused: the one in QV.Util is written with its
 * namespace here, and the plain name means the other. They also keep different clocks, the plain
 * one following the server in UTC and the other the device's local time.
 */
using nimbrel;

namespace Harrowmere.Tests;

public class UtilsTests
{
    /// <summary>
    /// Zero gives an empty text. Without seconds the text shrinks to hours and minutes only from
    /// one hour up. Hours do not roll over into days: 443045 is 123 * 3600 + 4 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(0, true, "")]
    [InlineData(59, false, "00:00:59")]
    [InlineData(3599, false, "00:59:59")]
    [InlineData(3600, false, "01:00")]
    [InlineData(3600, true, "01:00:00")]
    [InlineData(443045, true, "123:04:05")]
    public void CountdownTexts(int seconds, bool hasSecond, string text) =>
        Assert.Equal(text, Utils.ParseTimeSeconds(seconds, hasSecond));

    /// <summary>
    /// The fullwidth comma separates as well as the plain one. Too few parts, a part that is no
    /// number, and null all give the zero vector instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("1.5, -2,3", true)]
    [InlineData("1.5\uFF0C-2\uFF0C3", true)]
    [InlineData("1.5,-2", false)]
    [InlineData("1.5,-2,z", false)]
    [InlineData(null, false)]
    public void VectorTexts(string? text, bool parses) =>
        Assert.Equal(parses ? new Vector3(1.5f, -2, 3) : Vector3.Zero, QV.Util.Utils.ToVector3(text));

    [Fact]
    public void TheServersClockTurnsDaysAtMidnightUtcAndTheDevicesAtItsOwn() => Sandbox.Run(game =>
    {
        const int now = 1_780_351_200; // 2026-06-01 22:00 UTC, and 23:00 on the device.
        _ = new World(new WorldOptions { Wall = new OneHourEast(DateTimeOffset.FromUnixTimeSeconds(now)) });
        Assert.Equal(now, Utils.mTimestamp(new DateTime(2026, 6, 1, 23, 0, 0)));

        (string Reply, int Offset)[] replies =
        [
            ("2026-06-01T22:00:04Z", 0), ("2026-06-01T22:00:06", 6), ("2026-06-01T22:00:01Z", 6), ("soon", 6),
            ("2026-06-02T01:59:59+02:00", 7199), ("2026-06-02T00:00:00Z", 7200),
        ];
        foreach ((string reply, int offset) in replies)
        {
            // Each reply builds on the clock the earlier ones left. Being 4 seconds ahead or 5
            // behind changes nothing, while 6 ahead is taken. A reply without a zone counts as
            // UTC, and 01:59:59+02:00 is 23:59:59 UTC. The last reply is only one second on, but
            // it crosses midnight and is taken, which turns day 20605 into 20606.
            Utils.SyncTime(reply);
            Assert.Equal((now + offset, offset < 7200 ? 20605 : 20606), (Utils.timestamp, Utils.timestampDay));
        }

        Assert.Equal("Cant parse serverTimeISO8601: soon", Assert.Single(game.TakeFailures()).Message);
        Assert.Matches($"^{now + 7200:x8}[0-9a-f]{{16}}$", Utils.NewObjectId());
        // The device's clock ignores the server's replies: it stands at 23:00 local time, one hour
        // before its own midnight.
        Assert.Equal(
            (now + 3600, 3600),
            (QV.Util.Utils.GetCurrentTimeUnix(), QV.Util.Utils.GetRemainingTimeOfTheDay()));
    });

    [Fact]
    public void ADrawnSeriesRepeatsAndSurvivesBeingDrawnShorter() => Sandbox.Run(_ =>
    {
        var series = new RandomGenerator();
        series.Init(3);
        int[] drawn = [.. Enumerable.Range(0, 5).Select(_ => series.GetRange(0, 100_000))];
        Assert.Equal(3, drawn.Distinct().Count());
        Assert.Equal(drawn[..2], drawn[3..]);
        // Index 5 wraps round a series of three to 5 % 3 = 2.
        Assert.Equal(drawn[2], series.GetRange(5, 0, 100_000));

        // Five draws from three values leave the position beyond a series of one, so it must be
        // brought back into range.
        series.Init(1);
        Assert.Equal(series.GetValue(), series.GetValue());
    });

    /// <summary>
    /// Three items have 3! = 6 orders. With an even shuffle, the chance that 200 draws miss one of
    /// them is about 1 in 10^15.
    /// </summary>
    [Fact]
    public void AShuffleReachesEveryOrder() => Sandbox.Run(_ =>
        Assert.Equal(
            6,
            Enumerable.Range(0, 200).Select(_ => string.Concat(Utils.RandomSortList([1, 2, 3]))).Distinct().Count()));

    [Fact]
    public void ADeepCompareSeesNumbersAndNestedObjects()
    {
        static object Make(int number, string inner) =>
            new { number, nested = new Version(inner), none = (string?)null };

        Assert.True(DeepCompare.CompareEx(Make(1, "1.0"), Make(1, "1.0")));
        Assert.False(DeepCompare.CompareEx(Make(1, "1.0"), Make(2, "1.0")));
        Assert.False(DeepCompare.CompareEx(Make(1, "1.0"), Make(1, "1.1")));
        // A property named in the last argument is left out of the comparison.
        Assert.True(DeepCompare.Compare(Make(1, "1.0"), Make(2, "1.0"), "number"));
    }

    /// <summary>
    /// Fixes both the instant and the zone, so the results do not depend on the machine that runs
    /// the tests.
    /// </summary>
    private sealed class OneHourEast(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), null, null);

        public override DateTimeOffset GetUtcNow() => now;
    }
}
