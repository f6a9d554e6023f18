/*
 * Checks the shifted wall clock from the text a tester types to the game rules that read it.
 * ClockSpan turns text into a time span, CommandLine puts shift and rate into GameOptions, and
 * ShiftedClock applies them to another TimeProvider. The last test places such a clock under a
 * World and reads the dungeon and ranking timers from it. Real time stands still unless a test
 * moves its SteppedClock.
 */
using Harrowmere.App;
using nimbrel;

namespace Harrowmere.Tests;

public class WallClockTests
{
    private static readonly DateTimeOffset RealStart = DateTimeOffset.FromUnixTimeSeconds(1_780_351_200);

    /// <summary>
    /// Every number needs a unit. The sign is optional, units may be capitals, fractions are
    /// allowed, and blanks around the text are ignored: 1.5H is 5400 seconds.
    /// </summary>
    [Theory]
    [InlineData("+49h", 49 * 3600)]
    [InlineData("49h", 49 * 3600)]
    [InlineData("3d", 3 * 86400)]
    [InlineData("-30m", -30 * 60)]
    [InlineData("1d12h30m5s", 86400 + 12 * 3600 + 30 * 60 + 5)]
    [InlineData("1.5H", 5400)]
    [InlineData(" +2d ", 2 * 86400)]
    public void ASpanIsReadAsATesterWritesIt(string text, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), ClockSpan.Parse(text));

    [Theory]
    [InlineData("")]
    [InlineData("49")]
    [InlineData("h")]
    [InlineData("+-3h")]
    [InlineData("3x")]
    [InlineData("3h and more")]
    public void TextThatIsNoSpanIsRefused(string text) => Assert.Null(ClockSpan.Parse(text));

    [Fact]
    public void TheClockStartsShiftedAndRunsAtItsRate()
    {
        var real = new SteppedClock(RealStart);
        // The rate applies to the real time that has passed since the clock was made, and the
        // shift is added once. Ten real seconds at rate 60 therefore move it by ten minutes.
        var clock = new ShiftedClock(real, TimeSpan.FromHours(49), 60);
        Assert.Equal(RealStart + TimeSpan.FromHours(49), clock.GetUtcNow());

        real.Now += TimeSpan.FromSeconds(10);
        Assert.Equal(RealStart + TimeSpan.FromHours(49) + TimeSpan.FromMinutes(10), clock.GetUtcNow());
        Assert.Same(real.LocalTimeZone, clock.LocalTimeZone);

        // Without a shift and at rate 1 no wrapper is made and the same object comes back.
        Assert.Same(real, ShiftedClock.Over(real, TimeSpan.Zero, 1));
        Assert.IsType<ShiftedClock>(ShiftedClock.Over(real, TimeSpan.Zero, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ShiftedClock(real, TimeSpan.Zero, 0));

        // Run long enough, a fast clock stops at the calendar's end instead of failing every frame.
        var fast = new ShiftedClock(real, TimeSpan.Zero, 3600);
        // 3650 days at rate 3600 are over 13 million days, far past the year 9999 where
        // DateTimeOffset ends.
        real.Now += TimeSpan.FromDays(3650);
        Assert.Equal(DateTimeOffset.MaxValue.AddDays(-1), fast.GetUtcNow());
    }

    [Fact]
    public void OnlyTheWindowsCommandLineSetsTheClock()
    {
        var defaults = new GameOptions { DataFolder = "x" };
        var window = new CommandLine("window").WithClock();
        GameOptions read = window.Read(window.Root.Parse(["--clock", "+49h", "--clock-rate", "3600"]), defaults);
        Assert.Equal((TimeSpan.FromHours(49), 3600.0), (read.ClockShift, read.ClockRate));
        GameOptions plain = window.Read(window.Root.Parse([]), defaults);
        Assert.Equal((TimeSpan.Zero, 1.0), (plain.ClockShift, plain.ClockRate));

        // The spans fail for different reasons: "soon" is no span, the longest overflows TimeSpan,
        // and the other two fit into a TimeSpan but lead past the last or before the first year of
        // the calendar. Rates must be numbers, above zero and not too large.
        string[][] refused =
        [
            ["--clock", "soon"], ["--clock", "99999999999999d"], ["--clock", "9000000d"], ["--clock", "-800000d"],
            ["--clock-rate", "0"], ["--clock-rate", "abc"], ["--clock-rate", "NaN"], ["--clock-rate", "1e9"],
        ];
        // The refusal comes from parsing, before any options are read.
        Assert.All(refused, arguments => Assert.NotEmpty(window.Root.Parse(arguments).Errors));
        Assert.NotEmpty(new CommandLine("tools").Root.Parse(["--clock", "+49h"]).Errors);
    }

    [Fact]
    public void TheDungeonsRebuildAndTheRankingsRoundFollowTheShiftedClock() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        var real = new SteppedClock(RealStart);
        int realNow = (int)RealStart.ToUnixTimeSeconds();
        Player.instance.SetDungonRefreshTime(realNow);
        Player.instance.SetRankActRefreshTime(realNow);

        // Making a World puts its clock in force for the game, so the object itself is not kept.
        // Both timers began at RealStart: after 47 hours the dungeon has 1 of its 48 hours left
        // and the ranking 25 of its 72.
        _ = new World(new WorldOptions { Wall = new ShiftedClock(real, TimeSpan.FromHours(47), 1) });
        Assert.Equal((realNow + 47 * 3600, realNow + 47 * 3600), (Utils.timestamp, DungonManager.Instance.Now()));
        Assert.Equal((3600, false), DungonManager.Instance.TimeLeft());
        Assert.Equal(25 * 3600, RankingPanel.LeftOfRound);

        _ = new World(new WorldOptions { Wall = new ShiftedClock(real, TimeSpan.FromHours(49), 1) });
        // After 49 hours the dungeon's interval has run out, so TimeLeft reports true together
        // with a full new interval, while the ranking's round goes on with 23 hours left.
        Assert.Equal((DungonManager.DungonRefreshTime, true), DungonManager.Instance.TimeLeft());
        Assert.Equal(23 * 3600, RankingPanel.LeftOfRound);
    });

    /// <summary>A real clock that moves only when told.</summary>
    private sealed class SteppedClock(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = start;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
