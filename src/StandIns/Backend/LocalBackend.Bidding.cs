/*
 * Answers the auction request that Route passes on for AuctionPath. Auction takes the bidder from
 * the request and BidPrice looks up its price in the content folder. Nothing is kept between
 * calls, so each auction stands alone.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

public sealed partial class LocalBackend
{
    public const string AuctionPath = "/bks/auction";
    private const string BiddingFile = "bidding.json";

    /// <summary>
    /// The bidding server: one bid per request from the named bidder at its price in bidding.json (an unknown bidder
    /// makes none), with the request's floor left for the client to judge.
    /// </summary>
    private (int, string, byte[]?) Auction(JObject request)
    {
        // Only the first property of bidder_data is read, and its value must be an object;
        // otherwise the answer is 400.
        if (request["bidder_data"] is not JObject bidders || bidders.Properties().FirstOrDefault() is not { Value: JObject bid } bidder)
            return (400, Error(400, "bidder_data names no bidder"), null);
        var auctionId = bid.Value<string>("id") ?? Guid.NewGuid().ToString();
        var tagId = bid["imp"]?[0]?.Value<string>("tagid") ?? string.Empty;
        var bids = new JArray();
        // Without a price the answer is still 200 with an empty "bids" array, so a bidder that
        // makes no offer is not an error.
        if (BidPrice(bidder.Name) is { } price)
        {
            bids.Add(new JObject
            {
                ["name"] = bidder.Name,
                ["price"] = price,
                ["cur"] = "USD",
                ["is_bidder"] = true,
                ["adunit_id"] = tagId,
                ["sdk_rendering_data"] = new JObject { ["bid_payload"] = "payload-" + bidder.Name + "-" + auctionId },
            });
        }
        var answer = new JObject { ["auction_id"] = auctionId, ["notification_data"] = string.Empty, ["bids"] = bids };
        return (200, answer.ToString(Formatting.None), null);
    }

    private double? BidPrice(string bidder)
    {
        // The file is read at each auction, so a changed price counts from the next request on.
        var file = Path.Combine(contentFolder, BiddingFile);
        if (!File.Exists(file))
            return null;
        var prices = JObject.Parse(File.ReadAllText(file))["bids"] as JObject;
        return prices?[bidder]?.Value<double>();
    }
}
