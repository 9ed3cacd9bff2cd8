using Newtonsoft.Json;
using Quorvex.Platform.Rewards;

namespace Quorvex.InApps;

/// <summary>A product of the catalogue: bought in the store ("paid") or unlocked by a rewarded video ("ad").</summary>
public sealed class Product
{
    public const string TypePurchase = "paid";
    public const string TypeAd = "ad";
    public const string LabelNone = "none";
    public const string LabelMostPopular = "most_popular";
    public const string LabelBestValue = "best_value";
    public const string LabelSpecialOffer = "special_offer";

    /// <summary>A decimal integer in text form; intents carry it as a number.</summary>
    [JsonProperty("id")] public string? Id { get; set; }

    [JsonProperty("type")] public string? Type { get; set; }

    [JsonProperty("name")] public string? Name { get; set; }

    [JsonProperty("label")] public string? Label { get; set; }

    [JsonProperty("position")] public int Position { get; set; }

    [JsonProperty("store_id")] public string? StoreId { get; set; }

    [JsonProperty("image_url")] public string? ImageUrl { get; set; }

    [JsonProperty("rewards")] public List<Reward>? Rewards { get; set; }

    [JsonIgnore] public bool IsPurchase => string.Equals(Type, TypePurchase, StringComparison.Ordinal);

    [JsonIgnore] public bool IsAd => string.Equals(Type, TypeAd, StringComparison.Ordinal);
}
