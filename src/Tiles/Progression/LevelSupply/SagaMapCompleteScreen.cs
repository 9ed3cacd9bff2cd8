/*
 * Shows an online or offline description when it loads, and reports whether the player chose
 * random levels. The play button sets closeTaskResult and then closes; another way of closing
 * leaves the result as it was. Both paths end in Close, which logs the choice.
 */
using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.App.Network;
using Tiles.UI.Kit;

namespace Tiles.Progression.LevelSupply;

/// <summary>Every level is won: the player may go on with random levels; the result is true when they chose to.</summary>
public sealed class SagaMapCompleteScreen : UIScreen<EmptyIntent>
{
    public const string DescriptionTerm = "result_screen_win/last_level_description";
    public const string DescriptionOfflineTerm = "result_screen_win/last_level_description/no_internet";

    private INetworkStateProvider? networkStateProvider;
    private TileGameAnalytics? tileGameAnalytics;

    public Label? PopupDescriptionLocalize { get; set; }

    [Inject]
    public void Inject(INetworkStateProvider networkStateProvider, TileGameAnalytics tileGameAnalytics)
    {
        this.networkStateProvider = networkStateProvider;
        this.tileGameAnalytics = tileGameAnalytics;
    }

    protected override void OnScreenLoaded()
    {
        // Only a provider that reports no connection selects the offline text; a missing provider
        // counts as online.
        if (PopupDescriptionLocalize is not null)
            ScreenText.Term(PopupDescriptionLocalize, networkStateProvider?.IsConnected == false ? DescriptionOfflineTerm : DescriptionTerm);
    }

    public void OnPlayRandomClicked()
    {
        // Has to come before Close, which reads the result for analytics.
        closeTaskResult = true;
        Close();
    }

    public override void Close()
    {
        base.Close();
        tileGameAnalytics?.LogAllLevelsCompletedScreenInteraction(closeTaskResult);
    }
}
