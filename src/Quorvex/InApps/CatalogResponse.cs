using Newtonsoft.Json;

namespace Quorvex.InApps;

public sealed class CatalogResponse
{
    [JsonProperty("name")] public string? Name { get; set; }

    [JsonProperty("products")] public List<Product> Products { get; set; } = [];
}
