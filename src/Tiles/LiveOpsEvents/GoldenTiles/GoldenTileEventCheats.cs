using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>The debug menu's golden-tile operations: collecting tiles without playing them.</summary>
public sealed class GoldenTileEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker, GoldenTilesMechanics mechanics,
    NavigationContainer navigationContainer)
    : LiveOpsEventWithObjectivesCheats(eventsManager, unlocker)
{
    public Quorvex.UI.Navigation.INavigation? Navigation => navigationContainer.SceneNavigation;

    /// <summary>Adds to the level's count; the game screen's counter moves on by one, as after one flight, whatever the number.</summary>
    public void CollectGoldenTiles(int collectedGoldenTiles)
    {
        mechanics.IncrementCollectedGoldenTilesOnLevel(collectedGoldenTiles);
        if (Navigation?.Stack.OfType<IGoldenTilesCounterScreen>().FirstOrDefault()?.GoldenTileGameScreenCounter is { } counter)
            counter.CountOneArrival();
    }
}
