using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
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
        var card = Kit.Card(rect, "Card");
        card.Place(Alignment.Center, new Vector2(720, 520));
        ShopParts.Spinner(card, 220).Place(Alignment.Top, new Vector2(220, 220), new Vector2(0, -60));
        var message = Kit.Label(card, "Talking to the store...", TextStyles.Subheading, "Message");
        message.RectTransform.Place(Alignment.Bottom, new Vector2(640, 160), new Vector2(0, 50));
        ScreenText.Term(message, "shop/wait");
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
