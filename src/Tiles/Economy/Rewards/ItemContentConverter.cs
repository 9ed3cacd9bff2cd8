using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.Platform.Rewards;

namespace Tiles.Economy.Rewards;

/// <summary>Live-ops item contents as reward records; a chest brings its rewards and attributes from its payload.</summary>
public static class ItemContentConverter
{
    public const string ChestType = "chest";
    public const string InvalidChestPayloadMessage = "Invalid payload on ItemContent chest. ItemContent uuid: ";

    public static Reward ToReward(ItemContent itemContent)
    {
        if (itemContent.ItemType == ChestType)
        {
            if (string.IsNullOrEmpty(itemContent.Payload))
            {
                Log.Error(InvalidChestPayloadMessage + itemContent.Uuid);
            }
            else
            {
                try
                {
                    var payload = JsonConvert.DeserializeObject<ChestPayload>(itemContent.Payload);
                    return new Reward { RewardType = ChestType, Quantity = itemContent.Quantity, Rewards = payload?.Content ?? payload?.Rewards, Attributes = payload?.Attributes };
                }
                catch (JsonException exception)
                {
                    Log.Error($"The chest payload of item {itemContent.Uuid} cannot be read: {exception.Message}");
                }
            }
        }
        return new Reward { RewardType = itemContent.ItemType, Quantity = itemContent.Quantity };
    }

    public static List<Reward> ToRewardsList(IEnumerable<ItemContent?>? itemContentList) =>
        [.. (itemContentList ?? []).OfType<ItemContent>().Select(ToReward)];

    /// <summary>A live-ops chest lists what it holds under "content"; "rewards" is still read where a payload has it.</summary>
    private sealed class ChestPayload
    {
        [JsonProperty("content")] public List<Reward>? Content { get; set; }

        [JsonProperty("rewards")] public List<Reward>? Rewards { get; set; }

        [JsonProperty("attributes")] public Dictionary<string, JToken?>? Attributes { get; set; }
    }
}
