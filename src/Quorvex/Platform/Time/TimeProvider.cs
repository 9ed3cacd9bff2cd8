using Engine.Loop;

namespace Quorvex.Platform.Time;

/// <summary>
/// The SDK's face of a clock, so code that measures time can be given one it controls. It reads an engine clock,
/// the run's own for <see cref="System"/> (the analytics hub's), so the game has one source of time.
/// </summary>
public abstract class TimeProvider
{
    private static readonly long MinDateTicks = DateTime.MinValue.Ticks;
    private static readonly long MaxDateTicks = DateTime.MaxValue.Ticks;

    private readonly IClock? clock;

    /// <param name="clock">The clock read; none reads the current run's.</param>
    protected TimeProvider(IClock? clock = null) => this.clock = clock;

    public static TimeProvider System { get; } = new SystemTimeProvider();

    private IClock Clock => clock ?? Runtime.Current.Clock;

    /// <summary>The current time with zero offset.</summary>
    public virtual DateTimeOffset GetUtcNow() => new(clock is null ? Engine.Loop.Time.UtcNow : clock.UtcNow, TimeSpan.Zero);

    public virtual TimeZoneInfo? LocalTimeZone => Clock.TimeZone;

    public DateTimeOffset GetLocalNow()
    {
        var utc = GetUtcNow();
        var zone = LocalTimeZone ?? throw new InvalidOperationException("The operation cannot be performed when TimeProvider.LocalTimeZone is null.");
        var offset = zone.GetUtcOffset(utc);
        if (offset.Ticks == 0)
            return utc;
        var ticks = utc.Ticks + offset.Ticks;
        if ((ulong)ticks > (ulong)MaxDateTicks)
            ticks = ticks < MinDateTicks ? MinDateTicks : MaxDateTicks;
        return new DateTimeOffset(ticks, offset);
    }
}
