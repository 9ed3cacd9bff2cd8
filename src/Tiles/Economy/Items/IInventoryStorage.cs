/*
 * Stores whole inventories by id and states the version of its format.
 */
namespace Tiles.Economy.Items;

public interface IInventoryStorage
{
    int Version { get; }

    void Save(Inventory inventory);

    /// <summary>
    /// Null means that there is nothing to load, and Inventory then starts empty.
    /// </summary>
    Inventory? Load(string inventoryId);

    void DestroyInventory(string inventoryId);
}
