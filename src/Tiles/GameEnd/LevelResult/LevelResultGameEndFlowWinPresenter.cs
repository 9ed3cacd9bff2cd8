/*
 * Shows the short win celebration for a victory and passes its skip on to the flow. The screen
 * calls Skip here, which logs the press and then triggers the GameEndFlowSkip shared with the
 * flow.
 */
using Tiles.GameEnd.Flow;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The short celebration after a win, which closes itself; its skip button presses the flow's skip switch.</summary>
public sealed class LevelResultGameEndFlowWinPresenter(LevelResultPresenterServices services, GameEndFlowSkip gameEndFlowSkip)
    : BaseLevelResultGameEndFlowPresenter(services)
{
    public override bool ShouldBeShown() => PresenterIntent is { IsVictory: true };

    protected override BaseLevelResultGameEndFlowScreen? PushScreen(LevelResultGameEndIntent intent)
    {
        // The screen is logged as shown only when it offers the skip button.
        if (intent.ShowSkipButton)
            Services.TileGameAnalytics.LogScreenShown(TileGameScreenNames.GameEndWinFlow);
        return Push<LevelResultGameEndFlowWinScreen>(intent);
    }

    public void Skip()
    {
        Services.TileGameAnalytics.LogScreenInteraction(TileGameScreenNames.GameEndWinFlow, "screen_element", "skip", (IDictionary<string, object?>?)null);
        gameEndFlowSkip.Skip();
    }
}
