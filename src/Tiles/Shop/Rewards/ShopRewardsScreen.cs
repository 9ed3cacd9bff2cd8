/*
 * Shows rewards that are already in the inventory and animates the coin bar up to the new balance.
 * Loading sets the bar back to the balance before the reward and fills one element per reward
 * kind. When the emitter reports that the "Open" state ended, the coins fly, the bar's block is
 * lifted, the bar counts up and the screen closes. The rewards must be paid before the screen
 * loads, because the old balance is worked out by subtraction.
 */
using Engine.Localization;
using Quorvex.UI.Animation;
using Quorvex.UI.Screens;
using Tiles.App.SceneLoading;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Items;
using Tiles.Economy.Shop;
using Tiles.GameEnd.RewardViews;
using Tiles.Shop.Service;

namespace Tiles.Shop.Rewards;

/// <summary>
/// What arrived from the shop, shown after it was given: one element per reward kind with its amount, the coin bar
/// showing the old balance, and, once the open animation ends, the coins flying into the bar as it counts up. The
/// screen then closes itself.
/// </summary>
public class ShopRewardsScreen : UIScreen<ShopPurchaseScreenIntent>
{
    /// <summary>
    /// Same text as the reason the purchase flow blocks the coin balance with; the two must match
    /// for the unblock here to lift that block.
    /// </summary>
    public const string CoinUpdateBlockReason = "shop_success";
    public static readonly int AnimatorOpenState = Animator.StringToHash("Open");

    private readonly SaleRewardsConverter rewardsConverter = new();
    private Blocks? blocks;
    private IInventory? playerInventory;

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public CoinsBalanceBar? BalanceBar { get; set; }

    public FlyingCoinsAnimator? CoinsAnimator { get; set; }

    public RectTransform? CoinRewardRectTransform { get; set; }

    public List<ShopRewardsRewardItem> SupportedRewards { get; } = [];

    protected ISceneLoader? SceneLoader { get; private set; }

    /// <summary>
    /// ShopPurchase overrides this to pick a bar by scene, so code here reads the active bar rather
    /// than BalanceBar.
    /// </summary>
    public virtual CoinsBalanceBar? ActiveBalanceBar => BalanceBar;

    public virtual FlyingCoinsAnimator? ActiveCoinAnimator => CoinsAnimator;

    [Inject]
    public void Inject(IInventory inventory, Blocks blocks, ISceneLoader sceneLoader)
    {
        playerInventory = inventory;
        this.blocks = blocks;
        SceneLoader = sceneLoader;
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateExited += OnStateExited;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        var rewards = Intent?.Rewards ?? [];
        var coinRewards = rewards.Where(r => r.Reward?.RewardType == InventoryHelper.RewardTypeCoins).ToList();
        // The inventory already holds the coins, so they are taken off again for display: with
        // 1200 owned and 200 just received, the bar starts at 1000.
        if (coinRewards.Count > 0 && ActiveBalanceBar is { } bar && playerInventory is not null)
            bar.SetCountInstant(playerInventory.GetItemCount(InventoryItemIds.Coins) - coinRewards.Sum(rewardsConverter.GetRewardQuantity));
        foreach (var reward in rewards)
        {
            // Only purchase, watched-ad and free rewards get an element; a reward from another
            // source is skipped here, though its coins still count in the subtraction above.
            if (reward.Source is not (ShopRewards.PurchaseSource or ShopRewards.WatchAdSource or ShopRewards.Free))
                continue;
            // Type indexes AllRewardTypes, so the range is checked before the lookup. A kind
            // without an element is left out of the display.
            var item = SupportedRewards.FirstOrDefault(i => i.Type >= 0 && i.Type < RewardTypes.AllRewardTypes.Length && RewardTypes.AllRewardTypes[i.Type] == reward.Reward?.RewardType);
            if (item is not null)
                item.Count += rewardsConverter.GetRewardQuantity(reward);
        }
        // Rewards of one kind were added up first, so 100 and 50 coins show as a single 150.
        foreach (var item in SupportedRewards.Where(i => i.Count != 0))
        {
            item.Element?.SetActive(true);
            // The amount as the bundle showed it, grouped in the player's language.
            if (item.ElementValueText is { } label)
                label.Text = Translations.Count(item.Count);
            // Count is only a running sum for this load; left standing, it would be added to the
            // next one.
            item.Count = 0;
        }
    }

    private void OnStateExited(int state)
    {
        if (state == AnimatorOpenState)
            AfterOpen().Forget("The shop reward screen failed");
    }

    private async Task AfterOpen()
    {
        await MoveCoins();
        closeTaskResult = true;
        // A close pops the top screen, so it waits until this one is on top and does not take a
        // screen lying over it.
        await CloseWhenOnTop();
        await CloseTask;
    }

    private async Task MoveCoins()
    {
        var bar = ActiveBalanceBar;
        bar?.Show(true);
        var coins = Intent?.Rewards.FirstOrDefault(r => r.Reward?.RewardType == InventoryHelper.RewardTypeCoins);
        // With no coins to move, the block stays for the purchase flow to lift in its finally.
        if (coins is null || rewardsConverter.GetRewardQuantity(coins) < 1)
            return;
        if (ActiveCoinAnimator is { } animator && CoinRewardRectTransform is { } start && bar?.FlyingCoinsTarget is { } target)
            await animator.DoAnimation(new FlyingCoinAnimParams(), start, target, true);
        var balance = playerInventory?.GetItemCount(InventoryItemIds.Coins) ?? 0;
        blocks?.CoinBalanceUpdateBlock.Unblock(CoinUpdateBlockReason);
        // The bar can be destroyed while the coins fly, so it is checked again before it counts
        // up.
        if (bar is { IsDestroyed: false })
            await bar.SetCountWithAnimation(balance);
    }

    protected override void OnDestroy()
    {
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateExited -= OnStateExited;
        base.OnDestroy();
    }
}
