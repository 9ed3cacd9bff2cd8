using Engine.UI.Layout;
using Tiles.Economy.CoinBar;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.Shop.Screen;

/// <summary>
/// The shop: a tall board with its ribbon title and the player's coins, the short list of bundles and the show-more
/// button under it; show-more swaps in the long list.
/// </summary>
public sealed class TileShopScreenTemplate : ITemplate
{
    public const string Key = "TileShopScreen";
    public static readonly Vector2 BoardSize = new(1040, 1720);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<TileShopScreen>(root);
        var popup = ScreenParts.CentredPopup(rect, "Shop", BoardSize, screen.Close);
        // The board is nearly as wide as a portrait screen: the close button tucks in so none of it is cut off.
        popup.Close.RectTransform.Place(Alignment.TopRight, new Vector2(112, 112), new Vector2(6, 30));
        ScreenText.Term(popup.Title, "shop/title");
        var content = popup.Content;
        var bar = CoinBarParts.CoinBar(content);
        bar.ShouldShowShopButton = false;
        bar.RectTransform.Place(Alignment.Top, new Vector2(300, 90), new Vector2(0, -4));

        // The short list stands centred between the coin bar and the show-more button, not stacked at the top with
        // an empty band above the button.
        var collapsed = List(content, "CollapsedProducts", 48, 150, 200, Alignment.Center);
        screen.CollapsedProductsContainer = collapsed;
        var more = Kit.Button(content, "Show more", ButtonStyle.Blue, new Vector2(560, 140), 56);
        more.RectTransform.Place(Alignment.Bottom, new Vector2(560, 140), new Vector2(0, 40));
        more.GameObject.Name = "ShowMoreButton";
        ScreenText.Term(more.Label!, "shop/show_more");
        more.OnClick.AddListener(screen.OnShowMoreButtonPressed);
        screen.ShowMoreButton = more.GameObject;
        more.GameObject.SetActive(false);
        var expanded = List(content, "ExpandedProducts", 14, 110, 0, Alignment.Top);
        expanded.GameObject.SetActive(false);
        screen.ShowMoreContainer = expanded;

        screen.ShopOpenedSound = TileSoundEffectPlayer.AddTo(root, TileSoundEffectIds.ShopOpen);
        screen.ShopClosedSound = TileSoundEffectPlayer.AddTo(root, TileSoundEffectIds.ShopClose);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static RectTransform List(RectTransform parent, string name, float spacing, float top, float bottom, Alignment alignment)
    {
        var list = Kit.Node(parent, name);
        list.Stretch(0, 0, top, bottom);
        var column = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.ChildAlignment = alignment;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildForceExpandWidth = false;
        return list;
    }
}
