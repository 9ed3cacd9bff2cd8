using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>The debug menu's golden-tile operations: collecting tiles without playing them.</summary>
public sealed class GoldenTileEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker, GoldenTilesMechanics mechanics)
    : LiveOpsEventWithObjectivesCheats(eventsManager, unlocker)
{
    public void CollectGoldenTiles(int collectedGoldenTiles) => mechanics.IncrementCollectedGoldenTilesOnLevel(collectedGoldenTiles);
}
