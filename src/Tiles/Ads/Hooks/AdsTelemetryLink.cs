using Quorvex.Ads.Core;
using Quorvex.Analytics.Telemetry.Core;

namespace Tiles.Ads.Hooks;

/// <summary>Telemetry hears when a full-screen ad starts and ends (the arguments are dropped); it never lets go.</summary>
public static class AdsTelemetryLink
{
    public static PlatformTelemetryAdsHelper Connect(IAdManager adManager, PlatformTelemetryAdsHelper helper)
    {
        adManager.AdWillBeShown += _ => helper.RaiseAdWillBeShown();
        adManager.AdWasShown += _ => helper.RaiseAdWasShown();
        return helper;
    }
}
