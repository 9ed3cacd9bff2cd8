using Newtonsoft.Json;
using Quorvex.Platform.GameServer;

namespace Quorvex.InApps;

/// <summary>A purchase intent, and the revocation of one.</summary>
public class IntentRequest : GameServerRequest
{
    [JsonProperty("product_id")] public long ProductId { get; set; }

    [JsonProperty("store_product_id")] public string? StoreProductId { get; set; }
}

/// <summary>An intent carrying the live-ops item's signed token.</summary>
public sealed class SignedIntentRequest : IntentRequest
{
    [JsonProperty("intent_jwt")] public string? IntentJWT { get; set; }

    [JsonProperty("config_ref")] public string? ConfigRef { get; set; }
}

public sealed class CatalogRequest : GameServerRequest;
