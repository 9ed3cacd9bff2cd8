using Quorvex.UI.Navigation;
using Tiles.Process;
using Tiles.Screens.Game;
using Tiles.UI.Navigation;

namespace Tiles.Debug.Play;

/// <summary>The debug-play screens on the stack of the scene that plays the level.</summary>
public sealed class DebugPlayScreens(INavigation navigation, NavigationContainer navigationContainer) : IDebugPlayScreens
{
    public async Task AskForSeed()
    {
        var screen = navigation.Push<DebugPlayScreen>(true);
        await screen.CloseTask;
    }

    public void ShowDealtIcons() => ShowOverTheGame().Forget("Showing the dealt icons failed");

    /// <summary>Waits for the popups before the deal to leave, so the counts come up over the board itself.</summary>
    private async Task ShowOverTheGame()
    {
        var stack = navigationContainer.SceneNavigation ?? navigation;
        await Wait.Until(() => stack.Stack.Count > 0 && stack.Stack[^1] is GameScreen);
        stack.Push<DebugPlayInfoScreen>(true);
    }
}
