using Quorvex.UI.Screens;
using Tiles.Analytics.Shop;

namespace Tiles.Shop.Purchases;

/// <summary>
/// The shop's error message: offline, the connection failed, or the store refused the payment. Its screen name picks
/// its texts and is logged as the screen shown; otherwise it is the plain message popup.
/// </summary>
public sealed class ShopErrorPopup : SimplePopup<ShopErrorPopupIntent>
{
    private static readonly Dictionary<string, (string Title, string Message, string Yes)> Keys = new()
    {
        [ShopErrorPopupIntent.UserOffline] = ("shop/error_message/title", "shop/error_message/description", "shop/error_message/ok_button"),
        [ShopErrorPopupIntent.ConnectionFailed] = ("shop/error_message/title", "shop/error_message/description", "shop/error_message/ok_button"),
        [ShopErrorPopupIntent.PurchaseFailed] = ("shop/purchase_failed_popup/title", "shop/purchase_failed_popup/description", "shop/error_message/ok_button"),
    };

    private TileShopAnalyticsHelper? shopAnalyticsHelper;

    /// <summary>The popup's picture: the unplugged cord, or the declined card when the store refused the payment.</summary>
    public Image? Picture { get; set; }

    public Sprite? PurchaseFailedPicture { get; set; }

    [Inject]
    public void Inject(TileShopAnalyticsHelper shopAnalyticsHelper) => this.shopAnalyticsHelper = shopAnalyticsHelper;

    protected override void OnScreenLoading()
    {
        var intent = Intent ?? new ShopErrorPopupIntent();
        if (intent.ErrorScreenName is { } name && Keys.TryGetValue(name, out var keys))
        {
            intent.TitleKey = keys.Title;
            intent.MessageKey = keys.Message;
            intent.YesButtonTextKey = keys.Yes;
        }
        if (intent.ErrorScreenName == ShopErrorPopupIntent.PurchaseFailed && Picture is not null && PurchaseFailedPicture is not null)
            Picture.Sprite = PurchaseFailedPicture;
        intent.SourceScreenName ??= TileShopAnalytics.GetAnalyticsSourceScreenName(Navigation);
        if (intent.ErrorScreenName is { } screen)
            shopAnalyticsHelper?.LogScreenShown(screen, intent.SourceScreenName, intent.ArgumentType, intent.ArgumentValue);
        base.OnScreenLoading();
    }

    public void UpdateTextWithLocalization() => GetLocalizedText();
}
