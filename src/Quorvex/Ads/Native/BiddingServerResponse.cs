using Newtonsoft.Json;

namespace Quorvex.Ads.Native;

public sealed class BiddingServerResponse
{
    [JsonProperty("auction_id")]
    public string? AuctionId { get; set; }

    [JsonProperty("notification_data")]
    public string? NotificationData { get; set; }

    [JsonProperty("bids")]
    public List<BidData>? Bids { get; set; }
}
