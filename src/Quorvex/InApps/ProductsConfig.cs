using Newtonsoft.Json;

namespace Quorvex.InApps;

/// <summary>The product records looked up by catalogue id.</summary>
public sealed class ProductsConfig
{
    [JsonProperty("products")] public List<Product> Products { get; set; } = [];
}
