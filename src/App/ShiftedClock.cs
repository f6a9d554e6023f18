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

    public override DateTimeOffset GetUtcNow() => start + shift + (real.GetUtcNow() - start) * rate;

    /// <summary>The real clock itself where nothing is changed, so that a plain run is exactly as before.</summary>
    public static TimeProvider Over(TimeProvider real, TimeSpan shift, double rate) =>
        shift == TimeSpan.Zero && rate == 1 ? real : new ShiftedClock(real, shift, rate);
}
