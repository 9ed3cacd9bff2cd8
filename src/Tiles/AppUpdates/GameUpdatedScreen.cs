using Engine.Injection;
using Engine.Tasks;
using Quorvex.Platform.Rewards;
using Quorvex.UI.Screens;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;
using Tiles.Core.InputBlocks;

namespace Tiles.AppUpdates;

public sealed class GameUpdatedIntent
{
    public List<Reward> Rewards { get; set; } = [];
}

/// <summary>The thank-you gift after an update: the promised items, given on the claim button, once.</summary>
public sealed class GameUpdatedScreen : UIScreen<GameUpdatedIntent>
{
    private AppUpdatesFlow? appUpdatesFlow;
    private IInventory? playerInventory;
    private Blocks? blocks;
    private AppUpdatesAnalytics? appUpdatesAnalytics;
    private bool claimed;

    /// <summary>Fills the reward row with the resolved items.</summary>
    public Action<RewardResultData>? ShowRewards { get; set; }

    public Engine.Scenes.GameObject? PowerupsLayoutContainer { get; set; }

    /// <summary>Shows the coin balance and counts it up to the given value.</summary>
    public Func<int, Task>? AnimateBalance { get; set; }

    [Inject]
    public void Inject(AppUpdatesFlow appUpdatesFlow, IInventory playerInventory, Blocks blocks, AppUpdatesAnalytics appUpdatesAnalytics)
    {
        this.appUpdatesFlow = appUpdatesFlow;
        this.playerInventory = playerInventory;
        this.blocks = blocks;
        this.appUpdatesAnalytics = appUpdatesAnalytics;
    }

    public static RewardResultData GetRewardResultFromRewards(IEnumerable<Reward> rewards) => RewardProcessor.GetRecursiveRewardResult(rewards);

    public void OnClickClaimGift() => OnClickClaimGiftAsync().Forget("Claiming the update gift failed");

    public async Task OnClickClaimGiftAsync()
    {
        if (claimed || appUpdatesFlow is null)
            return;
        claimed = true;
        appUpdatesAnalytics?.LogClickUpdatePopupCollectButton(appUpdatesFlow.IsForceUpdate);
        appUpdatesFlow.FinishCurrentUpdateRequest();
        await MoveCoinsToBalanceBar();
        closeTaskResult = true;
        Close();
    }

    public async Task MoveCoinsToBalanceBar()
    {
        var coins = Intent?.Rewards.FirstOrDefault(r => r.RewardType == InventoryHelper.RewardTypeCoins);
        if (coins is null || coins.Quantity < 1 || playerInventory is null)
            return;
        var balance = playerInventory.GetItemCount(InventoryItemIds.Coins);
        blocks?.CoinBalanceUpdateBlock.Unblock("shop_success");
        if (AnimateBalance is not null)
            await AnimateBalance(balance);
    }

    protected override void OnScreenLoading()
    {
        var rewards = Intent?.Rewards ?? [];
        if (rewards is [{ RewardType: InventoryHelper.RewardTypeCoins }])
            PowerupsLayoutContainer?.SetActive(false);
        ShowRewards?.Invoke(GetRewardResultFromRewards(rewards));
        appUpdatesAnalytics?.LogUpdateRewardScreenShown(appUpdatesFlow?.IsForceUpdate == true);
    }
}
