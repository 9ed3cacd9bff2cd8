/*
 * Picks a frame rate that divides the screen's refresh rate evenly, at or below a target of 1 or
 * more. The device overload supplies both numbers, the next one replaces unusable values with 30,
 * and the last searches downward.
 */
namespace Quorvex.Analytics.Telemetry.Helpers;

public static class TargetFrameRateHelper
{
    public const int DefaultMobileTargetFrameRate = 30;

    public static int GetActualTargetFrameRate(IDeviceSpecs device) => GetActualTargetFrameRate(device.TargetFrameRate, device.ScreenRefreshRate);

    public static int GetActualTargetFrameRate(int appTarget, double screenRefreshRate)
    {
        var target = appTarget == -1 ? DefaultMobileTargetFrameRate : appTarget;
        // The cast drops the fraction, so 59.94 becomes 59 and anything under 1 takes the default.
        var screen = (int)screenRefreshRate;
        if (screen < 1)
            screen = DefaultMobileTargetFrameRate;
        return GetNearestDivisibleFrameRate(target, screen);
    }

    /// <summary>
    /// Target 60 on a 90 Hz screen walks down to 45, since 90 % 45 is 0. A rate of 1 divides
    /// everything, so the final return serves only targets below 1.
    /// </summary>
    public static int GetNearestDivisibleFrameRate(int targetFrameRate, int screenRefreshRate)
    {
        for (var rate = targetFrameRate; rate >= 1; rate--)
        {
            if (screenRefreshRate % rate == 0)
                return rate;
        }
        return DefaultMobileTargetFrameRate;
    }
}
