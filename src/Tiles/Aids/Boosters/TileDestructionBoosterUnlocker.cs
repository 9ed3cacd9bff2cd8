/*
 * Applies the shared unlock rules of BoosterUnlocker to the destruction booster's type.
 */
using Tiles.Core.Items;
using Tiles.Core.Records;

namespace Tiles.Aids.Boosters;

public sealed class TileDestructionBoosterUnlocker(IInventory inventory, IRecords records) : BoosterUnlocker(inventory, records)
{
    public override string Type => BoosterConstants.BoosterDestruction;
}
