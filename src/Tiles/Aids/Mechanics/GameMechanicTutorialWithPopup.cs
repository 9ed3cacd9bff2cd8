using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;

namespace Tiles.Aids.Mechanics;

/// <summary>
/// A mechanic explained by a plain popup with one button; the board stays as it is, neither locked nor darkened.
/// The base of a mechanic's tutorial shown by the game screen's overlay flow; no mechanic derives from it yet.
/// </summary>
public abstract class GameMechanicTutorialWithPopup(INavigation navigation, GameModel gameModel, Blocks blocks, TileGameAnalytics tileGameAnalytics)
    : BaseGameMechanicTutorial
{
    public const string BlockReason = "level_type_tutorial_shown";

    protected abstract string ScreenName { get; }

    protected abstract string TitleKey { get; }

    protected abstract string MessageKey { get; }

    protected abstract string YesButtonTextKey { get; }

    protected override async Task Show()
    {
        blocks.PowerUpReminderBlock.Block(BlockReason);
        MakeStateCompliant();
        tileGameAnalytics.LogScreenShown(ScreenName);
        var popup = navigation.Push<SimplePopup, SimplePopupIntent>(new SimplePopupIntent
        {
            TitleKey = TitleKey,
            MessageKey = MessageKey,
            YesButtonTextKey = YesButtonTextKey,
            HasNoButton = false,
            YesButtonAction = () =>
            {
                blocks.PowerUpReminderBlock.Unblock(BlockReason);
                MakeStateCompliant();
                tileGameAnalytics.LogScreenInteraction(ScreenName, "screen_element", "accept", (string?)null);
            },
        }, true);
        await popup.CloseTask;
    }

    private void MakeStateCompliant()
    {
        if (gameModel.GetGameStateData() is { } state)
            tileGameAnalytics.MakeGameStateAnalyticsCompliant(state);
    }
}
