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
    public const float MinBoardHeight = 760;

    // Where the coin bar ends below the content's top, where the show-more button's top stands above its bottom,
    // and the gap a list keeps from each and between its rows.
    private const float BarBottom = 94;
    private const float ButtonTop = 180;
    private const float RowGap = 48;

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

        // The short list stands between the coin bar and the show-more button, a row's gap from each; the board
        // fits whichever list it shows, so a short catalogue leaves no empty bands.
        var collapsed = List(content, "CollapsedProducts", RowGap, BarBottom + RowGap, ButtonTop + RowGap, Alignment.Center);
        screen.CollapsedProductsContainer = collapsed;
        var more = Kit.Button(content, "Show more", ButtonStyle.Blue, new Vector2(560, 140), 56);
        more.RectTransform.Place(Alignment.Bottom, new Vector2(560, 140), new Vector2(0, ButtonTop - 140));
        more.GameObject.Name = "ShowMoreButton";
        ScreenText.Term(more.Label!, "shop/show_more");
        more.OnClick.AddListener(screen.OnShowMoreButtonPressed);
        screen.ShowMoreButton = more.GameObject;
        more.GameObject.SetActive(false);
        var expanded = List(content, "ExpandedProducts", 14, BarBottom + 16, 16, Alignment.Top);
        expanded.GameObject.SetActive(false);
        screen.ShowMoreContainer = expanded;

        var fit = root.AddComponent<ShopBoardFit>();
        fit.Board = popup.RectTransform;
        fit.MaxHeight = BoardSize.Y;
        fit.MinHeight = MinBoardHeight;
        // The board's own margins around its content: its ribbon above, its rim below.
        var chrome = content.OffsetMin.Y - content.OffsetMax.Y;
        fit.Add(collapsed, chrome + BarBottom + RowGap + ButtonTop + RowGap);
        fit.Add(expanded, chrome + BarBottom + 16 + 16);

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
