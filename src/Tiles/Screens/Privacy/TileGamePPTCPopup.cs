/*
 * Decides whether the privacy popup is due, shows it and reports the answer. A stored consent
 * value rules it out; otherwise the base class's trigger rules decide.
 */
using Quorvex.Platform.DataRegulations;
using Quorvex.Popups;
using Tiles.Analytics;
using Tiles.UI.Navigation;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Tiles.Screens.Privacy;

/// <summary>The privacy policy and terms: due until any consent value is stored.</summary>
public sealed class TileGamePPTCPopup(TileGameFrontNavigation navigation, DataRegulationsManager dataRegulationsManager, TileGameAnalytics tileGameAnalytics) : Popup
{
    public const string PopupName = "Privacy_Policy";

    public override string Name => PopupName;

    public override bool ShouldShow(TriggerCondition condition) => !dataRegulationsManager.HasGDPRConsentStatus && base.ShouldShow(condition);

    public override async Task Show(string source)
    {
        tileGameAnalytics.LogScreenShown(PopupName, null, null, source);
        // Waits until the screen is closed. OnAcceptClicked sets the result to true; closing
        // without it logs "decline" and stores nothing, so the popup stays due.
        var accepted = await navigation.Push<PPTCScreen>(true).CloseTask;
        tileGameAnalytics.LogScreenInteraction(PopupName, "screen_element", accepted ? "accept" : "decline", source);
    }
}
