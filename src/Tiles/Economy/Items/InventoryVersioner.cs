/*
 * Keeps the inventory version as a number in the stored settings.
 */
using Engine.Settings;

namespace Tiles.Economy.Items;

public sealed class InventoryVersioner : IInventoryVersioner
{
    /// <summary>
    /// With nothing saved this reads as 0, which makes TilesInventoryConverter migrate.
    /// </summary>
    public int SavedVersion => StoredSettings.GetInt(InventoryKeys.InventoryVersionKey, InventoryKeys.InvalidInventoryStorageVersion);

    public void SaveVersion(int version)
    {
        StoredSettings.SetInt(InventoryKeys.InventoryVersionKey, version);
        // Flushes at once, so the version does not wait for a later save.
        StoredSettings.Save();
    }
}
