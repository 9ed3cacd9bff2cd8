using Tiles.App.Config.Sections;

namespace Tiles.Economy.Rewards;

/// <summary>A reward resolved into inventory items, with whether it came as a chest and the chest's tier.</summary>
public sealed class RewardResultData
{
    [JsonProperty("chest")]
    public bool IsChest { get; set; }

    [JsonProperty("items")]
    public List<ItemData> Items { get; set; } = [];

    [JsonProperty("tier")]
    public TieredChestType? TieredChestType { get; set; } = App.Config.Sections.TieredChestType.Default;

    /// <summary>Each item as its id and count, in order.</summary>
    public IEnumerable<(string Id, int Count)> ItemCounts => Items.Select(i => (i.Id, i.Count));

    /// <summary>The count of one item id, 0 when absent.</summary>
    public int GetCount(string itemId) => Items.FirstOrDefault(i => string.Equals(i.Id, itemId, StringComparison.Ordinal))?.Count ?? 0;

    /// <summary>An independent copy, so a screen can change counts without touching the source.</summary>
    public RewardResultData Copy() => new()
    {
        IsChest = IsChest,
        TieredChestType = TieredChestType,
        Items = Items.Select(i => new ItemData(i.Id, i.Count)).ToList(),
    };
}
