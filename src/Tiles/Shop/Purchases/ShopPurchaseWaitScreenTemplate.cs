using Tiles.UI.Kit;

namespace Tiles.Shop.Purchases;

/// <summary>The wait screen: a spinning ring of coins over the dim, and a line that says the store is at work.</summary>
public sealed class ShopPurchaseWaitScreenTemplate : ITemplate
{
    public const string Key = "ShopPurchaseWaitScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<ShopPurchaseWaitScreen>(root);
        screen.AndroidBackClosesScreen = false;
        ShopParts.SpinnerCard(rect, 720, 220, 60, "Talking to the store...", "shop/wait", 640, 160);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
