/*
 * Asks in a popup of the game's own first and makes the platform's review request only after a
 * yes. ShouldShow turns the popup down once a yes is stored, before the base class checks its
 * trigger condition. Show logs the popup and the answer, and on a yes stores it, logs the native
 * popup and makes the request.
 */
using Engine.Localization;
using Quorvex.Platform.Callbacks;
using Quorvex.Popups;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.App.StoredValues;
using Tiles.UI.Navigation;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Tiles.Popups;

/// <summary>The rating request: asked again after a no, never again after a yes.</summary>
public sealed class TileGameRateUsPopup(TileGameFrontNavigation navigation, TileGameAnalytics tileGameAnalytics) : Popup
{
    public const string PopupName = "Rate_Us";
    public const string KeyTitle = "PopupRateUsTitle";
    public const string KeyMessage = "PopupRateUsMessage";
    public const string KeyYes = "PopupRateUsYes";
    public const string KeyNo = "PopupRateUsNo";
    public const string PrefsKeyUserSawRateUsPopup = "user_saw_rate_us_popup";

    /// <summary>
    /// Set only by a yes, despite its name: having seen the popup and answered no leaves it false.
    /// </summary>
    private readonly PlayerPrefsValueBool userSawRateUsPopup = new(PrefsKeyUserSawRateUsPopup, false, forceSave: true);

    public override string Name => PopupName;

    public string RateUsTitle => Translations.Get(KeyTitle);

    public string RateUsMessage => Translations.Get(KeyMessage);

    public string YesButton => Translations.Get(KeyYes);

    public string NoButton => Translations.Get(KeyNo);

    public override bool ShouldShow(TriggerCondition condition) => !userSawRateUsPopup.Value && base.ShouldShow(condition);

    public override async Task Show(string source)
    {
        tileGameAnalytics.LogPopupShown(PopupName, TileGameAnalytics.PopupTypePreEmptive, source);
        var intent = new SimplePopupIntent
        {
            Title = RateUsTitle,
            Message = RateUsMessage,
            YesButtonText = YesButton,
            NoButtonText = NoButton,
            HasNoButton = true,
        };
        var yes = await navigation.ShowPopup<SimplePopup>(intent, true);
        tileGameAnalytics.LogPopupInteraction(PopupName, TileGameAnalytics.PopupTypePreEmptive, yes);
        if (!yes)
            return;
        // Stored before the native request, so a failure there does not bring the question back.
        userSawRateUsPopup.Value = true;
        tileGameAnalytics.LogPopupShown(PopupName, TileGameAnalytics.PopupTypeNative, source);
        ShowRealRateUsPopup();
    }

    /// <summary>
    /// Called directly, it neither logs nor touches the stored answer; both happen in Show.
    /// </summary>
    public static void ShowRealRateUsPopup() => NativeReviewRequest.RequestReview();
}
