/*
 * Logs a bundle load stage to the platform analytics, reading the cache size at the moment of the
 * call, so the value belongs to that stage.
 */
using Engine.Assets.Bundles;
using Engine.Loop;
using Quorvex.Platform.Sdk;

namespace Quorvex.Platform.Bundles;

/// <summary>The bundle analytics events.</summary>
internal static class BundleEvents
{
    public static void Load(string url, string stage, string? error, string time) =>
        SDKCore.PlatformAnalytics.LogEvent("Asset_Bundle_Load", "stage", stage, new Dictionary<string, object?>
        {
            ["asset_url"] = url,
            ["cache_size"] = Runtime.Current.Service<BundleCache>().SizeBytes,
            ["error"] = error,
            ["time"] = time,
        });
}
