/*
 * Builds the object tree of one shop card in code and hands its parts to the ShopBundle component
 * on the root. TileShopScreen instantiates the template once per product it shows, then passes the
 * values to ShopBundle.SetBundleValue, so texts and pictures set here are only starting ones. The
 * combined flag picks between a card with a title, coins and power-ups and one with a single large
 * coin amount. Old prices, the deal sticker and the ad parts are built hidden. DefaultPicture
 * supplies the fallback picture, and the loader runs MakePicturesAhead before the screen opens.
 */
using Engine.UI.Layout;
using Tiles.GameEnd.Art;
using Tiles.Shop.Art;
using Tiles.Shop.Service;
using Tiles.UI.Kit;

namespace Tiles.Shop.Screen;

/// <summary>
/// A bundle card: its picture on the left on a soft glow, the title (bundles of several kinds), the amounts with their
/// icons, the price button on the right with the old price struck above it, and the deal sticker on the corner.
/// </summary>
public sealed class ShopBundleTemplate(bool combined) : ITemplate
{
    public const float Width = 940;
    public const float Height = 280;

    /// <summary>
    /// Picks the picture used when the product has no allowed address or its download gave nothing.
    /// The order decides: an ad product gets the video picture even when combined, and coins matter
    /// only for what is left.
    /// </summary>
    public static Sprite DefaultPicture(TileShopProduct product, bool combined)
    {
        var art = ShopArt.ForCurrentRun;
        if (product.LiveOpsProduct?.PriceType == Quorvex.LiveOpsClient.Catalog.PriceType.Ads)
            return art.VideoBundle;
        if (combined)
            return art.Bundle;
        // All coin entries are added up and missing content counts as 0, so two entries of 600
        // make 1200 and give pile 1; 999 gives pile 0 and 5000 gives pile 2.
        var coins = (product.LiveOpsProduct?.ItemProduct?.ItemContent ?? []).Where(c => c?.ItemType == "coins").Sum(c => c!.Quantity);
        return art.CoinPile(coins >= 5000 ? 2 : coins >= 1000 ? 1 : 0);
    }

    /// <summary>
    /// Makes the pictures a bundle card may show, one a frame, while the shop's loader stands: made all at once they
    /// cost the shop's first opening some twenty milliseconds in its one frame. Made ahead they are only kept sooner.
    /// </summary>
    public static async Task MakePicturesAhead(CancellationToken cancellation)
    {
        // These are functions, not sprites, so filling the array makes nothing; each picture is
        // asked for only when the loop calls it. Twelve entries spread the work over twelve
        // frames.
        Func<Sprite>[] pictures =
        [
            () => ShopArt.ForCurrentRun.Shine, () => ShopArt.ForCurrentRun.CoinPile(0), () => ShopArt.ForCurrentRun.CoinPile(1),
            () => ShopArt.ForCurrentRun.CoinPile(2), () => ShopArt.ForCurrentRun.Bundle, () => ShopArt.ForCurrentRun.VideoBundle,
            () => ShopArt.ForCurrentRun.StrikeLine, () => ShopArt.ForCurrentRun.Burst, () => GameEndArt.ForCurrentRun.Item("coins"),
            () => GameEndArt.ForCurrentRun.Item("powerup_magicmatch"), () => GameEndArt.ForCurrentRun.Item("powerup_undo"),
            () => GameEndArt.ForCurrentRun.Item("powerup_shuffle"),
        ];
        foreach (var picture in pictures)
        {
            // The wait comes before the picture, so the caller's own frame carries none of the
            // work. The loader passes its lifetime as the token.
            await Wait.NextFrame(cancellation);
            picture();
        }
    }

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(Width, Height);
        root.Name = combined ? "Bundle" : "SingleBundle";
        // The height stands both here and in SizeDelta; a sold-out card is folded away by
        // shrinking the two together, so keep them equal.
        root.AddComponent<LayoutElement>().PreferredHeight = Height;
        // Added before the parts, because they are assigned to it as they are made and both
        // buttons bind to its OnBuyClick.
        var bundle = root.AddComponent<ShopBundle>();

        var card = Kit.Card(rect, "Card");
        card.Stretch();
        var glow = Kit.Image(card, "Shine", ShopArt.ForCurrentRun.Shine);
        glow.RectTransform.Place(Alignment.Left, new Vector2(300, 300), new Vector2(-10, 0));
        var picture = Kit.Image(card, "Picture", ShopArt.ForCurrentRun.CoinPile(0));
        picture.PreserveAspect = true;
        picture.RectTransform.Place(Alignment.Left, new Vector2(270, 245), new Vector2(14, 4));
        bundle.BundleBackground = picture;

