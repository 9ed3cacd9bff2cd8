/*
 * Does its whole work in the constructor: if no inventory version was saved, the old per-item
 * counts are added to the inventory, and the current version is then recorded.
 */
using Engine.Settings;
using Tiles.Core.Items;

namespace Tiles.Economy.Items;

/// <summary>Moves the per-item settings of installs from before the stored inventory into it, once.</summary>
public sealed class TilesInventoryConverter
{
    public TilesInventoryConverter(IInventory inventory, IInventoryVersioner inventoryVersioner, IInventoryStorage inventoryStorage)
    {
        var saved = inventoryVersioner.SavedVersion;
        // A saved 0 against a storage version of 1 migrates; a saved 1 does not.
        if (saved != inventoryStorage.Version && saved == InventoryKeys.InvalidInventoryStorageVersion)
        {
            foreach (var id in InventoryItemIds.Ids)
            {
                var legacy = StoredSettings.GetInt(id, 0);
                // A missing setting reads as 0 and adds nothing; a negative one is left out.
                if (legacy >= 0)
                    inventory.Add(id, legacy);
            }
        }
        // Comes after the counts, since a version saved first would let a kill in between skip the
        // migration and lose them.
        inventoryVersioner.SaveVersion(inventoryStorage.Version);
    }
}
