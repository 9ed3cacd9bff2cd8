using Engine.Loop;

namespace Quorvex.Platform.Time;

/// <summary>
/// A manual clock that moves only when told, optionally by a step on every read: the engine's manual clock under the
/// SDK's face, for debug tools and tests that hand a controllable clock to code that measures time.
/// </summary>
public sealed class FakeTimeProvider : TimeProvider
{
    private readonly ManualClock clock;

    public FakeTimeProvider() : this(new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero)) { }

    public FakeTimeProvider(DateTimeOffset startDateTime)
        : this(new ManualClock(startDateTime.UtcDateTime), startDateTime)
    {
    }

    private FakeTimeProvider(ManualClock clock, DateTimeOffset startDateTime)
        : base(clock)
    {
        this.clock = clock;
        Start = startDateTime;
    }

    public DateTimeOffset Start { get; }

    public TimeSpan AutoAdvanceAmount { get; set; }

    private DateTimeOffset Now => new DateTimeOffset(clock.UtcNow, TimeSpan.Zero).ToOffset(Start.Offset);

    public override DateTimeOffset GetUtcNow()
    {
        var value = Now;
        clock.ShiftDate(AutoAdvanceAmount);
        return value;
    }

    public void SetUtcNow(DateTimeOffset value)
    {
        var now = Now;
        if (value < now)
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Cannot go back in time. Current time is {now}.");
        clock.ShiftDate(value - now);
    }

    // A date move, not monotonic time: a step may go either way.
    public void Advance(TimeSpan delta) => clock.ShiftDate(delta);

    public override TimeZoneInfo? LocalTimeZone => clock.TimeZone;

    public void SetLocalTimeZone(TimeZoneInfo localTimeZone) => clock.TimeZone = localTimeZone;
}
