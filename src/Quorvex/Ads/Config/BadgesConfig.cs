/*
 * Maps string keys to badges; the map is null when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class BadgesConfig
{
    [JsonProperty("badges")]
    public Dictionary<string, Badge>? Badges;
}
