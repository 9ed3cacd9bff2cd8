/*
 * Carries the Liftoff app id of each platform, null when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class LiftoffSettings
{
    [JsonProperty("ios_app_id")]
    public string? IosAppId;

    [JsonProperty("android_app_id")]
    public string? AndroidAppId;
}
