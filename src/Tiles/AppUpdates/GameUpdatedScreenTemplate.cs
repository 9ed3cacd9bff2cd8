using Engine.UI.Layout;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Art;
using Tiles.UI.Kit;

namespace Tiles.AppUpdates;

/// <summary>The thank-you gift: the coin balance on top, the items in a row on a card, the claim button.</summary>
public sealed class GameUpdatedScreenTemplate : ITemplate
{
    public const string Key = "GameUpdatedScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<GameUpdatedScreen>();
        screen.Transparent = true;
        screen.AndroidBackClosesScreen = false;
        ScreenParts.Backdrop(rect);

        var balance = CoinBarParts.CoinBar(ScreenParts.Column(rect));
        CoinBarParts.PlaceTopCoinBar(balance);
        // The gift is given on the map as well as in a level: its bar stands where that scene keeps its own.
        root.AddComponent<SceneCoinBarPlace>().Bar = balance;
        // A gift is no place to shop.
        balance.ShouldShowShopButton = false;
        screen.BalanceBar = balance;

        var popup = Kit.Popup(rect, "Thank You!", new Vector2(900, 980));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 980));
        ScreenText.Term(popup.Title, "update/thanks_title");
        popup.Close.GameObject.SetActive(false);
        var body = Kit.Label(popup.Content, string.Empty, TextStyles.Body, "Body");
        body.RectTransform.Place(Alignment.Top, new Vector2(760, 130), new Vector2(0, -20));
        ScreenText.Term(body, "update/thanks_body");

        var card = Kit.Card(popup.Content, "Rewards");
        card.Place(Alignment.Top, new Vector2(760, 360), new Vector2(0, -170));
        var row = Kit.Node(card, "Items");
        row.Stretch(20, 20, 20, 20);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildAlignment = Alignment.Center;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        screen.PowerupsLayoutContainer = row.GameObject;
        screen.ShowRewards = result => screen.CoinRewardRectTransform = Fill(row, result);

        var claim = Kit.PrimaryButton(popup.Content, "Claim");
        claim.RectTransform.Place(Alignment.Bottom, new Vector2(520, 170), new Vector2(0, 34));
        claim.GameObject.Name = "ClaimButton";
        ScreenText.Term(claim.Label!, "update/claim");
        claim.OnClick.AddListener(screen.OnClickClaimGift);
        // Over everything, so the coins fly above the card to the bar.
        screen.CoinsAnimator = CoinBarParts.FlyingCoins(rect);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    /// <summary>One cell an item; answers the coins' icon, where their flight starts.</summary>
    private static RectTransform? Fill(RectTransform row, RewardResultData result)
    {
        RectTransform? coins = null;
        foreach (var item in result.Items)
        {
            var cell = Kit.Node(row, item.Id);
            cell.SizeDelta = new Vector2(200, 300);
            // The same pictures as every other reward screen, so a power-up reads as itself.
            var icon = Kit.Image(cell, "Icon", GameEndArt.ForCurrentRun.Item(item.Id));
            icon.RectTransform.Place(Alignment.Top, new Vector2(170, 170), new Vector2(0, -10));
            var count = Kit.Label(cell, "×" + item.Count.ToString(CultureInfo.InvariantCulture), TextStyles.Counter, "Count");
            count.RectTransform.Place(Alignment.Bottom, new Vector2(200, 90), new Vector2(0, 10));
            if (item.Id == InventoryItemIds.Coins)
                coins = icon.RectTransform;
        }
        return coins;
    }
}
