/*
 * Groups the services that goal rewards draw on, so a class can take this one dependency in place
 * of the whole list. Each property hands back its constructor argument as received, so nothing is
 * created or checked here and repeated reads give the same instance. None of the parameters is
 * optional, so the container has to be able to resolve them all. A further service needs both a
 * parameter and a property.
 */
using Tiles.Core.Game;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Manager;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>What every kind's goal rewards are made from, resolved once in the kind's container so each kind asks only for its own extras.</summary>
public sealed class LiveOpsEventRewardsServices(LiveOpsEventsManager liveOpsEventsManager, IRecords records, IGameModel gameModel,
    RewardProcessor rewardProcessor, IRewardsClamper rewardsClamper, NavigationContainer navigationContainer,
    UiScreenTemplateIdProvider uiScreenTemplateIdProvider, IPendingRewardContainerProvider pendingRewardContainerProvider,
    LiveOpsEventRewardsGiver liveOpsEventRewardsGiver, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
{
    public LiveOpsEventsManager LiveOpsEventsManager => liveOpsEventsManager;

    public IRecords Records => records;

    public IGameModel GameModel => gameModel;

    public RewardProcessor RewardProcessor => rewardProcessor;

    public IRewardsClamper RewardsClamper => rewardsClamper;

    public NavigationContainer NavigationContainer => navigationContainer;

    public UiScreenTemplateIdProvider UiScreenTemplateIdProvider => uiScreenTemplateIdProvider;

    public IPendingRewardContainerProvider PendingRewardContainerProvider => pendingRewardContainerProvider;

    public LiveOpsEventRewardsGiver LiveOpsEventRewardsGiver => liveOpsEventRewardsGiver;

    public LiveOpsEventRewardsProcessor LiveOpsEventRewardsProcessor => liveOpsEventRewardsProcessor;
}
