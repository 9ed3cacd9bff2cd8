/*
 * Maps items to rewards by type. Ordinary items pass on type and quantity, while a chest's JSON
 * payload goes through ReadPayload to fill the nested rewards and attributes. A chest whose
 * payload is missing or unreadable is logged and still becomes a reward, without contents.
 */
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.Platform.Rewards;

namespace Tiles.Economy.Rewards;

/// <summary>Live-ops item contents as reward records; a chest brings its rewards and attributes from its payload.</summary>
public static class ItemContentConverter
{
    public const string ChestType = "chest";
    public const string InvalidChestPayloadMessage = "Invalid payload on ItemContent chest. ItemContent uuid: ";

    /// <summary>Where chests answered before "content" list their items; kept for events already cached on disk.</summary>
    private const string LegacyContentKey = "rewards";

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
                    var payload = ReadPayload(itemContent.Payload);
                    return new Reward { RewardType = ChestType, Quantity = itemContent.Quantity, Rewards = payload.Rewards, Attributes = payload.Attributes };
                }
                catch (JsonException exception)
                {
                    Log.Error($"The chest payload of item {itemContent.Uuid} cannot be read: {exception.Message}");
                }
            }
        }
        // Chests that failed above end here too: one of quantity 2 stays a chest of quantity 2.
        return new Reward { RewardType = itemContent.ItemType, Quantity = itemContent.Quantity };
    }

    /// <summary>
    /// A null list gives an empty one, and null items are dropped; the order is kept.
    /// </summary>
    public static List<Reward> ToRewardsList(IEnumerable<ItemContent?>? itemContentList) =>
        [.. (itemContentList ?? []).OfType<ItemContent>().Select(ToReward)];

    private static ItemContentPayloadData ReadPayload(string json)
    {
        // An array or a bare number is valid JSON, so the shape is checked here; ToReward catches
        // this exception as a JsonException.
        if (JToken.Parse(json) is not JObject payload)
            throw new JsonSerializationException("a chest payload must be a JSON object");
        // The old key is used only when "content" is absent or null: {"rewards":[x]} is read as
        // {"content":[x]}, but an empty "content" array wins over "rewards".
        if (payload["content"] is null or { Type: JTokenType.Null } && payload[LegacyContentKey] is JArray legacy)
            payload["content"] = legacy;
        return payload.ToObject<ItemContentPayloadData>() ?? new ItemContentPayloadData();
    }
}
