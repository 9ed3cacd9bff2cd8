using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Http;

namespace Quorvex.Ads.Native;

/// <summary>One bidder per request, named by its name at the bidding server.</summary>
public sealed class BiddingServerRequest : RequestMessage
{
    [JsonProperty("bidder_data")]
    public Dictionary<string, JObject> BidderData { get; set; } = [];
}
