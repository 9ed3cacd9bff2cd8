namespace Quorvex.Analytics.Telemetry.Helpers;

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
