namespace Tiles.Core.Items;

/// <summary>The player's items as counts by item id. Counts never go below zero.</summary>
public interface IInventory : IEnumerable<InventoryItemModel>
{
    string InventoryId { get; }

    /// <summary>Adds a non-negative amount; a negative one is refused with an error in the log.</summary>
    void Add(string itemId, int count);

    /// <summary>Removes a positive amount when the player holds at least that many.</summary>
    bool Remove(string itemId, int count);

    /// <summary>The count; an id never seen reads 0.</summary>
    int GetItemCount(string itemName);

    void Clear();

    void SubscribeCountChangedHandler(string itemId, InventoryModifiedDelegate handler);

    void UnsubscribeCountChangedHandler(string itemId, InventoryModifiedDelegate handler);
}
