using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;

namespace Tiles.Economy.Rewards;

/// <summary>The payload of a catalogue item of type chest: what is inside and its tier.</summary>
public sealed class ItemContentPayloadData
{
    [JsonProperty("id")] public int Id { get; set; }

    [JsonProperty("type")] public string? Type { get; set; }

    [JsonProperty("content")] public ItemContentPayloadItem[]? Content { get; set; }

    [JsonProperty("operation")] public ItemContentPayloadOperation? Operation { get; set; }

    [JsonProperty("reward_type")] public string? RewardType { get; set; }

    [JsonProperty("attributes")] public Dictionary<string, JToken?>? Attributes { get; set; }

    [JsonIgnore] public List<Reward> Rewards => GetRewards();

    /// <summary>The chest's tier, or null when "tier" is absent or no tier number.</summary>
    [JsonIgnore]
    public TieredChestType? Tier
    {
        get
        {
            if (Attributes is null || !Attributes.TryGetValue(RewardExtensions.TierAttribute, out var token) || token is null)
                return null;
            if (token.Type is not (JTokenType.Integer or JTokenType.String))
                return null;
            return int.TryParse(token.ToString(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var tier)
                && Enum.IsDefined(typeof(TieredChestType), tier)
                ? (TieredChestType)tier
                : null;
        }
    }

    /// <summary>One reward per content item, in order; only the id, reward type and quantity count.</summary>
    public List<Reward> GetRewards() =>
        [.. (Content ?? []).Select(item => new Reward { Name = item.Id, RewardType = item.RewardType, Quantity = item.Quantity })];
}
