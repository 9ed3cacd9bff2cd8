using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// POST /api/v1/catalog: the fixture catalogue, each item with a purchase intent signed for the install. An item with a
/// "purchase_limit" (a server-side member the client ignores) leaves the install's catalogue once it bought it that often.
/// </summary>
internal sealed class CatalogEndpoint(LiveOpsContent content, LiveOpsState state) : ILiveOpsEndpoint
{
    public const string FixtureName = "catalog.json";
    public const string PurchaseLimitMember = "purchase_limit";

    public string Path => "/api/v1/catalog";

    public (int Status, JToken Body) Answer(LiveOpsCall call) => (200, new JObject { ["catalog"] = CatalogFor(call.Install) });

    public JObject CatalogFor(LiveOpsInstall install)
    {
        var catalog = content.Read(FixtureName);
        foreach (var section in (catalog["sections"] as JObject ?? []).Properties())
        {
            var items = section.Value["items"] as JArray ?? [];
            foreach (var soldOut in items.OfType<JObject>().Where(i => SoldOut(i, install)).ToList())
                soldOut.Remove();
            foreach (var item in items.OfType<JObject>())
            {
                var storeProduct = LiveOpsServer.Text((item["sale"] as JObject)?["price"], "store_product_id") ?? LiveOpsServer.Text(item["price"], "store_product_id");
                item["intent_jwt"] = IntentTokens.Issue(state.SigningKey, install.InstallId, item.Value<string?>("product_id"), storeProduct);
            }
        }
        return catalog;
    }

    private static bool SoldOut(JObject item, LiveOpsInstall install) =>
        item.Value<int?>(PurchaseLimitMember) is > 0 and var limit && install.TimesBought(item.Value<string?>("product_id")) >= limit;
}
