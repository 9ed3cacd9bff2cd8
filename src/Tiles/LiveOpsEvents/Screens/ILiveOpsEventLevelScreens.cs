using Quorvex.UI.Navigation;

namespace Tiles.LiveOpsEvents.Screens;

/// <summary>Whether a level or its end is on a screen stack; the screens that answer sit above the events.</summary>
public interface ILiveOpsEventLevelScreens
{
    bool IsGameScreenOpen(INavigation? navigation);

    bool IsGameEndScreenOpen(INavigation? navigation);

    /// <summary>Whether the newer win screen, which counts this level's progress up on its badges, is on the stack.</summary>
    bool IsNewWinScreenOpen(INavigation? navigation);
}
