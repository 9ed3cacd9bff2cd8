/*
 * Holds one payload entry as the JSON keys map it; an absent number stays 0 and absent text stays
 * null.
 */
namespace Tiles.Economy.Rewards;

public sealed class ItemContentPayloadItem
{
    [JsonProperty("id")] public int Id { get; set; }

    [JsonProperty("type")] public string? Type { get; set; }

    [JsonProperty("amount")] public int Amount { get; set; }

    [JsonProperty("quantity")] public int Quantity { get; set; }

    [JsonProperty("reward_type")] public string? RewardType { get; set; }
}
