using Newtonsoft.Json;
using Quorvex.Platform.GameServer;

namespace Quorvex.InApps;

/// <summary>A purchase intent, and the revocation of one.</summary>
public class IntentRequest : GameServerRequest
{
    [JsonProperty("product_id")] public long ProductId { get; set; }

    [JsonProperty("store_product_id")] public string? StoreProductId { get; set; }
}
