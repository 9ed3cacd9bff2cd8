using System.Globalization;
using Engine.Injection;
using Engine.Scenes;
using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.Aids.Boosters.Analytics;
using Tiles.Core.Game;
using Tiles.Economy;
using Tiles.Economy.Items;
using Tiles.Interim;
using Tiles.UI.Blocks;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>Buys a pack of one booster for coins, from the selection popup's plus button.</summary>
public sealed class PopupBoosterShop : UIScreen<PurchaseBoosterIntent>
{
    public const string BlockReasonPurchase = "Purchase";
    public const string ScreenName = "Pre_Game_Booster_Purchase";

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

    public int PriceCoins { get; private set; }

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
        var type = Intent?.BoosterType ?? BoosterConstants.BoosterTransform;
        foreach (var item in Items)
        {
            var isThis = item.Type == type;
            item.Icon.SetActive(isThis);
            if (!isThis)
                continue;
            if (TextHeaderTitle is not null)
                Screens.ScreenText.Term(TextHeaderTitle, item.TitleTerm);
            if (TextBoosterDescription is not null)
                Screens.ScreenText.Term(TextBoosterDescription, item.DescriptionTerm);
        }
        var prices = economyConfig?.PricesConfig.GetPricesForItemType(type);
        PriceCoins = prices?.GetValueOrDefault("coins") ?? 0;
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
        InputBlock.Block(BlockReasonPurchase);
        boosterAnalytics?.LogBoosterPurchasePopupInteraction(BoostersAnalytics.InteractionType.Purchase, intent.BoosterType);
        if (PriceCoins >= 1 && inventory?.Remove(InventoryItemIds.Coins, PriceCoins) == true)
        {
            inventory.Add(intent.BoosterType, Amount);
            currencyAnalytics?.LogBoosterPurchaseByCoins(intent.BoosterType, ScreenName);
            boosterAnalytics?.LogBoosterPurchaseItemTransaction(intent.BoosterType, Amount, inventory.GetItemCount(intent.BoosterType), ScreenName,
                gameModel?.GetGameStateData());
        }
        // Bought or not, the popup goes; a refused payment must not leave the buy button held.
        InputBlock.Unblock(BlockReasonPurchase);
        Close();
    }

    public void OnCloseButtonClicked()
    {
        boosterAnalytics?.LogBoosterPurchasePopupInteraction(BoostersAnalytics.InteractionType.Close, Intent?.BoosterType);
        Close();
    }
}

/// <summary>One booster's picture in the purchase popup with its title and description terms.</summary>
public sealed record BoosterIconByType(string Type, GameObject Icon, string TitleTerm, string DescriptionTerm);
