/*
 * Gathers four independent device plugins that share no state. The trace plugin writes its calls
 * down as text, the resume plugin measures against the run's clock, the thermal plugin passes a
 * reported status to its listeners, and the device specs hold settable facts with desktop
 * defaults.
 */
using Quorvex.Analytics.Telemetry.Helpers;

namespace StandIns.Telemetry;

/// <summary>The performance-trace plugin: keeps every call; never throws.</summary>
public sealed class StandInTrace : IPerformanceTracePlugin
{
    public List<string> Record { get; } = [];

    public void SetEnabled(bool enabled) => Record.Add("setEnabled " + enabled);

    public void StartTrace(string name) => Record.Add("startTrace " + name);

    public void StopTrace(string name) => Record.Add("stopTrace " + name);

    public void SetAttribute(string trace, string attribute, string value) => Record.Add($"setAttribute {trace} {attribute} {value}");

    public void SetMetric(string trace, string metric, long value) => Record.Add($"setMetric {trace} {metric} {value}");
}

/// <summary>Resume and start-up times read from the run's clock; never throws.</summary>
public sealed class StandInResumeTime : IResumeTimePlugin, IActivityStartupTimePlugin
{
    /// <summary>
    /// Negative means no resume has been marked yet; clock readings from zero up are real marks.
    /// </summary>
    private double resumedAt = -1;

    public List<string> Record { get; } = [];

    public bool Enabled { get; private set; }

    public void SetEnabled(bool enabled)
    {
        Enabled = enabled;
        Record.Add("setEnabled " + enabled);
    }

    /// <summary>The window came back: the count starts now.</summary>
    public void MarkResumeAttempt() => resumedAt = Engine.Loop.Time.RealtimeSinceStartup;

    /// <summary>
    /// Milliseconds since the last mark, or -1 before the first: marked at 10.0 s and read at 12.5
    /// s gives 2500.
    /// </summary>
    public int GetTimeSinceActivityStarted() =>
        resumedAt < 0 ? -1 : (int)((Engine.Loop.Time.RealtimeSinceStartup - resumedAt) * 1000.0);

    /// <summary>
    /// Counts from the start of the run, so marking a resume doesn't change it.
    /// </summary>
    public long TimeSinceOnCreate() => (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0);
}

/// <summary>The thermal listener of a recent system: reports what a test tells it; never throws.</summary>
public sealed class StandInThermal : IThermalStatusPlugin
{
    private readonly List<Action<int>> listeners = [];

    public int ApiLevel { get; set; } = 34;

    public int Status { get; private set; }

    public int ListenerCount => listeners.Count;

    public void AddStatusListener(Action<int> listener) => listeners.Add(listener);

    /// <summary>
    /// Takes out one matching entry, so a listener added twice must be removed twice; an unknown
    /// one is ignored.
    /// </summary>
    public void RemoveStatusListener(Action<int> listener) => listeners.Remove(listener);

    public int GetThermalStatus() => Status;

    public void Report(int status)
    {
        // Stored before the calls, so a listener that asks GetThermalStatus gets the new value.
        Status = status;
        // Looping over a copy lets a listener add or remove listeners while being called; changing
        // the list under its own loop would throw. One added now first hears the next report.
        foreach (var listener in listeners.ToList())
            listener(status);
    }
}

/// <summary>The facts of the desktop machine, with the app's real install and data folders.</summary>
public sealed class DesktopDeviceSpecs(string dataFolder) : IDeviceSpecs
{
    public string OperatingSystem { get; set; } = DeviceFacts.OperatingSystem;

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    /// <summary>
    /// Bytes to mebibytes by shifting 20 bits, capped so the int cast can't overflow.
    /// </summary>
    public int SystemMemoryMb { get; set; } = (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public int ProcessorCount { get; set; } = System.Environment.ProcessorCount;

    public float BatteryLevel { get; set; } = 1f;

    public bool BatteryStatusKnown { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    public double ScreenRefreshRate { get; set; } = 60;

    public long UsedMemoryBytes => System.Environment.WorkingSet;

    public string InstallFolder { get; set; } = AppContext.BaseDirectory;

    public string DataFolder { get; } = dataFolder;
}
