namespace Engine.Loop;

/// <summary>The only source of time: the loop reads real time and the date from it once a frame.</summary>
public interface IClock
{
    /// <summary>Monotonic seconds since the clock was made.</summary>
    double RealSeconds { get; }

    /// <summary>The current date and time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>The zone local dates are read in (daily content turns over at its midnight).</summary>
    TimeZoneInfo TimeZone => TimeZoneInfo.Local;
}
