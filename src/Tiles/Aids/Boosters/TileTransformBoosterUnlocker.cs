/*
 * Applies the shared unlock rules of BoosterUnlocker to the transform booster's type.
 */
using Tiles.Core.Items;
using Tiles.Core.Records;

namespace Tiles.Aids.Boosters;

public sealed class TileTransformBoosterUnlocker(IInventory inventory, IRecords records) : BoosterUnlocker(inventory, records)
{
    public override string Type => BoosterConstants.BoosterTransform;
}
