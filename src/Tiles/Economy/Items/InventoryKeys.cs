/*
 * Holds the settings keys and version numbers shared by inventory storage and migration; version 0
 * stands for no version saved yet.
 */
namespace Tiles.Economy.Items;

public static class InventoryKeys
{
    public const string InventoryVersionKey = "inventory_version";
    public const string MainInventoryKey = "main_inventory";
    public const int InvalidInventoryStorageVersion = 0;
    public const int DefaultInventoryStorageVersion = 1;
}
