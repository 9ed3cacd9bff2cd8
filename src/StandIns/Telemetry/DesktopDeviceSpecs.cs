/*
 * Answers questions about the device from fixed defaults and from figures of the running process
 * and machine. Settable values are filled once at construction, while used memory is read afresh
 * on each access.
 */
using Quorvex.Analytics.Telemetry.Helpers;

namespace StandIns.Telemetry;

/// <summary>The facts of the desktop machine, with the app's real install and data folders.</summary>
public sealed class DesktopDeviceSpecs(string dataFolder) : IDeviceSpecs
{
    public string OperatingSystem { get; set; } = DeviceFacts.OperatingSystem;

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    /// <summary>
    /// Shifting by 20 divides bytes by 1,048,576, so 8,589,934,592 gives 8192; the cap keeps the
    /// cast to int in range.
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
