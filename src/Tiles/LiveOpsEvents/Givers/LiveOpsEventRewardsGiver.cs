using Tiles.Core.Items;
using Tiles.Economy.Givers;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>
/// Gives an event kind's queued goal rewards and, reward by reward, hands the progress each stands for to the event,
/// so the goals and the items always advance together. Progress queued beyond the last rewarded goal is handed over
/// when giving without a filter, or when nothing was queued to begin with.
/// </summary>
public sealed class LiveOpsEventRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory,
    RewardProcessor rewardProcessor, IRewardsClamper rewardsClamper, LiveOpsEventRewardsGiverAnalyticsDelegate liveOpsEventRewardsGiverAnalyticsDelegate,
    Container container)
    : BaseTilesRewardsGiverWithFilter<PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>, RewardFilterByGoalIndex>(
        analyticsDelegateProvider, journal, inventory)
{
    private ILiveOpsEventFacadeProvider? liveOpsEventFacadeProvider;

    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.LiveOpsEvent;

    /// <summary>The filter the next giving uses; a claim of another kind may have left one.</summary>
    public RewardFilterByGoalIndex? CurrentFilter => Filter;

    // The faces hold the kinds' rewards, which hold this giver: they are asked for on first use.
    private ILiveOpsEventFacadeProvider FacadeProvider => liveOpsEventFacadeProvider ??= container.Resolve<ILiveOpsEventFacadeProvider>();

    protected override async Task GiveRewardsInternal(PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> container,
        string? screenName)
    {
        if (container.GlobalData is not { } global)
            return;
        // Taken before the wait: a claim of another kind meanwhile must not change what this giving takes.
        var filter = Filter;
        var manager = global.EventTypeKey is { } key ? FacadeProvider.Get(key)?.EventsManager : null;
        LiveOpsEventModel? eventModel = null;
        var waiting = manager?.GetEventByIdAsync(manager.LastInteractedEventId);
        if (waiting is not null)
        {
            if (waiting.IsCompleted)
            {
                eventModel = await waiting;
            }
            else
            {
                eventModel = await waiting;
                // Past the wait the caller's scope is closed: this giving is one scope of its own.
                using (Journal.Begin())
                {
                    Give(container, global, filter, manager, eventModel, screenName);
                    container.Save();
                }
                return;
            }
        }
        Give(container, global, filter, manager, eventModel, screenName);
    }

    private void Give(PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> container,
        LiveOpsEventPendingRewardContainerGlobalData global, RewardFilterByGoalIndex? filter, LiveOpsEventsManager? manager, LiveOpsEventModel? eventModel,
        string? screenName)
    {
        var first = container.Peek();
        var entry = first;
        while (entry is not null)
        {
            if (filter is not null && filter.ShouldAbortGivingRewards(entry))
                break;
            entry = container.Dequeue()!;
            var result = RewardProcessor.GetRecursiveRewardResult(entry.Reward);
            result = rewardProcessor.FilterInvalidRewards(result, screenName) ?? new RewardResultData();
            rewardsClamper.ClampRewards(result);
            foreach (var item in result.Items)
            {
                Inventory.Add(item.Id, item.Count);
                liveOpsEventRewardsGiverAnalyticsDelegate.LogAnalyticsForReward(entry, container, new GiveRewardResult(item.Id, item.Count), screenName);
            }
            manager?.ClaimCollected(entry.Data.AmountToAdd, eventModel);
            global.TotalEventAmountToAdd -= entry.Data.AmountToAdd;
            entry = container.Peek();
        }
        if (global.TotalEventAmountToAdd >= 1 && (first is null || filter is null))
        {
            manager?.ClaimCollected(global.TotalEventAmountToAdd, eventModel);
            global.TotalEventAmountToAdd = 0;
        }
        container.Save();
    }
}
