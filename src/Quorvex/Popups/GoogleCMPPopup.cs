/*
 * Ties the consent platform's form into the popup passes. Counting and the due check both combine
 * the remote trigger rules of the base class with GoogleCMP.ConsentRequired, and Show then awaits
 * the form and records the outcome.
 */
using Quorvex.Consent;
using Quorvex.Platform.Logging;
using Quorvex.Sdk;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>The consent platform's form: due while it says consent is required; its answer, yes or no, is stored.</summary>
public sealed class GoogleCMPPopup : Popup
{
    public override string Name => "Google_CMP";

    /// <summary>
    /// While consent is not required the counter stands still; it is not set back to 0, since
    /// ResetAppStartCount keeps its default of false.
    /// </summary>
    public override bool IncrementAppStartCount() => base.IncrementAppStartCount() && GoogleCMP.ConsentRequired();

    public override bool ShouldShow(TriggerCondition condition)
    {
        if (!base.ShouldShow(condition))
            return false;
        var required = GoogleCMP.ConsentRequired();
        Logger.Log($"[QVXSDK][Popups] > ConsentRequired: {required}");
        return required;
    }

    public override async Task Show(string source)
    {
        var payload = new Dictionary<string, object?> { ["type"] = "google_cmp_popup" };
        Logger.Log("[QVXSDK][Popups] GoogleCMPPopup.Show(" + source + ")");
        SDK.Analytics.LogEvent("GDPR_View", payload);
        await GoogleCMP.ShowPopup();
        var consent = GoogleCMP.TCStringHasConsent;
        Logger.Log($"[QVXSDK][Popups] GoogleCMPPopup.Show({source}) Consent: {consent}");
        // Stored before the early return, so a refusal replaces an earlier consent too; only the
        // consent event is skipped.
        SDK.DataRegulations.GDPRConsentStatus = consent;
        if (!consent)
            return;
        payload["tcstring"] = GoogleCMP.TCString;
        SDK.Analytics.LogEvent("GDPR_Consent", payload);
    }
}
