namespace Harrowmere.App;

/// <summary>
/// A wall clock that starts ahead of or behind another one and may run faster, so that a tester can see the game's
/// days pass without waiting for them.
/// </summary>
public sealed class ShiftedClock : TimeProvider
{
    private readonly TimeProvider real;
    private readonly DateTimeOffset start;
    private readonly TimeSpan shift;
    private readonly double rate;

    public ShiftedClock(TimeProvider real, TimeSpan shift, double rate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        (this.real, this.shift, this.rate, start) = (real, shift, rate, real.GetUtcNow());
    }

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    /// <summary>A day inside the calendar's ends, so that a change into any time zone stays inside it too.</summary>
    private static readonly DateTimeOffset Earliest = DateTimeOffset.MinValue.AddDays(1);
    private static readonly DateTimeOffset Latest = DateTimeOffset.MaxValue.AddDays(-1);

    /// <summary>Stops at the calendar's ends rather than run past them.</summary>
    public override DateTimeOffset GetUtcNow()
    {
        double ticks = start.UtcTicks + shift.Ticks + (real.GetUtcNow() - start).Ticks * rate;
        return ticks <= Earliest.UtcTicks ? Earliest
            : ticks >= Latest.UtcTicks ? Latest
            : new DateTimeOffset((long)ticks, TimeSpan.Zero);
    }

    /// <summary>Whether a clock that starts this far from now, at this rate, stays in the calendar for a year.</summary>
    public static bool StaysInTheCalendar(DateTimeOffset now, TimeSpan shift, double rate)
    {
        double start = now.UtcTicks + (double)shift.Ticks;
        double afterAYear = start + TimeSpan.FromDays(365).Ticks * rate;
        return start > Earliest.UtcTicks && start < Latest.UtcTicks && afterAYear < Latest.UtcTicks;
    }

    /// <summary>The real clock itself where nothing is changed, so that a plain run is exactly as before.</summary>
    public static TimeProvider Over(TimeProvider real, TimeSpan shift, double rate) =>
        shift == TimeSpan.Zero && rate == 1 ? real : new ShiftedClock(real, shift, rate);
}
