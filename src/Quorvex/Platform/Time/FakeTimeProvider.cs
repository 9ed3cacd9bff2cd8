namespace Quorvex.Platform.Time;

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
