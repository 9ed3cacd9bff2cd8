using System.Diagnostics;

namespace Engine.Loop;

/// <summary>The machine's clock. The one place outside the host allowed to read wall-clock time.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the clock is where real time comes from
    private readonly long start = Stopwatch.GetTimestamp();

    public double RealSeconds => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}
