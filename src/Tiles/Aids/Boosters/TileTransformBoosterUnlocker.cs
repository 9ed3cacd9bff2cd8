using Tiles.Core.Records;
using Tiles.Economy.Items;

namespace Tiles.Aids.Boosters;

public sealed class TileTransformBoosterUnlocker(IInventory inventory, IRecords records) : BoosterUnlocker(inventory, records)
{
    public override string Type => BoosterConstants.BoosterTransform;
}
