using Tiles.Economy.CoinBar;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The booster purchase popup: the booster large on a card, what it does, the pack size and the coin price on the buy button.</summary>
public sealed class PopupBoosterShopTemplate : ITemplate
{
    public const string Key = "PopupBoosterShop";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<PopupBoosterShop>(root);
        var popup = ScreenParts.CentredPopup(rect, "Booster", new Vector2(860, 1100), screen.OnCloseButtonClicked);
        screen.TextHeaderTitle = popup.Title;
        var content = popup.Content;

        var card = Kit.Card(content, "Picture");
        card.Place(Alignment.Top, new Vector2(420, 420), new Vector2(0, -40));
        foreach (var type in BoosterConstants.Boosters)
        {
            var body = Kit.Button(card, "", ButtonStyle.Orange, new Vector2(320, 320), 40);
            body.RectTransform.Place(Alignment.Center, new Vector2(320, 320), Vector2.Zero);
            body.Label!.GameObject.SetActive(false);
            body.Button.Interactable = true;
            body.GameObject.Name = type;
            Kit.Icon(body.Face.Transform, BoosterButtonViewTemplate.IconOf(type), 220).RectTransform.AnchoredPosition = Vector2.Zero;
            screen.Items.Add(new BoosterIconByType(type, body.GameObject, "pregame_boosters/" + type + "/title", "pregame_boosters/" + type + "/description"));
        }
        var counter = Kit.Badge(card, "x1");
        counter.RectTransform.SizeDelta = new Vector2(130, 90);
        screen.CounterText = counter.Label;

        var description = Kit.Label(content, "", TextStyles.Body with { Size = 44, AutoSize = true }, "Description");
        description.RectTransform.Place(Alignment.Center, new Vector2(720, 180), new Vector2(0, -132));
        screen.TextBoosterDescription = description;

        var buy = Kit.PrimaryButton(content, "90");
        buy.RectTransform.Place(Alignment.Bottom, new Vector2(460, 160), new Vector2(0, 40));
        buy.GameObject.Name = "BuyButton";
        buy.OnClick.AddListener(screen.OnBuyButtonClick);
        var coin = Kit.Icon(buy.Face.Transform, KitIcon.Coin, 86);
        coin.RectTransform.Place(Alignment.Left, new Vector2(86, 86), new Vector2(40, 4));
        screen.ButtonPrice = buy.Label;
        screen.PurchaseBoosterCoinsAnimTarget = card;

        // The balance sits exactly over the game screen's own (same column, same spot, in any window shape),
        // above the dim, so the paid coin visibly leaves it.
        var bar = CoinBarParts.CoinBar(ScreenParts.Column(rect));
        CoinBarParts.PlaceTopCoinBar(bar);
        screen.ConsBalanceBar = bar;
        screen.CoinsAnimator = CoinBarParts.FlyingCoins(rect);
        ScreenAnimations.Attach(root, ScreenLook.Popup).Controller = Controller();
    }

    /// <summary>
    /// The kit's popup look, plus the bought close: from Idle, "CloseWithBuyAnimation" plays "Booster Purchased",
    /// where the popup swells as the booster lands and then shrinks away, ending in Off.
    /// </summary>
    private static AnimatorController Controller()
    {
        var controller = DefaultScreenController.Create(ScreenAnimations.PopupOpen(), ScreenAnimations.PopupClose(), name: "PopupBoosterShop")
            .AddTrigger(PopupBoosterShop.AnimatorBuyAndCloseTrigger);
        var layer = controller.BaseLayer;
        var purchased = layer.AddState(PopupBoosterShop.AnimatorPurchaseState, new AnimationClip("BoosterPurchased", 0.55f)
            .Scale("", Engine.Animation.Key.At(0f, 1f), Engine.Animation.Key.At(0.2f, 1.06f, Ease.OutBack), Engine.Animation.Key.At(0.55f, 0.6f, Ease.InBack))
            .Alpha("", Engine.Animation.Key.At(0f, 1f), Engine.Animation.Key.At(0.3f, 1f), Engine.Animation.Key.At(0.55f, 0f, Ease.InCubic)));
        var idle = layer.FindState(DefaultScreenController.IdleHash)!;
        var off = layer.FindState(DefaultScreenController.OffHash)!;
        idle.AddTransition(purchased).If(PopupBoosterShop.AnimatorBuyAndCloseTrigger);
        purchased.AddExitTransition(off);
        return controller;
    }
}
