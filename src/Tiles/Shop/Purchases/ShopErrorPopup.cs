using Engine.Injection;
using Engine.Localization;
using Engine.Scenes;
using Engine.UI.Graphics;
using Quorvex.Analytics.Hub;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Analytics.Shop;

namespace Tiles.Shop.Purchases;

/// <summary>
/// The shop's error message: offline, the connection failed, or the store refused the payment. Its texts follow the
/// language while it is open; closed any other way it gives its default answer (no with two buttons, else yes).
/// </summary>
public sealed class ShopErrorPopup : UIScreen<ShopErrorPopupIntent>
{
    private static readonly Dictionary<string, (string Title, string Message, string Yes)> Keys = new()
    {
        [ShopErrorPopupIntent.UserOffline] = ("shop/error_message/title", "shop/error_message/description", "shop/error_message/ok_button"),
        [ShopErrorPopupIntent.ConnectionFailed] = ("shop/error_message/title", "shop/error_message/description", "shop/error_message/ok_button"),
        [ShopErrorPopupIntent.PurchaseFailed] = ("shop/purchase_failed_popup/title", "shop/purchase_failed_popup/description", "shop/error_message/ok_button"),
    };

    private Action? closeAction;
    private Action? yesAction;
    private Action? noAction;
    private LocalizationManager? localization;
    private TileShopAnalyticsHelper? shopAnalyticsHelper;

    public Label? TitleText { get; set; }

    public Label? Text { get; set; }

    public Label? YesButtonText { get; set; }

    public Label? NoButtonText { get; set; }

    public GameObject? NoButton { get; set; }

    [Inject]
    public void Inject(TileShopAnalyticsHelper shopAnalyticsHelper) => this.shopAnalyticsHelper = shopAnalyticsHelper;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        var intent = Intent ?? new ShopErrorPopupIntent();
        if (intent.ErrorScreenName is { } name && Keys.TryGetValue(name, out var keys))
        {
            intent.TitleKey = keys.Title;
            intent.MessageKey = keys.Message;
            intent.YesButtonTextKey = keys.Yes;
        }
        intent.SourceScreenName ??= TileShopAnalytics.GetAnalyticsSourceScreenName(Navigation);
        if (intent.ErrorScreenName is { } screen)
            shopAnalyticsHelper?.LogScreenShown(screen, intent.SourceScreenName, intent.ArgumentType, intent.ArgumentValue);
        UpdateTextWithLocalization();
        localization = Translations.Manager;
        localization.Localized += UpdateTextWithLocalization;
        if (IsAlive(NoButton))
            NoButton!.SetActive(intent.HasNoButton);
        yesAction = () =>
        {
            closeTaskResult = true;
            intent.YesButtonAction?.Invoke();
        };
        noAction = () =>
        {
            closeTaskResult = false;
            intent.NoButtonAction?.Invoke();
        };
        closeAction = intent.HasNoButton ? noAction : yesAction;
    }

    public void YesButtonClicked()
    {
        closeAction = yesAction;
        Close();
    }

    public void NoButtonClicked()
    {
        closeAction = noAction;
        Close();
    }

    public override void OnClose()
    {
        base.OnClose();
        Unsubscribe();
        closeAction?.Invoke();
    }

    public override Event? ScreenShownEvent() => Intent?.ScreenShownEvent;

    public void UpdateTextWithLocalization()
    {
        var intent = Intent ?? new ShopErrorPopupIntent();
        Apply(TitleText, intent.TitleKey, intent.Title);
        Apply(Text, intent.MessageKey, intent.Message);
        Apply(YesButtonText, intent.YesButtonTextKey, intent.YesButtonText);
        Apply(NoButtonText, intent.NoButtonTextKey, intent.NoButtonText);
    }

    private static void Apply(Label? label, string? key, string? fallback)
    {
        if (IsAlive(label))
            label!.Text = LocalizationUtils.GetLocalizedText(key, fallback) ?? string.Empty;
    }

    private void Unsubscribe()
    {
        if (localization is not null)
            localization.Localized -= UpdateTextWithLocalization;
        localization = null;
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }
}
