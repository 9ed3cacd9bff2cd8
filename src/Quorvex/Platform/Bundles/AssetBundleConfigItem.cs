/*
 * Holds one bundle's download address, null when the JSON has no "url".
 */
using Newtonsoft.Json;

namespace Quorvex.Platform.Bundles;

public sealed class AssetBundleConfigItem
{
    [JsonProperty("url")] public string? Url { get; set; }
}
