using Newtonsoft.Json;

namespace Quorvex.Ads.Native;

public sealed class BidData
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    /// <summary>The bid as a CPM in the request currency.</summary>
    [JsonProperty("price")]
    public float Price { get; set; }

    [JsonProperty("cur")]
    public string? Currency { get; set; }

    [JsonProperty("is_bidder")]
    public bool IsBidder { get; set; }

    [JsonProperty("adunit_id")]
    public string? AdUnitId { get; set; }

    [JsonProperty("sdk_rendering_data")]
    public SdkRenderingData? SdkRenderingData { get; set; }
}
