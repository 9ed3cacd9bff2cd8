/*
 * Fills one shop bundle from its catalogue values and reports presses on it with the product id.
 * SetBundleValue does all the display work: it sets amounts and price, hides empty parts, picks
 * the button and chooses the deal label. It also stores the product id and price type, which
 * OnBuyClick later reads to raise either the buy or the watch-ad event. So SetBundleValue has to
 * run before a press can carry the right product.
 */
using Engine.Localization;
using Quorvex.LiveOpsClient.Catalog;
using Tiles.Economy.Shop;
using Tiles.UI.Kit;

namespace Tiles.Shop.Screen;

/// <summary>
/// One bundle of the shop: its picture, title, amounts (with the old ones struck through for a more-value sale), its
/// price (and the old price for a price cut), the deal label and the buy or watch-ad button. Any part the template
/// leaves out is skipped.
/// </summary>
public sealed class ShopBundle : Behaviour
{
    public const string MoreValueTerm = "shop/more_value";
    public const string PriceCutTerm = "shop/price_cut";
    public const string ParamName = "Param0";

    private readonly SaleRewardsConverter saleRewardsConverter = new();

    public event Action<string?>? BundlePressed;

    public event Action<string?>? WatchAdPressed;

    public GameObject? TitleContainer { get; set; }

    public Label? TitleText { get; set; }

    public Image? BundleBackground { get; set; }

    public ShopIconTextItem? CoinValue { get; set; }

    public ShopIconTextItem? MagicWandValue { get; set; }

    public ShopIconTextItem? UndoValue { get; set; }

    public ShopIconTextItem? ShuffleValue { get; set; }

    public ShopIconTextItem? PriceValue { get; set; }

    public Label? DealLabelLocalize { get; set; }

    public GameObject? DealLabelContainer { get; set; }

    public GameObject? ButtonBuy { get; set; }

    public GameObject? ButtonWatchAd { get; set; }

    public GameObject? AdBundleBackground { get; set; }

    public GameObject? Separator { get; set; }

    public string? ProductId { get; private set; }

    public PriceType PriceType { get; private set; }

    /// <summary>
    /// The amounts passed in are the ones before a more-value sale; the raised ones are worked out
    /// here.
    /// </summary>
    public void SetBundleValue(Sprite? backgroundSprite, long coins, long magicPowerUp, long shufflePowerUp, long undoPowerUp, PriceType priceType, string price,
        string oldPrice, int priceCutPercent, string? titleKey, string? productId, string? labelKey, SaleType saleType, ShopItemSaleData? saleData)
    {
        // Without a sprite the background keeps the picture it already has.
        if (backgroundSprite is not null && BundleBackground is not null)
            BundleBackground.Sprite = backgroundSprite;
        if (string.IsNullOrEmpty(titleKey))
            TitleContainer?.SetActive(false);
        else if (TitleText is not null)
            ScreenText.Term(TitleText, titleKey);
        // The separator stands between coins and power-ups, so it needs at least one of each: 500
        // coins with no power-ups hides it.
        Separator?.SetActive(coins > 0 && magicPowerUp + shufflePowerUp + undoPowerUp > 0);
        // In a more-value sale the raised amount is the main value and the passed one the old
        // value. Without sale data the plain amounts are shown, with 0 meaning no old value.
        if (saleType == SaleType.MoreValue && saleData is not null)
        {
            UpdateTextObject(CoinValue, Sale(saleData, coins), coins);
            UpdateTextObject(MagicWandValue, Sale(saleData, magicPowerUp), magicPowerUp);
            UpdateTextObject(UndoValue, Sale(saleData, undoPowerUp), undoPowerUp);
            UpdateTextObject(ShuffleValue, Sale(saleData, shufflePowerUp), shufflePowerUp);
        }
        else
        {
            UpdateTextObject(CoinValue, coins, 0);
            UpdateTextObject(MagicWandValue, magicPowerUp, 0);
            UpdateTextObject(UndoValue, undoPowerUp, 0);
            UpdateTextObject(ShuffleValue, shufflePowerUp, 0);
        }
        ButtonBuy?.SetActive(priceType != PriceType.Ads);
        if (ButtonWatchAd is not null)
        {
            ButtonWatchAd.SetActive(priceType == PriceType.Ads);
            // The ad background only fills in when no sprite was given, and is left untouched when
            // the bundle has no watch-ad button.
            AdBundleBackground?.SetActive(priceType == PriceType.Ads && backgroundSprite is null);
        }
        // An empty old price becomes null, which means there is no previous value to set.
        UpdateTextObject(PriceValue, price, string.IsNullOrEmpty(oldPrice) ? null : oldPrice);
        ProductId = productId;
        PriceType = priceType;
        // The first match wins. A given labelKey beats both sale labels, and an empty one hides
        // the label even during a sale. For more value, Percents counts the whole amount, so 150
        // is shown as "50". A price cut below 1 percent gets no label.
        if (labelKey is not null)
            UpdateDealLabelText(labelKey, null);
        else if (saleType == SaleType.MoreValue && saleData is not null)
            UpdateDealLabelText(MoreValueTerm, (saleData.Percents - 100).ToString(CultureInfo.InvariantCulture));
        else if (saleType == SaleType.PriceCut && priceCutPercent >= 1)
            UpdateDealLabelText(PriceCutTerm, priceCutPercent.ToString(CultureInfo.InvariantCulture));
        else
            UpdateDealLabelText(string.Empty, null);
    }

    /// <summary>
    /// Serves both price kinds: the price type stored by the last SetBundleValue decides which
    /// event is raised.
    /// </summary>
    public void OnBuyClick()
    {
        if (PriceType == PriceType.Ads)
            WatchAdPressed?.Invoke(ProductId);
        else
            BundlePressed?.Invoke(ProductId);
    }

    private long Sale(ShopItemSaleData sale, long amount) => saleRewardsConverter.GetSaleQuantity(sale, amount);

    /// <summary>
    /// Amounts below 1 turn into null, so a bundle with 0 shuffles hides that item instead of
    /// showing a zero.
    /// </summary>
    private static void UpdateTextObject(ShopIconTextItem? item, long value, long oldValue) =>
        UpdateTextObject(item, value < 1 ? null : Amount(value), oldValue < 1 ? null : Amount(oldValue));

    // Grouped in the player's language like the coin bar's count, so "1.200" reads the same in the bundle, the bar and the reward screen.
    private static string Amount(long value) => Translations.Count(value);

    private static void UpdateTextObject(ShopIconTextItem? item, string? value, string? oldValue)
    {
        if (item is null)
            return;
        // An empty value hides the whole item, and its old value is then not looked at.
        if (string.IsNullOrEmpty(value))
        {
            item.GameObject.SetActive(false);
            return;
        }
        item.GameObject.SetActive(true);
        item.SetText(value);
        if (oldValue is not null)
            item.SetPreviousValueText(oldValue);
    }

    private void UpdateDealLabelText(string labelKey, string? paramValue)
    {
        // An empty key is how SetBundleValue asks for no label; the container is hidden with it so
        // no empty tag remains.
        if (DealLabelLocalize is null || string.IsNullOrEmpty(labelKey))
        {
            DealLabelContainer?.SetActive(false);
            return;
        }
        ScreenText.Term(DealLabelLocalize, labelKey);
        DealLabelContainer?.SetActive(true);
        // Only the sale labels pass a number; a label given by the caller is shown without a
        // parameter.
        if (paramValue is not null)
            ScreenText.Param(DealLabelLocalize, ParamName, paramValue);
    }
}