        var middle = Kit.Node(card, "Contents");
        middle.Place(Alignment.Left, new Vector2(340, 250), new Vector2(280, 0));
        var title = Kit.Label(middle, string.Empty, TextStyles.Subheading with { Size = 44, MinSize = 26, AutoSize = true, Wrap = false }, "Title");
        title.RectTransform.Place(Alignment.Top, new Vector2(340, 60), new Vector2(0, 4));
        bundle.TitleContainer = title.GameObject;
        bundle.TitleText = title;
        var amounts = Kit.Node(middle, "Amounts");
        // The combined box of 170 holds a coin row of 76 (56 + 20) at the top and a power-up row
        // of 76 at the bottom, which leaves 18 between them for the separator of 8.
        amounts.Place(combined ? Alignment.Bottom : Alignment.Center, new Vector2(340, combined ? 170 : 120), new Vector2(0, combined ? 6 : 0));
        if (combined)
        {
            bundle.CoinValue = Amount(amounts, "Coins", GameEndArt.ForCurrentRun.Item("coins"), Vector2.Zero, 56, Alignment.Top);
            var separator = Kit.Image(amounts, "Separator", KitArt.ForCurrentRun.GlowBar);
            separator.Color = new SKColor(0xD8, 0x9A, 0x4A, 0xC0);
            separator.RectTransform.Place(Alignment.Center, new Vector2(300, 8), new Vector2(0, 4));
            bundle.Separator = separator.GameObject;
            var row = Kit.Node(amounts, "PowerUps");
            row.Place(Alignment.Bottom, new Vector2(340, 76));
            var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
            layout.ChildAlignment = Alignment.Center;
            layout.Spacing = 6;
            // With size control off, each amount keeps the size Amount gave it. Three of 110 and
            // two gaps of 6 come to 342, so the row of 340 has no room for a fourth.
            layout.ChildControlWidth = false;
            layout.ChildControlHeight = false;
            // The width of 110 is what selects the narrow arrangement in Amount, whose limit is
            // 200.
            bundle.MagicWandValue = Amount(row, "MagicMatch", GameEndArt.ForCurrentRun.Item("powerup_magicmatch"), Vector2.Zero, 40, Alignment.Center, 110);
            bundle.UndoValue = Amount(row, "Undo", GameEndArt.ForCurrentRun.Item("powerup_undo"), Vector2.Zero, 40, Alignment.Center, 110);
            bundle.ShuffleValue = Amount(row, "Shuffle", GameEndArt.ForCurrentRun.Item("powerup_shuffle"), Vector2.Zero, 40, Alignment.Center, 110);
        }
        else
        {
            // A single card has no title: the screen passes null for the title's key when the
            // product is not combined.
            title.GameObject.SetActive(false);
            bundle.CoinValue = Amount(amounts, "Coins", GameEndArt.ForCurrentRun.Item("coins"), Vector2.Zero, 76, Alignment.Center);
        }

        var buy = Kit.Button(card, "$0.00", ButtonStyle.Green, new Vector2(290, 150), 52);
        buy.RectTransform.Place(Alignment.Right, new Vector2(290, 150), new Vector2(-26, -26));
        buy.GameObject.Name = "BuyButton";
        buy.OnClick.AddListener(bundle.OnBuyClick);
        bundle.ButtonBuy = buy.GameObject;
        // The price reuses the button's own label. OldValueRoom stays 0 here, so showing the old
        // price, which stands above the button, does not shift the new one.
        var price = buy.GameObject.AddComponent<ShopIconTextItem>();
        price.TextItem = buy.Label;
        bundle.PriceValue = price;
        var old = Kit.Node(card, "OldPrice");
        old.Place(Alignment.Right, new Vector2(180, 54), new Vector2(-80, 82));
        var oldLabel = Kit.Label(old, string.Empty, TextStyles.Body with { Size = 40, MinSize = 24, AutoSize = true, Wrap = false, Color = Palette.SoftText }, "Text");
        oldLabel.RectTransform.Stretch();
        var line = Kit.Image(old, "Strike", ShopArt.ForCurrentRun.StrikeLine);
        line.RectTransform.Place(Alignment.Center, new Vector2(150, 12));
        var rotator = old.GameObject.AddComponent<ShopSaleLineRotator>();
        rotator.TextSize = old;
        rotator.ShopSaleLine = line.RectTransform;
        // The rotator then reckons with a height of 30 instead of the box's 54, which makes a
        // flatter line: about 9.5 degrees over a width of 180 rather than 16.7.
        rotator.OverrideHeight = true;
        rotator.HeightValue = 30;
        price.PreviousValue = oldLabel;
        price.OldPriceContainer = old.GameObject;
        old.GameObject.SetActive(false);

