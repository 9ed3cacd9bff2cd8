namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>The performance-trace plugin.</summary>
public interface IPerformanceTracePlugin
{
    void SetEnabled(bool enabled);

    void StartTrace(string name);

    void StopTrace(string name);

    void SetAttribute(string trace, string attribute, string value);

    void SetMetric(string trace, string metric, long value);
}

/// <summary>Times since the activity started and since the latest resume attempt.</summary>
public interface IResumeTimePlugin
{
    void SetEnabled(bool enabled);

    int GetTimeSinceActivityStarted();
}

public interface IActivityStartupTimePlugin
{
    long TimeSinceOnCreate();
}

/// <summary>The platform's thermal status listener.</summary>
public interface IThermalStatusPlugin
{
    int ApiLevel { get; }

    void AddStatusListener(Action<int> listener);

    void RemoveStatusListener(Action<int> listener);

    int GetThermalStatus();
}

/// <summary>The device facts telemetry reads from the engine and the system.</summary>
public interface IDeviceSpecs
{
    string OperatingSystem { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }

    int SystemMemoryMb { get; }

    int ProcessorCount { get; }

    /// <summary>0 to 1, or -1 when unknown.</summary>
    float BatteryLevel { get; }

    bool BatteryStatusKnown { get; }

    /// <summary>The app's target frame rate, -1 when unset.</summary>
    int TargetFrameRate { get; }

    double ScreenRefreshRate { get; }

    long UsedMemoryBytes { get; }

    /// <summary>The folder that holds the installed program.</summary>
    string InstallFolder { get; }

    /// <summary>The app's persistent data folder.</summary>
    string DataFolder { get; }
}

/// <summary>Telemetry's plugins and facts, one bundle for the composition to hand in.</summary>
public sealed class TelemetryPlugins
{
    public required IDeviceSpecs Device { get; init; }

    public IPerformanceTracePlugin? Trace { get; init; }

    public Func<IResumeTimePlugin>? ResumeTime { get; init; }

    public IActivityStartupTimePlugin? StartupTime { get; init; }

    public Func<IThermalStatusPlugin>? Thermal { get; init; }

    public Func<float> RandomValue { get; init; } = () => (float)Random.Shared.NextDouble();
}
