/*
 * Carries the Moloco app key of each platform, null when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class MolocoSettings
{
    [JsonProperty("ios_app_key")]
    public string? IosAppKey;

    [JsonProperty("android_app_key")]
    public string? AndroidAppKey;
}
