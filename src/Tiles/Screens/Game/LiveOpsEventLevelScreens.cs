using Quorvex.UI.Navigation;
using Tiles.GameEnd.Background;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Screens;

namespace Tiles.Screens.Game;

/// <summary>Tells the events' widgets whether a level, or a level's end, is on a screen stack.</summary>
public sealed class LiveOpsEventLevelScreens : ILiveOpsEventLevelScreens
{
    public bool IsGameScreenOpen(INavigation? navigation) => navigation?.Stack.Any(s => s is GameScreen) == true;

    public bool IsGameEndScreenOpen(INavigation? navigation) => navigation?.Stack.Any(s => s is GameEndScreen) == true;

    public bool IsNewWinScreenOpen(INavigation? navigation) => navigation?.Stack.Any(s => s is GameEndV3WinFlowScreen) == true;
}
