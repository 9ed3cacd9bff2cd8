using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// POST /api/v1/campaigns: the creatives and lasting creatives that the fixture maps to the triggers carried, each
/// served to an install once, each offer in them with a purchase intent signed for the install, as the catalogue's
/// items have. A "creative_received" trigger only acknowledges and brings nothing, nor does an install's first
/// "app_open". An "app_open" that comes
/// <see cref="WelcomeBackAbsence"/> or more after the install's previous one brings the "welcome_back" campaign in
/// place of its own: the server tells a returning player, not the device.
/// </summary>
internal sealed class CampaignsEndpoint(LiveOpsContent content, LiveOpsState state, Func<bool> servesCreatives) : ILiveOpsEndpoint
{
    public const string FixtureName = "campaigns.json";
    public const string CreativeReceived = "creative_received";
    public const string AppOpen = "app_open";
    public const string WelcomeBack = "welcome_back";

    public static readonly TimeSpan WelcomeBackAbsence = TimeSpan.FromDays(3);

    public string Path => "/api/v1/campaigns";

    public (int Status, JToken Body) Answer(LiveOpsCall call)
    {
        var map = content.Read(FixtureName)["triggers"] as JObject ?? [];
        var creatives = new JArray();
        var lasting = new JArray();
        var keys = Campaigns(call);
        if (!servesCreatives())
            return (200, new JObject { ["creatives"] = creatives, ["lasting_creatives"] = lasting });
        foreach (var key in keys)
        {
            if (key is CreativeReceived || map[key] is not JObject served)
                continue;
            Serve(call.Install, served["creatives"], creatives);
            Serve(call.Install, served["lasting_creatives"], lasting);
        }
        return (200, new JObject { ["creatives"] = creatives, ["lasting_creatives"] = lasting });
    }

    /// <summary>The fixture's keys the request brings: its triggers' names, with "welcome_back" in place of an open that ends an absence.</summary>
    private static List<string> Campaigns(LiveOpsCall call)
    {
        var keys = new List<string>();
        foreach (var key in (call.Body["triggers"] as JArray ?? []).OfType<JObject>().Select(t => LiveOpsServer.Text(t, "key")).OfType<string>())
        {
            if (key != AppOpen)
            {
                keys.Add(key);
                continue;
            }
            // A new player's first open is left to the game: its campaigns start with the next open. A returning
            // player is greeted by the gift alone; the open's own campaigns wait for the next open, so the map
            // does not stack every popup at once.
            if (call.Install.LastOpenedUtc is { } last)
                keys.Add(call.Now - last >= WelcomeBackAbsence ? WelcomeBack : key);
            call.Install.LastOpenedUtc = call.Now;
        }
        return keys;
    }

    /// <summary>
    /// The offers of every creative of the fixture, with their product ids: the values of its offer containers and
    /// the products of its chains of offers.
    /// </summary>
    public static IEnumerable<JObject> Offers(JContainer campaigns) => campaigns.Descendants().OfType<JObject>()
        .SelectMany(o => LiveOpsServer.Text(o, "type") switch
        {
            OfferContainer => o["value"] is JObject value ? [value] : [],
            OfferChain => (o["value"]?["products"] as JArray ?? []).OfType<JObject>(),
            _ => Enumerable.Empty<JObject>(),
        });

    private const string OfferContainer = "offer_container";
    private const string OfferChain = "offer_container_group";

    private void Serve(LiveOpsInstall install, JToken? fixture, JArray into)
    {
        foreach (var creative in (fixture as JArray ?? []).OfType<JObject>())
        {
            var id = creative.Value<int?>("id") ?? 0;
            if (id == 0 || install.ServedCreatives.Contains(id))
                continue;
            install.Served(id);
            var served = (JObject)creative.DeepClone();
            foreach (var offer in Offers(served).ToList())
            {
                var storeProduct = LiveOpsServer.Text((offer["sale"] as JObject)?["price"], "store_product_id") ?? LiveOpsServer.Text(offer["price"], "store_product_id");
                offer["intent_jwt"] = IntentTokens.Issue(state.SigningKey, install.InstallId, offer.Value<string?>("product_id"), storeProduct);
            }
            into.Add(served);
        }
    }
}
