using Newtonsoft.Json;

namespace Quorvex.Ads.ML;

/// <summary>The decision config: where the manifest is, and the server's per-user values.</summary>
public sealed class MLAdCheckConfig
{
    [JsonProperty("manifest_url")]
    public string? ManifestUrl;

    [JsonProperty("user_data")]
    public Dictionary<string, object?>? UserData;
}
