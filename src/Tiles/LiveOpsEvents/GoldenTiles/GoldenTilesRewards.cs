using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>A level won for the first time moves the event by the golden tiles collected in it.</summary>
public sealed class GoldenTilesRewards(LiveOpsEventRewardsServices services, GoldenTilesMechanics mechanics)
    : LiveOpsEventRewards(services)
{
    public override int CollectedAmount => mechanics.CollectedGoldenTilesOnLevel;

    protected override string EventTypeKey => LiveOpsEventTypes.GoldenTileEventTypeKey;
}
