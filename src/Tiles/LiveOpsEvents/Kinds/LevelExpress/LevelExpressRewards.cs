using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Each new highest level won moves level express one step; the framework pays the goals it completes.</summary>
public sealed class LevelExpressRewards(LiveOpsEventsManager liveOpsEventsManager, IRecords records, IGameModel gameModel, RewardProcessor rewardProcessor,
    IRewardsClamper rewardsClamper, NavigationContainer navigationContainer, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    IPendingRewardContainerProvider pendingRewardContainerProvider, LiveOpsEventRewardsGiver liveOpsEventRewardsGiver,
    LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
    : LiveOpsEventRewards(liveOpsEventsManager, records, gameModel, rewardProcessor, rewardsClamper, navigationContainer, uiScreenTemplateIdProvider,
        pendingRewardContainerProvider, liveOpsEventRewardsGiver, liveOpsEventRewardsProcessor)
{
    public override int CollectedAmount => 1;

    protected override string EventTypeKey => LiveOpsEventTypeKeys.LevelExpress;
}
