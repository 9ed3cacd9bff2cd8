/*
 * Signature for count change handlers, with the new value before the old one.
 */
namespace Tiles.Economy.Items;

public delegate void InventoryModifiedDelegate(int currentValue, int previousValue);
