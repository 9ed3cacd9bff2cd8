/*
 * Shows the promised rewards and runs the claim: log, hold the balance bar, give the rewards, fly
 * the coins, close. The intent's rewards drive the display and the animation only, while
 * AppUpdatesFlow does the giving. The coin balance block is shared with the rest of the game, so
 * each path through the claim has to release it. RewardsAfterUpdateFlow waits for the screen to
 * close.
 */
using Quorvex.Platform.Rewards;
using Quorvex.UI.Screens;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;

namespace Tiles.AppUpdates;

/// <summary>The thank-you gift after an update: the promised items, given on the claim button, once.</summary>
public sealed class GameUpdatedScreen : UIScreen<GameUpdatedIntent>
{
    private AppUpdatesFlow? appUpdatesFlow;
    private IInventory? playerInventory;
    private Blocks? blocks;
    private AppUpdatesAnalytics? appUpdatesAnalytics;
    /// <summary>
    /// Block and Unblock must use the same reason, so it is kept in one constant.
    /// </summary>
    private const string CoinBalanceHoldReason = "shop_success";
    private bool claimed;

    /// <summary>Fills the reward row with the resolved items.</summary>
    public Action<RewardResultData>? ShowRewards { get; set; }

    public Engine.Scenes.GameObject? PowerupsLayoutContainer { get; set; }

    public CoinsBalanceBar? BalanceBar { get; set; }

    public FlyingCoinsAnimator? CoinsAnimator { get; set; }

    /// <summary>Where the flying coins start: the gift's coins.</summary>
    public RectTransform? CoinRewardRectTransform { get; set; }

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
        // Set before the first await, so a second tap during the coin flight returns at once.
        claimed = true;
        appUpdatesAnalytics?.LogClickUpdatePopupCollectButton(appUpdatesFlow.IsForceUpdate);
        // The bar keeps the old balance until the coins have flown into it.
        blocks?.CoinBalanceUpdateBlock.Block(CoinBalanceHoldReason);
        try
        {
            // The rewards are given before the animation, so a failed or interrupted flight does
            // not cost the player the gift.
            appUpdatesFlow.FinishCurrentUpdateRequest();
            await MoveCoinsToBalanceBar();
        }
        finally
        {
            // Covers a gift without coins and a failure on the way. When coins were flown,
            // MoveCoinsToBalanceBar has already released the block and this is a second release.
            blocks?.CoinBalanceUpdateBlock.Unblock(CoinBalanceHoldReason);
        }
        // Set before Close, so the result is in place when the screen closes.
        closeTaskResult = true;
        Close();
    }

    public async Task MoveCoinsToBalanceBar()
    {
        BalanceBar?.Show(true);
        // Looks at the first coin entry only; with none, or a quantity below 1, the bar is shown
        // but nothing flies.
        var coins = Intent?.Rewards.FirstOrDefault(r => r.RewardType == InventoryHelper.RewardTypeCoins);
        if (coins is null || coins.Quantity < 1)
            return;
        if (CoinsAnimator is not null && CoinRewardRectTransform is not null && BalanceBar?.FlyingCoinsTarget is { } target)
            await CoinsAnimator.DoAnimation(new FlyingCoinAnimParams(), CoinRewardRectTransform, target, true);
        // Read after the payout, so this is the new total including the gift, not the amount to
        // add.
        var balance = playerInventory?.GetItemCount(InventoryItemIds.Coins) ?? 0;
        // Released before the count runs up, so the bar can take the new balance.
        blocks?.CoinBalanceUpdateBlock.Unblock(CoinBalanceHoldReason);
        // The bar may have been destroyed while the coins were flying.
        if (BalanceBar is { IsDestroyed: false } bar)
            await bar.SetCountWithAnimation(balance);
    }

    protected override void OnScreenLoading()
    {
        var rewards = Intent?.Rewards ?? [];
        // Matches a list of exactly one reward that is coins; coins together with a booster keep
        // the row visible.
        if (rewards is [{ RewardType: InventoryHelper.RewardTypeCoins }])
            PowerupsLayoutContainer?.SetActive(false);
        // Runs even when the row is hidden, as the callback also supplies the point the coins fly
        // from.
        ShowRewards?.Invoke(GetRewardResultFromRewards(rewards));
        appUpdatesAnalytics?.LogUpdateRewardScreenShown(appUpdatesFlow?.IsForceUpdate == true);
    }
}
