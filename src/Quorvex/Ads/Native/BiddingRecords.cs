using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Http;

namespace Quorvex.Ads.Native;

public sealed class BiddingTokenInfo
{
    public string AdUnit { get; set; } = string.Empty;

    public string Token { get; set; } = string.Empty;
}

/// <summary>One bidder per request, named by its name at the bidding server.</summary>
public sealed class BiddingServerRequest : RequestMessage
{
    [JsonProperty("bidder_data")]
    public Dictionary<string, JObject> BidderData { get; set; } = [];
}

public sealed class BiddingServerResponse
{
    [JsonProperty("auction_id")]
    public string? AuctionId { get; set; }

    [JsonProperty("notification_data")]
    public string? NotificationData { get; set; }

    [JsonProperty("bids")]
    public List<BidData>? Bids { get; set; }
}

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

public sealed class SdkRenderingData
{
    [JsonProperty("bid_payload")]
    public string? BidPayload { get; set; }
}

public sealed class BiddingServerErrorResponse;
