using Tiles.Core.Records;
using Tiles.Economy.Items;

namespace Tiles.Aids.Boosters;

public sealed class TileDestructionBoosterUnlocker(IInventory inventory, IRecords records) : BoosterUnlocker(inventory, records)
{
    public override string Type => BoosterConstants.BoosterDestruction;
}
