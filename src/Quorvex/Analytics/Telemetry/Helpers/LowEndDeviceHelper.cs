/*
 * Classes a device as low-end from its system version or, failing that, from a score over screen,
 * memory and cores. Telemetry asks once, in its constructor, and keeps such devices out unless the
 * remote record admits them.
 */
using System.Globalization;

namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Whether the device is too weak to be measured by default.</summary>
public static class LowEndDeviceHelper
{
    public const int LowEndDeviceScoreThreshold = 2;
    public const int LowEndCpuCoresThreshold = 4;
    public const int LowEndRamThresholdMb = 2048;
    public const int LowEndScreenWidth = 720;
    public const int LowEndScreenHeight = 1280;

    public static bool IsThisALowEndDevice(IDeviceSpecs device)
    {
        var words = device.OperatingSystem.Split(' ');
        // A version of 12 or lower in the third word decides alone: "Android OS 11" returns true
        // without a look at the hardware.
        if (words.Length >= 3 && double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var version) && version <= 12)
        {
            LoggerHelper.Log("Device detected as Low-End based on Operating System.");
            return true;
        }
        var score = 0;
        // Width and height share one point, so a small screen alone stays below the threshold of
        // 2.
        if (device.ScreenWidth < LowEndScreenWidth || device.ScreenHeight < LowEndScreenHeight)
            score++;
        if (device.SystemMemoryMb < LowEndRamThresholdMb)
            score++;
        if (device.ProcessorCount < LowEndCpuCoresThreshold)
            score++;
        if (score < LowEndDeviceScoreThreshold)
            return false;
        LoggerHelper.Log("Device detected as Low-End based on hardware specs.");
        return true;
    }
}
