using Engine.Localization;
using Quorvex.Platform.DataRegulations;
using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.App.Config;

namespace Tiles.Screens.Privacy;

/// <summary>
/// The privacy policy and terms popup: accepting stores consent and reports it;
/// closing any other way leaves the consent untouched and answers false.
/// </summary>
public sealed class PPTCScreen : UIScreen<EmptyIntent>
{
    private DataRegulationsManager? dataRegulationsManager;
    private TileGameAnalytics? analytics;

    public Label? Title { get; set; }

    public Label? Body { get; set; }

    public Label? Button { get; set; }

    public Dictionary<string, object?> GdprTypePayload { get; } = new() { ["type"] = "pp_t&c_popup" };

    [Inject]
    public void Inject(DataRegulationsManager dataRegulationsManager, TileGameAnalytics analytics)
    {
        this.dataRegulationsManager = dataRegulationsManager;
        this.analytics = analytics;
    }

    protected override void OnScreenLoaded()
    {
        var config = TileGameConfig.PrivacyPolicyConfig;
        SetTerm(Title, config.TitleTranslationKey, "pp_tc_popup/header");
        SetTerm(Body, config.BodyTranslationKey, "pp_tc_popup/description");
        SetTerm(Button, config.ButtonTranslationKey, "pp_tc_popup/accept_button");
    }

    public void OnAcceptClicked()
    {
        closeTaskResult = true;
        if (dataRegulationsManager is not null)
            dataRegulationsManager.GDPRConsentStatus = true;
        analytics?.LogEvent("GDPR_Consent", GdprTypePayload);
        Close();
    }

    /// <summary>A remote key the texts do not know falls back to the built-in one, for that label only.</summary>
    private static void SetTerm(Label? label, string? key, string fallback)
    {
        if (label is null)
            return;
        var term = !string.IsNullOrEmpty(key) && Translations.Manager.HasTranslation(key) ? key : fallback;
        var localize = label.GameObject.GetComponent<Localize>() ?? label.GameObject.AddComponent<Localize>();
        localize.Term = term;
    }
}
