namespace Tiles.Economy.Rewards;

/// <summary>One resolved item: an inventory item id and how many.</summary>
public sealed class ItemData
{
    public ItemData()
    {
    }

    public ItemData(string id, int count)
    {
        Id = id;
        Count = count;
    }

    [JsonProperty("id")]
    public string Id { get; set; } = string.Empty;

    [JsonProperty("count")]
    public int Count { get; set; }
}
