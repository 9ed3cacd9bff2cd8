/*
 * Turns one given reward item into one analytics call on the event kind that queued it.
 * LogAnalyticsForReward takes the level from the reward and the event key from its container,
 * finds the facade through the provider and picks the call by item id. Inject must have run first;
 * until then nothing is logged.
 */
using Tiles.Core.Items;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>Reports each item an event's rewards gave through the kind's own analytics: coins as a currency transaction.</summary>
public abstract class BaseLiveOpsEventRewardsGiverAnalyticsDelegate<TPendingReward, TData, TContainer, TGlobalData>
    : BaseRewardsGiverAnalyticsDelegate<TPendingReward, TContainer>
    where TPendingReward : PendingReward<TData>
    where TData : BaseLiveOpsEventPendingRewardAnalyticsData
    where TContainer : PendingRewardContainer<TPendingReward, TGlobalData>
    where TGlobalData : BaseLiveOpsEventPendingRewardContainerGlobalData
{
    private IInventory? inventory;
    private Container? container;
    private ILiveOpsEventFacadeProvider? liveOpsEventFacadeProvider;

    [Inject]
    public void Inject(IInventory inventory, Container container)
    {
        this.inventory = inventory;
        this.container = container;
    }

    public override void LogAnalyticsForReward(TPendingReward? pendingReward, TContainer? pendingRewardContainer, GiveRewardResult giveRewardResult,
        string? screenName)
    {
        var data = pendingReward?.Data;
        var global = pendingRewardContainer?.GlobalData;
        screenName ??= global?.ScreenName;
        if (global?.EventTypeKey is not { } key || inventory is null)
            return;
        // Resolved on first use and then kept, because the facades lead back to the givers that
        // log through such delegates.
        liveOpsEventFacadeProvider ??= container?.Resolve<ILiveOpsEventFacadeProvider>();
        if (liveOpsEventFacadeProvider?.Get(key)?.Analytics is not { } analytics || giveRewardResult.RewardItemId is not { } itemId)
            return;
        // The count is read now, after the giver has added the item: with 100 coins and a reward
        // of 50, the call reports 50 received and 150 held.
        if (itemId == InventoryItemIds.Coins)
            analytics.LogCurrencyTransaction(screenName ?? string.Empty, giveRewardResult.AmountReceived, data?.LevelNumber ?? 0, data?.GameType,
                inventory.GetItemCount(InventoryItemIds.Coins));
        else
            analytics.LogRewardResultItem(new ItemData(itemId, giveRewardResult.AmountReceived), data?.LevelNumber ?? 0, data?.GameType, global.GameTypeFlow,
                screenName ?? string.Empty, inventory.GetItemCount(itemId));
    }
}
