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

public sealed class SystemTimeProvider : TimeProvider;

/// <summary>A manual clock that moves only when told, optionally by a step on every read.</summary>
public sealed class FakeTimeProvider : TimeProvider
{
    private DateTimeOffset now;
    private TimeZoneInfo localTimeZone = TimeZoneInfo.Utc;

    public FakeTimeProvider() : this(new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero)) { }

    public FakeTimeProvider(DateTimeOffset startDateTime)
    {
        now = startDateTime;
        Start = startDateTime;
    }

    public DateTimeOffset Start { get; }

    public TimeSpan AutoAdvanceAmount { get; set; }

    public override DateTimeOffset GetUtcNow()
    {
        var value = now;
        now += AutoAdvanceAmount;
        return value;
    }

    public void SetUtcNow(DateTimeOffset value)
    {
        if (value < now)
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Cannot go back in time. Current time is {now}.");
        now = value;
    }

    public void Advance(TimeSpan delta) => now += delta;

    public override TimeZoneInfo? LocalTimeZone => localTimeZone;

    public void SetLocalTimeZone(TimeZoneInfo localTimeZone) => this.localTimeZone = localTimeZone;
}

public static class QuorVexDateTimeExtensions
{
    public static DateTime FirstDayOfMonth(this DateTime date) => new(date.Year, date.Month, 1);
}