        // Takes the same place and size as the buy button and starts hidden, as does the greyed
        // one, so the three must be moved or resized together.
        var watch = Kit.Button(card, string.Empty, ButtonStyle.Purple, new Vector2(290, 150), 48);
        watch.RectTransform.Place(Alignment.Right, new Vector2(290, 150), new Vector2(-26, -26));
        watch.GameObject.Name = "WatchAdButton";
        ScreenText.Term(watch.Label!, "shop/watch_ad");
        var video = Kit.Icon(watch.RectTransform, KitIcon.Video, 64);
        video.RectTransform.Place(Alignment.Left, new Vector2(64, 64), new Vector2(22, 6));
        // The left margin of 86 is the icon's offset of 22 plus its width of 64, so the text
        // starts where the icon ends.
        watch.Label!.RectTransform.Stretch(86, 20, 10, 26);
        watch.OnClick.AddListener(bundle.OnBuyClick);
        var watchView = watch.GameObject.AddComponent<WatchAdButtonView>();
        watchView.Button = watch;
        var greyed = Kit.Button(card, string.Empty, ButtonStyle.Grey, new Vector2(290, 150), 40);
        greyed.RectTransform.Place(Alignment.Right, new Vector2(290, 150), new Vector2(-26, -26));
        greyed.GameObject.Name = "WatchAdInactive";
        greyed.Interactable = false;
        var greyedText = ScreenText.Term(greyed.Label!, "shop/ad_loading");
        watchView.InactiveButton = greyed.GameObject;
        // Only the state without ad and internet gets the offline text; every other state reads as
        // loading.
        watchView.UiState = state => greyedText.Term = state == Ads.RewardedVideo.WatchAdButtonState.NoAdNoInternet ? "shop/ad_offline" : "shop/ad_loading";
        greyed.GameObject.SetActive(false);
        bundle.ButtonWatchAd = watch.GameObject;
        // Covers exactly the rectangle of the ordinary picture, so a change to one placement needs
        // the same change to the other.
        var adBackground = Kit.Image(card, "AdBackground", ShopArt.ForCurrentRun.VideoBundle);
        adBackground.PreserveAspect = true;
        adBackground.RectTransform.Place(Alignment.Left, new Vector2(270, 245), new Vector2(14, 4));
        adBackground.GameObject.SetActive(false);
        bundle.AdBundleBackground = adBackground.GameObject;
        watch.GameObject.SetActive(false);
        // The greyed button follows the watch button's place in the card's order, so it lies over it while shown.
        greyed.RectTransform.SetAsLastSibling();

        var deal = Kit.Image(card, "Deal", ShopArt.ForCurrentRun.Burst);
        deal.RectTransform.Place(Alignment.TopLeft, new Vector2(150, 150), new Vector2(-36, 44));
        deal.RectTransform.LocalAngle = 12;
        var dealText = Kit.Label(deal.Transform, string.Empty, TextStyles.Badge with { Size = 36, MinSize = 22, AutoSize = true, Wrap = true, LineSpacing = 0.9f }, "Text");
        dealText.RectTransform.Stretch(18, 18, 30, 36);
        bundle.DealLabelLocalize = dealText;
        bundle.DealLabelContainer = deal.GameObject;
        deal.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds an icon, a number and a hidden old number in one holder, and returns the component
    /// that sets both texts. A width above 200 gives the roomy arrangement for a line of its own,
    /// anything else the tight one for a shared row.
    /// </summary>
    private static ShopIconTextItem Amount(Transform parent, string name, Sprite icon, Vector2 offset, float size, Alignment alignment, float width = 340)
    {
        var holder = Kit.Node(parent, name);
        holder.Place(alignment, new Vector2(width, size + 20), offset);
        var item = holder.GameObject.AddComponent<ShopIconTextItem>();
        var picture = Kit.Image(holder, "Icon", icon);
        picture.PreserveAspect = true;
        picture.RectTransform.Place(Alignment.Left, new Vector2(size + 12, size + 12), new Vector2(width > 200 ? 30 : 0, 0));
        var text = Kit.Label(holder, "0", TextStyles.Counter with { Size = size, MinSize = 20, AutoSize = true, Wrap = false, Alignment = Engine.Text.TextAlignment.Left }, "Amount");
        // The text starts just past the icon. At size 76 and width 340 the icon runs from 30 to
        // 118 and the text starts at 130; at size 40 and width 110 the icon ends at 52 and the
        // text starts at 56.
        text.RectTransform.Stretch(size + (width > 200 ? 54 : 16), 0, 0, 0);
        item.TextItem = text;
        var old = Kit.Node(holder, "Old");
        // Beside the amount: a wide amount draws back to make room for it; a narrow one in a row keeps its size and
        // the old amount stands just past its end.
        var room = MathF.Max(width * 0.3f, 36);
        var wide = width > 200;
        // At width 110 the room is 36, so the offset of 18 puts half of the old amount's box
        // outside the holder.
        old.Place(Alignment.Right, new Vector2(room, size * 0.8f), new Vector2(wide ? -2 : room - 18, 0));
        // A clear gap, so the new amount and the struck one never run into each other.
        item.OldValueRoom = wide ? room + 18 : 0;
        var oldText = Kit.Label(old, string.Empty, TextStyles.Body with { Size = size * 0.72f, MinSize = 20, AutoSize = true, Wrap = false, Color = Palette.SoftText }, "Text");
        oldText.RectTransform.Stretch();
        var line = Kit.Image(old, "Strike", ShopArt.ForCurrentRun.StrikeLine);
        line.RectTransform.Place(Alignment.Center, new Vector2(room, 10));
        line.RectTransform.LocalAngle = -14;
        item.PreviousValue = oldText;
        item.OldPriceContainer = old.GameObject;
        // Must start inactive: SetPreviousValueText draws the amount back only while this is
        // hidden, which keeps repeated calls from shifting it again.
        old.GameObject.SetActive(false);
        return item;
    }
}
