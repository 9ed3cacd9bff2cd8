/*
 * Sells one pack of a booster for coins. OnScreenLoading picks the picture, texts, price and pack
 * size for the booster named in the intent, and OnBuyButtonClick blocks further presses and starts
 * BuyAsync. That method takes the coins, adds the pack, logs the sale, and only then plays the
 * flying coin and the closing animation. PriceCoins and Amount are set on loading and used again
 * for the purchase, so the player pays what the button showed.
 */
using Quorvex.UI.Screens;
using Tiles.Aids.Boosters.Analytics;
using Tiles.Analytics;
using Tiles.Analytics.Currency;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>Buys a pack of one booster for coins, from the selection popup's plus button.</summary>
public sealed class PopupBoosterShop : UIScreen<PurchaseBoosterIntent>, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.BoosterShop;

    public const string BlockReasonPurchase = "Purchase";
    public const string ScreenName = TileGameAnalytics.PreGameBoosterPurchaseScreen;
    /// <summary>
    /// These two names must match the state and trigger that PopupBoosterShopTemplate puts in its
    /// controller; otherwise the purchase animation is skipped or never starts.
    /// </summary>
    public const string AnimatorPurchaseState = "Booster Purchased";
    public const string AnimatorBuyAndCloseTrigger = "CloseWithBuyAnimation";

    private IInventory? inventory;
    private GameModel? gameModel;
    private BoostersAnalytics? boosterAnalytics;
    private CurrencyAnalytics? currencyAnalytics;
    private EconomyConfig? economyConfig;

    public CommonBlock InputBlock { get; } = new();

    public Label? CounterText { get; set; }

    public Label? ButtonPrice { get; set; }

    /// <summary>Each booster's picture with its title and description terms.</summary>
    public List<BoosterIconByType> Items { get; } = [];

    public Label? TextHeaderTitle { get; set; }

    public Label? TextBoosterDescription { get; set; }

    /// <summary>Flies the paid coin from the balance to the booster.</summary>
    public FlyingCoinsAnimator? CoinsAnimator { get; set; }

    /// <summary>The balance the paid coin leaves from.</summary>
    public CoinsBalanceBar? ConsBalanceBar { get; set; }

    /// <summary>Where the paid coin lands: the booster's picture.</summary>
    public Transform? PurchaseBoosterCoinsAnimTarget { get; set; }

    /// <summary>
    /// Zero means that no price was found, and BuyAsync then closes without selling.
    /// </summary>
    public int PriceCoins { get; private set; }

    /// <summary>
    /// At least 1, whatever the config holds.
    /// </summary>
    public int Amount { get; private set; } = 1;

    [Inject]
    public void Inject(IInventory inventory, GameModel gameModel, BoostersAnalytics boosterAnalytics, CurrencyAnalytics currencyAnalytics,
        [Inject(Optional = true)] EconomyConfig? economyConfig = null)
    {
        this.economyConfig = economyConfig;
        this.inventory = inventory;
        this.gameModel = gameModel;
        this.boosterAnalytics = boosterAnalytics;
        this.currencyAnalytics = currencyAnalytics;
    }

    protected override void OnScreenLoading()
    {
        // Without an intent the popup still shows a booster, but OnBuyButtonClick ignores presses.
        var type = Intent?.BoosterType ?? BoosterConstants.BoosterTransform;
        foreach (var item in Items)
        {
            var isThis = item.Type == type;
            // The pictures lie on the same spot, so every one that does not match must be switched
            // off.
            item.Icon.SetActive(isThis);
            if (!isThis)
                continue;
            if (TextHeaderTitle is not null)
                ScreenText.Term(TextHeaderTitle, item.TitleTerm);
            if (TextBoosterDescription is not null)
                ScreenText.Term(TextBoosterDescription, item.DescriptionTerm);
        }
        var prices = economyConfig?.PricesConfig.GetPricesForItemType(type);
        PriceCoins = prices?.GetValueOrDefault("coins") ?? 0;
        // A missing, zero or negative quantity becomes 1. Prices of coins 90 and quantity 3 show
        // "90" on the button and "x3" on the counter.
        Amount = prices?.GetValueOrDefault("quantity") is > 0 and var quantity ? quantity : 1;
        if (ButtonPrice is not null)
            ButtonPrice.Text = PriceCoins.ToString(CultureInfo.InvariantCulture);
        if (CounterText is not null)
            CounterText.Text = "x" + Amount.ToString(CultureInfo.InvariantCulture);
        boosterAnalytics?.LogBoosterPurchasePopupShow(type);
    }

    public void OnBuyButtonClick()
    {
        if (InputBlock.IsBlocked || Intent is not { } intent)
            return;
        // Blocked before the first await, so a second tap during the animations cannot buy another
        // pack.
        InputBlock.Block(BlockReasonPurchase);
        BuyAsync(intent.BoosterType).Forget("Buying a booster failed");
    }

    /// <summary>
    /// The inventory changes come before any animation, so the pack is already the player's while
    /// the coin is still flying.
    /// </summary>
    private async Task BuyAsync(string type)
    {
        try
        {
            boosterAnalytics?.LogBoosterPurchasePopupInteraction(BoostersAnalytics.InteractionType.Purchase, type);
            // The price test comes first, so Remove is never asked for zero coins. Its result
            // decides the rest: unless it returns true, no boosters are added.
            if (PriceCoins < 1 || inventory?.Remove(InventoryItemIds.Coins, PriceCoins) != true)
            {
                // Nothing was paid, so nothing flies: the popup just goes.
                InputBlock.Unblock(BlockReasonPurchase);
                Close();
                return;
            }
            inventory.Add(type, Amount);
            currencyAnalytics?.LogBoosterPurchaseByCoins(type, ScreenName);
            // Logged after Add, so the reported count already includes the new pack.
            boosterAnalytics?.LogBoosterPurchaseItemTransaction(type, Amount, inventory.GetItemCount(type), ScreenName, gameModel?.GetGameStateData());
            // The flight needs the animator and both end points; if one is missing, it is skipped
            // and the purchase carries on.
            if (CoinsAnimator is { } coins && ConsBalanceBar?.FlyingCoinsTarget is { } start && PurchaseBoosterCoinsAnimTarget is { } end)
            {
                // A single coin flies whatever the price. The flight runs on its own, and the next
                // line waits for it to end.
                coins.DoAnimation(new FlyingCoinAnimParams(1), start, end, playSound: true).Forget("The booster's coin failed to fly");
                await coins.WaitForAnimation();
            }
            // A controller without the purchase state would never enter or leave it, so the wait
            // is started only when the state exists.
            if (GetComponent<Animator>() is { } animator && animator.Controller?.HasState(Animator.StringToHash(AnimatorPurchaseState)) == true)
            {
                // The wait is set up before the trigger fires, so the exit from the state cannot
                // be missed; Lifetime ends it if the popup goes away first.
                var leaving = animator.WaitForStateExit(Animator.StringToHash(AnimatorPurchaseState), 0, Lifetime);
                animator.SetTrigger(AnimatorBuyAndCloseTrigger);
                await leaving;
            }
            InputBlock.Unblock(BlockReasonPurchase);
            // The purchase clip has already faded the popup out, so it is popped here and not sent
            // through Close.
            Navigation?.Pop(false).Forget("Closing the booster purchase failed");
        }
        catch (Exception) when (!IsDestroyed)
        {
            // The popup must never stay up with its buy button held.
            InputBlock.Unblock(BlockReasonPurchase);
            Close();
            throw;
        }
    }

    /// <summary>
    /// Logs the dismissal before closing; the booster type is null when the popup was opened
    /// without an intent.
    /// </summary>
    public void OnCloseButtonClicked()
    {
        boosterAnalytics?.LogBoosterPurchasePopupInteraction(BoostersAnalytics.InteractionType.Close, Intent?.BoosterType);
        Close();
    }
}
