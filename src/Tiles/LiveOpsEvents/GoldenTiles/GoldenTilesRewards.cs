using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>A level won for the first time moves the event by the golden tiles collected in it.</summary>
public sealed class GoldenTilesRewards(LiveOpsEventsManager liveOpsEventsManager, IRecords records, IGameModel gameModel, RewardProcessor rewardProcessor,
    IRewardsClamper rewardsClamper, NavigationContainer navigationContainer, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    IPendingRewardContainerProvider pendingRewardContainerProvider, LiveOpsEventRewardsGiver liveOpsEventRewardsGiver,
    LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor, GoldenTilesMechanics mechanics)
    : LiveOpsEventRewards(liveOpsEventsManager, records, gameModel, rewardProcessor, rewardsClamper, navigationContainer, uiScreenTemplateIdProvider,
        pendingRewardContainerProvider, liveOpsEventRewardsGiver, liveOpsEventRewardsProcessor)
{
    public override int CollectedAmount => mechanics.CollectedGoldenTilesOnLevel;

    protected override string EventTypeKey => LiveOpsEventTypeKeys.GoldenTiles;
}
