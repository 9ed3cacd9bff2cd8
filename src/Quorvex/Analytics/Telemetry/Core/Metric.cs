/*
 * Identifies what telemetry can measure. Undefined, DownloadFrequency and InstallDownloadSize have
 * no remote alias and no event sender.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public enum Metric
{
    Undefined = 0,
    FirstLoadTime = 1,
    SubsequentLoadTime = 2,
    FrameStability = 3,
    FrameAverage = 4,
    RuntimeMemory = 5,
    ThermalState = 6,
    BatteryConsumption = 7,
    ResumeTime = 8,
    DownloadFrequency = 9,
    DataDownloadVolume = 10,
    AppInstallSize = 11,
    InstallDownloadSize = 12,
}
