/*
 * Signature for count changes, with the new value before the old.
 */
namespace Tiles.Core.Items;

public delegate void InventoryModifiedDelegate(int currentValue, int previousValue);
