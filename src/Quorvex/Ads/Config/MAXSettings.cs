/*
 * Carries the selective-init switch, off when absent, and one MAX banner id for each platform.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class MAXSettings
{
    [JsonProperty("selective_init")]
    public bool SelectiveInit;

    [JsonProperty("ios_banner_id")]
    public string? IosBannerId;

    [JsonProperty("android_banner_id")]
    public string? AndroidBannerId;
}
