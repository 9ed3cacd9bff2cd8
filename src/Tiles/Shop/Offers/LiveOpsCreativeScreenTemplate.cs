using Tiles.Economy.CoinBar;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.UI.Kit;

namespace Tiles.Shop.Offers;

/// <summary>
/// The host of a served creative: a dimmed backdrop, the popup's place, and one coin bar per scene, over which an
/// offer's coins can be seen.
/// </summary>
public sealed class LiveOpsCreativeScreenTemplate : ITemplate
{
    public const string Key = "LiveOpsCreativeScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<LiveOpsCreativeScreen>();
        screen.Transparent = true;
        // The creative closes itself through its own buttons, which tell the server.
        screen.AndroidBackClosesScreen = false;
        ScreenParts.Backdrop(rect);

        var container = Kit.Node(rect, "CreativeContainer");
        container.Stretch();
        screen.ContainerTransform = container;

        var column = ScreenParts.Column(rect);
        // Each bar stands over the scene's own, so the player sees one bar whose coins the offer adds to.
        screen.SagaMapBarRoot = BarRoot(column, "SagaMapBarRoot", out var mapBar);
        CoinBarParts.PlaceMapCoinBar(mapBar);
        screen.SagaMapBalanceBar = mapBar;
        screen.GameScreenBarRoot = BarRoot(column, "GameScreenBarRoot", out var gameBar);
        CoinBarParts.PlaceTopCoinBar(gameBar);
        screen.GameScreenBalanceBar = gameBar;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static GameObject BarRoot(RectTransform parent, string name, out CoinsBalanceBar bar)
    {
        var node = Kit.Node(parent, name);
        node.Stretch();
        // The scene's own bar, shop button and all: a narrower bar would let the one beneath show at its end.
        bar = CoinBarParts.CoinBar(node);
        node.GameObject.SetActive(false);
        return node.GameObject;
    }
}
