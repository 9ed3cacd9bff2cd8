using Quorvex.UI.DebugElements;
using Tiles.App.Config.Sections;
using Tiles.Debug.Menu;
using Tiles.Shop.Service;
using Label = Quorvex.UI.DebugElements.Label;

namespace Tiles.Debug.Tabs;

/// <summary>The purchases tried since the app started.</summary>
public sealed class DebugViewShopModel(TileShop shop, EconomyConfig economyConfig) : IDebugViewModel
{
    public DebugViewTabOrder TabOrder => DebugViewTabOrder.Shop;

    public bool IsOnlyDebugMode => true;

    public string TabName => "Shop";

    public bool ShouldShow => economyConfig.ShopConfig is { Enabled: true } && economyConfig.CoinsConfig is { Enable: true };

    /// <summary>The store's ids are shown as they stand, whatever characters they hold.</summary>
    public List<IElementModel> GetView() =>
        [.. shop.SessionPurchasesData.Select(p => new Label { LabelTextFormat = Label.Literal(p.ToShortString()), TextToCopy = p.ToShortString() })];
}
