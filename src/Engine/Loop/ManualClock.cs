namespace Engine.Loop;

/// <summary>A clock that moves only when told: the harness steps it a frame at a time and jumps the date.</summary>
public sealed class ManualClock(DateTime startUtc) : IClock
{
    private TimeSpan dateOffset;

    public ManualClock() : this(new DateTime(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc)) { }

    public double RealSeconds { get; private set; }

    /// <summary>UTC unless a test sets another zone, so local dates are the same on every machine.</summary>
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public DateTime UtcNow => startUtc + TimeSpan.FromSeconds(RealSeconds) + dateOffset;

    public void Advance(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        RealSeconds += seconds;
    }

    /// <summary>Moves the date without moving monotonic time, as a user changing the device date would.</summary>
    public void ShiftDate(TimeSpan by) => dateOffset += by;
}
