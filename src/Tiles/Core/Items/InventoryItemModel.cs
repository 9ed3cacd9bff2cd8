/*
 * Pairs an item id with a held count. Both are stored through their private fields, and each write
 * to Count is announced.
 */
namespace Tiles.Core.Items;

/// <summary>One item and how many the player holds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InventoryItemModel
{
    [JsonProperty("itemId")]
    private string? itemId;

    [JsonProperty("count")]
    private int count;

    public InventoryItemModel()
    {
    }

    public InventoryItemModel(string itemId, int count)
    {
        this.itemId = itemId;
        this.count = count;
    }

    public event InventoryModifiedDelegate? CountChanged;

    public string ItemId => itemId ?? string.Empty;

    public int Count
    {
        get => count;
        internal set
        {
            // The event fires on every write, even an unchanged one: writing 5 over 5 reports (5,
            // 5).
            var previous = count;
            count = value;
            CountChanged?.Invoke(value, previous);
        }
    }
}
