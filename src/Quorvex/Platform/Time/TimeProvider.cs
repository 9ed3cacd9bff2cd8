namespace Quorvex.Platform.Time;

/// <summary>A clock that code measuring time can be given; <see cref="System"/> reads the run's clock.</summary>
public abstract class TimeProvider
{
    private static readonly long MinDateTicks = DateTime.MinValue.Ticks;
    private static readonly long MaxDateTicks = DateTime.MaxValue.Ticks;

    public static TimeProvider System { get; } = new SystemTimeProvider();

    /// <summary>The current time with zero offset; the base reads the run's clock (the only clock the game has).</summary>
    public virtual DateTimeOffset GetUtcNow() => new(Engine.Loop.Time.UtcNow, TimeSpan.Zero);

    public virtual TimeZoneInfo? LocalTimeZone => Engine.Loop.Runtime.Current.Clock.TimeZone;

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
