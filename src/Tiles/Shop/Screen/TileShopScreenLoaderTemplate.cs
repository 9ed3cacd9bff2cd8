using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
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
        var card = Kit.Card(rect, "Card");
        card.Place(Alignment.Center, new Vector2(700, 520));
        ShopParts.Spinner(card, 240).Place(Alignment.Top, new Vector2(240, 240), new Vector2(0, -50));
        var message = Kit.Label(card, "Opening the shop...", TextStyles.Subheading, "Message");
        message.RectTransform.Place(Alignment.Bottom, new Vector2(620, 150), new Vector2(0, 50));
        ScreenText.Term(message, "shop/loading");
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
