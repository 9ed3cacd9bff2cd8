/*
 * Carries one URL string, null when absent and not validated here.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class MLAdCheckRemoteConfig
{
    [JsonProperty("url")]
    public string? Url;
}
