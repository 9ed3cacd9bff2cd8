/*
 * Walks the player through up to three tracking prompts, each gated by its own remote flag.
 * ShowSequence drives the order; the explainer and the pre-emptive dialog share ShowPopup, while
 * the platform request polls for its callback. Each prompt logs its showing and its answer under
 * one screen name, told apart by type, and returns whether it was accepted.
 */
using Engine.Tasks;
using Quorvex.Platform.Callbacks;
using Quorvex.Sdk;

namespace Quorvex.Popups;

/// <summary>The tracking sequence: an explainer, a pre-emptive dialog and the platform's request, each switched remotely.</summary>
public static class IDFAPopupsHelper
{
    public const string TypeExplainer = "explainer";
    public const string TypePreEmptive = "pre_emptive";
    public const string TypeNative = "native";
    public const string ExplainerScreenTitleKey = "Native/explainer_title_1";
    public const string ExplainerScreenBodyKey = "Native/explainer_body_1";
    public const string ExplainerScreenYesKey = "Native/explainer_button_1";
    public const string NativeScreenTitleKey = "Native/TrackingUsageDescription_title";
    public const string NativeScreenBodyKey = "Native/TrackingUsageDescription";
    public const string NativeScreenYesKey = "Native/TrackingUsageDescription_yes";
    public const string NativeScreenNoKey = "Native/TrackingUsageDescription_no";
    private const string ScreenName = "IDFA";

    public static async Task ShowSequence(string source)
    {
        // A step that is switched off counts as passed, while a declined one ends the sequence.
        // With the explainer off and the pre-emptive dialog declined, the platform's request is
        // never made.
        if (ShouldShowExplainerPopup() && !await ShowExplainerPopup(source))
            return;
        if (ShouldShowPreEmptivePopup() && !await ShowPreEmptivePopup(source))
            return;
        if (ShouldShowNativePopup())
            await ShowNativePopup(source);
    }

    public static bool ShouldShowExplainerPopup() => SDK.RemoteConfig.GetBool("ios_idfa_explainer_popup_enabled");

    public static bool ExplainerAcceptsGDPR() => SDK.RemoteConfig.GetBool("ios_idfa_explainer_popup_accepts_gdpr");

    public static bool ShouldShowPreEmptivePopup() => SDK.RemoteConfig.GetBool("ios_idfa_fake_native_popup_enabled");

    public static bool ShouldShowNativePopup() => SDK.RemoteConfig.GetBool("ios_idfa_native_popup_enabled");

    public static async Task<bool> ShowExplainerPopup(string source)
    {
        var payload = new Dictionary<string, object?> { ["type"] = "att_explainer_popup" };
        // Read once before the dialog, so the view event and the consent that may follow rest on
        // the same flag value even if the remote config changes meanwhile.
        var acceptsGdpr = ExplainerAcceptsGDPR();
        if (acceptsGdpr)
            SDK.Analytics.LogEvent("GDPR_View", payload);
        var remote = SDK.RemoteConfig;
        // A remote translation key, when set and translated, replaces the default text; false
        // keeps the app's current language instead of the device's.
        var title = LocalizationHelper.GetLocalizedString(ExplainerScreenTitleKey, remote.GetString("ios_idfa_explainer_title_translation_key"), false);
        var body = LocalizationHelper.GetLocalizedString(ExplainerScreenBodyKey, remote.GetString("ios_idfa_explainer_body_translation_key"), false);
        var button = LocalizationHelper.GetLocalizedString(ExplainerScreenYesKey, remote.GetString("ios_idfa_explainer_button_translation_key"), false);
        // Passing no text for a refusal gives the dialog a single button.
        var accepted = await ShowPopup(source, TypeExplainer, title, body, button, null);
        // Accepting the explainer stores data-protection consent only when the remote flag ties
        // the two together; declining leaves the stored consent untouched.
        if (accepted && acceptsGdpr)
        {
            SDK.DataRegulations.GDPRConsentStatus = true;
            SDK.Analytics.LogEvent("GDPR_Consent", payload);
        }
        return accepted;
    }

    /// <summary>
    /// Uses the device's language where the app has it, falling back to the app's current language
    /// when that gives no text. There are no remote key overrides here.
    /// </summary>
    public static Task<bool> ShowPreEmptivePopup(string source) => ShowPopup(source, TypePreEmptive,
        LocalizationHelper.GetLocalizedString(NativeScreenTitleKey, null, true),
        LocalizationHelper.GetLocalizedString(NativeScreenBodyKey, null, true),
        LocalizationHelper.GetLocalizedString(NativeScreenYesKey, null, true),
        LocalizationHelper.GetLocalizedString(NativeScreenNoKey, null, true));

    public static async Task<bool> ShowPopup(string source, string type, string title, string message, string yesText, string? noText)
    {
        LogScreenShow(source, type);
        // A null or empty refusal text selects the one-button overload.
        var answer = string.IsNullOrEmpty(noText)
            ? await NativePopups.ShowPopup(title, message, yesText)
            : await NativePopups.ShowPopup(title, message, yesText, noText);
        LogScreenInteraction(type, answer);
        return answer;
    }

    public static async Task<bool> ShowNativePopup(string source)
    {
        // Null means no answer yet. The callback fills it in, and it may do so before
        // RequestAuthorization returns, in which case the loop below does not wait at all.
        IDFAPlugin.Status? reported = null;
        IDFAPlugin.RequestAuthorization(status => reported = status);
        LogScreenShow(source, TypeNative);
        // Yields one frame at a time until the callback has reported, so the returned task
        // completes only after an answer.
        while (reported is null)
            await Wait.NextFrame();
        var accepted = reported == IDFAPlugin.Status.Authorized;
        LogScreenInteraction(TypeNative, accepted);
        // The advertising id is refreshed after a grant without being awaited, so the popup pass
        // does not wait for it.
        if (accepted)
            IDFAHelper.ForceRefresh().Forget("[QVXSDK][Popups] Advertising id refresh");
        return accepted;
    }

    public static void LogScreenShow(string source, string type) =>
        SDK.Analytics.LogScreenShown(ScreenName, "type", type, new Dictionary<string, object?> { ["source"] = source });

    public static void LogScreenInteraction(string type, bool accept) =>
        SDK.Analytics.LogEvent("Screen_Interaction", "screen_element", accept ? "accept" : "decline", null, ScreenName,
            new Dictionary<string, object?> { ["type"] = type });
}
