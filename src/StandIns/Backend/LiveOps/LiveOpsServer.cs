using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// The live-ops server of the local backend: one endpoint a file, over the fixtures in <c>content/backend/liveops/</c>
/// and its own state file. Success is a status below 300 with a JSON object; a body without an app id and an
/// install id is refused.
/// </summary>
internal sealed class LiveOpsServer
{
    private readonly LiveOpsState state;
    private readonly Dictionary<string, ILiveOpsEndpoint> endpoints;
    private readonly LiveOpsContent content;
    private readonly LiveOpsFiles files;

    public LiveOpsServer(string contentFolder, string stateFolder, Func<bool>? servesCreatives = null)
    {
        state = new LiveOpsState(stateFolder);
        content = new LiveOpsContent(Path.Combine(contentFolder, LiveOpsContent.FolderName));
        var catalog = new CatalogEndpoint(content, state);
        files = new LiveOpsFiles(Path.Combine(contentFolder, LiveOpsContent.FolderName), stateFolder);
        endpoints = new ILiveOpsEndpoint[]
        {
            new InitEndpoint(content, catalog),
            new EventsCurrentEndpoint(content),
            catalog,
            new CampaignsEndpoint(content, state, servesCreatives ?? (() => true)),
            new PiggyBankEndpoint(content),
            new OpenChestsEndpoint(content),
        }.ToDictionary(e => e.Path);
    }

    public bool Serves(string path) => endpoints.ContainsKey(path);

    public LiveOpsFiles Files => files;

    /// <summary>The first offer creative of the campaigns fixture, as it would be served now.</summary>
    public JObject ShippedOffer(DateTime now, string authority)
    {
        var offer = content.Read(CampaignsEndpoint.FixtureName).Descendants().OfType<JObject>().First(o => Text(o, "type") == "offer" && o["layout"] is JArray);
        ResolveFixture(offer, authority, now);
        return offer;
    }

    /// <summary>Changes each fixture as it is read; null serves them as shipped.</summary>
    public void EditFixtures(Action<string, JObject>? edit) => content.Edit = edit;

    public void ServeOnlyEventKinds(IReadOnlySet<string>? kinds) => content.EventKinds = kinds;

    /// <summary>A bundle, manifest or picture the server advertises; null when it has none of that name.</summary>
    public byte[]? File(string path) => files.Get(path);

    /// <summary>Forgets which creatives every install was served, so they are served again.</summary>
    public void ForgetServedCreatives()
    {
        foreach (var install in state.Installs.Values)
            install.ForgetServed();
        state.Save();
    }

    public LiveOpsInstall? Install(string installId) => state.Installs.GetValueOrDefault(installId);

    /// <summary>A paid purchase of a catalogue item by the live-ops install its intent was signed for.</summary>
    public void Bought(string installId, string productId)
    {
        state.Install(installId).Bought(productId);
        state.Save();
    }

    public JObject? ReadIntent(string? token) => IntentTokens.Read(state.SigningKey, token);

    /// <summary>The catalogue item with that product id, as the fixture holds it, or else the offer of a creative that sells it.</summary>
    public JObject? CatalogItem(string? productId) =>
        (content.Read(CatalogEndpoint.FixtureName)["sections"] as JObject ?? []).Properties()
            .SelectMany(s => (s.Value["items"] as JArray ?? []).OfType<JObject>())
            .Concat(CampaignsEndpoint.Offers(content.Read(CampaignsEndpoint.FixtureName)))
            .FirstOrDefault(i => productId is not null && Text(i, "product_id") == productId);

    public Dictionary<string, decimal> CatalogPrices()
    {
        var prices = new Dictionary<string, decimal>();
        foreach (var item in (content.Read(CatalogEndpoint.FixtureName)["sections"] as JObject ?? []).Properties().SelectMany(s => (s.Value["items"] as JArray ?? []).OfType<JObject>()))
        {
            foreach (var price in new[] { item["price"], (item["sale"] as JObject)?["price"] }.OfType<JObject>())
            {
                if (Text(price, "store_product_id") is { } id && price.Value<decimal?>("value") is { } value)
                    prices.TryAdd(id, value);
            }
        }
        return prices;
    }

    /// <param name="authority">The scheme and host asked, which addresses in the fixtures that start with "/" are served from.</param>
    public (int Status, string Text) Answer(string path, JObject body, DateTime now, string authority)
    {
        var installId = Text(body, "install_id");
        if (string.IsNullOrEmpty(Text(body, "app_id")) || string.IsNullOrEmpty(installId))
            return (422, LocalBackend.Error(1000, "app_id and install_id are required"));
        var (status, answer) = endpoints[path].Answer(new LiveOpsCall(body, state.Install(installId), now));
        state.Save();
        ResolveFixture(answer, authority, now);
        return (status, answer.ToString(Formatting.None));
    }

    /// <summary>
    /// Addresses in the fixtures that start with "/" are served from the host asked, and times given as seconds
    /// from now ("timer_in", "valid_to_in") become Unix times, so a creative's countdown is always running.
    /// </summary>
    private static void ResolveFixture(JToken token, string authority, DateTime now)
    {
        var unixNow = (long)(now - DateTime.UnixEpoch).TotalSeconds;
        foreach (var property in token.SelectTokens("$..*").Select(t => t.Parent).OfType<JProperty>().Distinct().ToList())
        {
            if (property is { Name: "url" or "manifest_url", Value: JValue { Type: JTokenType.String } address } && ((string?)address)!.StartsWith('/'))
                property.Value = authority + (string?)address;
            else if (property is { Name: "timer_in" or "valid_to_in", Value: JValue { Type: JTokenType.Integer } offset })
                property.Replace(new JProperty(property.Name[..^3], unixNow + (long)offset));
        }
    }

    /// <summary>A text member, or null when it is missing or of another type.</summary>
    public static string? Text(JToken? token, string name) => (token as JObject)?[name] is JValue { Type: JTokenType.String } value ? (string?)value : null;
}
