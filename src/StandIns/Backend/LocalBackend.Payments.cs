using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

/// <summary>
/// The payment endpoints. An intent names a catalogue item through the live-ops server's signed token; when the store
/// stand-in reports the payment, the open intent becomes grants of the item's contents, each with its own user-reward id,
/// source "purchase", the store's transaction id and the sale's metadata, which the client then fetches as unconsumed.
/// </summary>
public sealed partial class LocalBackend
{
    public const long DuplicateIntentCode = 4103;
    public const long InvalidIntentCode = 4100;

    /// <summary>The revocations received, oldest first: (catalogue id, store product id).</summary>
    public IReadOnlyList<(long ProductId, string StoreProductId)> Revocations()
    {
        lock (gate)
            return [.. state.Data.Revoked.Select(r => (r.ProductId, r.StoreProductId))];
    }

    /// <summary>The catalogue's reference price of each store product, normal and sale prices alike.</summary>
    public IReadOnlyDictionary<string, decimal> CatalogPrices()
    {
        lock (gate)
            return LiveOpsServer.CatalogPrices();
    }

    /// <summary>The store took the money for a product: the newest open intent for it becomes grants; their ids, none without an intent.</summary>
    public IReadOnlyList<long> CompletePayment(string storeProductId, string transactionId)
    {
        lock (gate)
        {
            var intent = state.Data.Intents.LastOrDefault(i => i.StoreProductId == storeProductId);
            if (intent is null)
                return [];
            state.Data.Intents.Remove(intent);
            var item = LiveOpsServer.CatalogItem(intent.CatalogProductId);
            var ids = new List<long>();
            foreach (var content in (item?["product"]?["content"] as JArray ?? []).OfType<JObject>())
            {
                var id = state.Data.NextRewardId++;
                ids.Add(id);
                var grant = new JObject
                {
                    ["user_reward_id"] = id,
                    ["status"] = 0,
                    ["reward"] = new JObject
                    {
                        ["id"] = id,
                        ["reward_type"] = content.Value<string>("item_type"),
                        ["quantity"] = content.Value<long?>("quantity") ?? 0,
                    },
                    ["product_id"] = intent.ProductId,
                    ["source"] = "purchase",
                    ["transaction_id"] = transactionId,
                    ["metadata"] = SaleMetadata(item),
                };
                state.Data.Grants.Add(new BackendState.Grant { InstallId = intent.InstallId, UserReward = grant });
            }
            state.Save();
            if (intent is { LiveOpsInstallId: { } liveOpsInstall, CatalogProductId: { } bought })
                LiveOpsServer.Bought(liveOpsInstall, bought);
            return ids;
        }
    }

    // A more-value sale pays its percentage on top; the client reads it from the grant's metadata.
    private static JObject SaleMetadata(JObject? item)
    {
        if (item?["sale"] is not JObject sale || item.Value<string>("sale_type") != "more_value")
            return [];
        return new JObject { ["percents"] = sale["percents"]?.DeepClone(), ["items_rounding_type"] = sale["items_rounding_type"]?.DeepClone() };
    }

    /// <summary>A duplicate intent (one still open for the same store product) is refused with 4103; a token that is not ours, with 4100.</summary>
    private (int, string, byte[]?) SignedIntent(BackendState.Install install, JObject body)
    {
        var productId = body.Value<long?>("product_id") ?? 0;
        var storeProductId = body.Value<string>("store_product_id") ?? string.Empty;
        var claims = LiveOpsServer.ReadIntent(body.Value<string>("intent_jwt"));
        if (claims is null || claims.Value<string>("store_product_id") != storeProductId)
            return (422, Error(InvalidIntentCode, "the purchase intent is not valid"), null);
        if (state.Data.Intents.Any(i => i.InstallId == install.InstallId && i.StoreProductId == storeProductId))
            return (422, Error(DuplicateIntentCode, "Duplicate intent"), null);
        state.Data.Intents.Add(new BackendState.Intent
        {
            InstallId = install.InstallId,
            ProductId = productId,
            StoreProductId = storeProductId,
            CatalogProductId = claims.Value<string>("product_id"),
            LiveOpsInstallId = claims.Value<string>("install_id"),
        });
        state.Save();
        return (200, "{}", null);
    }

    private (int, string, byte[]?) Revoke(BackendState.Install install, JObject body)
    {
        var productId = body.Value<long?>("product_id") ?? 0;
        var storeProductId = body.Value<string>("store_product_id") ?? string.Empty;
        state.Data.Intents.RemoveAll(i => i.InstallId == install.InstallId && i.StoreProductId == storeProductId);
        state.Data.Revoked.Add(new BackendState.Intent { InstallId = install.InstallId, ProductId = productId, StoreProductId = storeProductId });
        state.Save();
        return (200, JsonConvert.SerializeObject(new JObject()), null);
    }
}
