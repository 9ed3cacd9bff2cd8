using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Config;

/// <summary>The network side of a unit; every other member of its JSON object is kept as custom data for its provider.</summary>
public sealed class AdUnitData
{
    [JsonProperty("mediation")]
    public string? Mediation;

    [JsonProperty("ios_adunit_id")]
    public string? IosAdUnitId;

    [JsonProperty("android_adunit_id")]
    public string? AndroidAdUnitId;

    [JsonProperty("tag")]
    public string? Tag;

    [JsonExtensionData]
    private IDictionary<string, JToken>? customData = null;

    [JsonIgnore]
    public string? AdUnitId => PlatformHelper.GetId(IosAdUnitId, AndroidAdUnitId);

    /// <summary>The raw member converted to T, or the default when absent or not convertible.</summary>
    public T GetCustomData<T>(string key, T defaultValue)
    {
        if (customData is null || !customData.TryGetValue(key, out var token))
            return defaultValue;
        try
        {
            return token.ToObject<T>() is { } value ? value : defaultValue;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return defaultValue;
        }
    }
}
