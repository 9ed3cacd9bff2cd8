using System.Globalization;
using Engine.Logging;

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
        // The third word of the system name is read as the version, and 12 or lower settles the
        // matter whatever the hardware: "Android OS 12" is low-end, "Android OS 13" goes on to the
        // score. Names that are shorter or don't parse go on too.
        if (words.Length >= 3 && double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var version) && version <= 12)
        {
            LoggerHelper.Log("Device detected as Low-End based on Operating System.");
            return true;
        }
        // One point each for screen, memory and cores, and two make a low-end device. A 600x1024
        // screen with 1024 MB and 8 cores scores 2; with 4096 MB it scores 1 and passes. Values
        // equal to a limit earn no point.
        var score = 0;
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

public static class TargetFrameRateHelper
{
    public const int DefaultMobileTargetFrameRate = 30;

    public static int GetActualTargetFrameRate(IDeviceSpecs device) => GetActualTargetFrameRate(device.TargetFrameRate, device.ScreenRefreshRate);

    public static int GetActualTargetFrameRate(int appTarget, double screenRefreshRate)
    {
        var target = appTarget == -1 ? DefaultMobileTargetFrameRate : appTarget;
        var screen = (int)screenRefreshRate;
        // Zero is divisible by any rate, so without this an unknown refresh rate would let the
        // target through unchecked.
        if (screen < 1)
            screen = DefaultMobileTargetFrameRate;
        return GetNearestDivisibleFrameRate(target, screen);
    }

    /// <summary>
    /// Steps down from the target to the first rate that divides the refresh rate evenly: 50 on a
    /// 60 Hz screen gives 30, and 60 on a 144 Hz screen gives 48.
    /// </summary>
    public static int GetNearestDivisibleFrameRate(int targetFrameRate, int screenRefreshRate)
    {
        for (var rate = targetFrameRate; rate >= 1; rate--)
        {
            if (screenRefreshRate % rate == 0)
                return rate;
        }
        // Reached when the target is below 1, since a rate of 1 divides every refresh rate.
        return DefaultMobileTargetFrameRate;
    }
}

public static class StartupTimeHelper
{
    /// <summary>
    /// A missing plugin is thrown as an exception so that it shares the path of a failing one: both
    /// are logged and give -1.
    /// </summary>
    public static long GetTimeFromStartup(IActivityStartupTimePlugin? plugin)
    {
        try
        {
            return (plugin ?? throw new InvalidOperationException("No start-up time plugin is available.")).TimeSinceOnCreate();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"[QVXSDK][Telemetry] ActivityStartupTime error: {exception.Message}");
            return -1;
        }
    }
}

/// <summary>Sizes of the install and data folders, walked on a worker thread, following no link.</summary>
public static class InstallSizeHelper
{
    public static Task<long> GetInstallSizeKb(IDeviceSpecs device) => SizeKb(device.InstallFolder);

    public static Task<long> GetDownloadedContentSizeKb(IDeviceSpecs device) => SizeKb(device.DataFolder);

    /// <summary>
    /// The shift divides by 1024 and rounds down, so 2047 bytes count as 1 KB.
    /// </summary>
    private static async Task<long> SizeKb(string path) => await GetDirectorySize(path) >> 10;

    /// <summary>
    /// Returns 0 for a missing folder or a failed scan as well as for an empty one; the log tells
    /// them apart.
    /// </summary>
    public static async Task<long> GetDirectorySize(string path)
    {
        if (!Directory.Exists(path))
        {
            LoggerHelper.LogError("GetDirectorySize: Path " + path + " not found");
            return 0;
        }
        try
        {
            var (bytes, skipped) = await Task.Run(() => Measure(path));
            if (skipped > 0)
                LoggerHelper.LogVerbose($"GetDirectorySize: {skipped} entries under {path} could not be read and were skipped");
            return bytes;
        }
        catch (Exception exception)
        {
            LoggerHelper.LogError("GetDirectorySize: Error resolving " + path + ": " + exception.Message);
            return 0;
        }
    }

    /// <summary>The bytes of the files under a folder, counting no link and following none; runs on any thread.</summary>
    public static (long Bytes, int Skipped) Measure(string path)
    {
        var skipped = 0;
        var bytes = Walk(new DirectoryInfo(path), ref skipped);
        return (bytes, skipped);
    }

    /// <summary>
    /// Adds up one folder and, by recursion, those below it. The skipped counter is passed by
    /// reference, so all levels add to the same count.
    /// </summary>
    private static long Walk(DirectoryInfo directory, ref int skipped)
    {
        long sum = 0;
        try
        {
            foreach (var file in directory.EnumerateFiles())
            {
                if (file.LinkTarget is not null)
                    continue;
                try
                {
                    sum += file.Length;
                }
                catch (IOException)
                {
                    // Caught per file, so one unreadable file costs its own size and not the rest
                    // of the folder.
                    skipped++;
                }
            }
            foreach (var child in directory.EnumerateDirectories())
            {
                // Entering a link could count files twice or, if it points to a parent folder, go
                // round in circles.
                if (child.LinkTarget is not null || child.Attributes.HasFlag(FileAttributes.ReparsePoint))
                    continue;
                sum += Walk(child, ref skipped);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Ends the listing of this folder but keeps the sum so far, and the parent carries on
            // with its next child.
            skipped++;
        }
        return sum;
    }
}
