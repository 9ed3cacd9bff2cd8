using Tiles.UI.Kit;

namespace Tiles.Shop.Screen;

/// <summary>The shop's loader: the coin ring over the dim, with the shop's name under it.</summary>
public sealed class TileShopScreenLoaderTemplate : ITemplate
{
    public const string Key = "TileShopScreenLoader";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<TileShopScreenLoader>(root);
        screen.AndroidBackClosesScreen = false;
        ShopParts.SpinnerCard(rect, 700, 240, 50, "Opening the shop...", "shop/loading", 620, 150);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
