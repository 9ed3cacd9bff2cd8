/*
 * Carries the winning bid's payload from the auction answer; null when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Native;

public sealed class SdkRenderingData
{
    [JsonProperty("bid_payload")]
    public string? BidPayload { get; set; }
}
