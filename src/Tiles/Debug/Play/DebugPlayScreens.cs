using Quorvex.UI.Navigation;
using Tiles.Process;

namespace Tiles.Debug.Play;

/// <summary>The debug-play screens on the scene's own stack.</summary>
public sealed class DebugPlayScreens(INavigation navigation) : IDebugPlayScreens
{
    public async Task AskForSeed()
    {
        var screen = navigation.Push<DebugPlayScreen>(true);
        await screen.CloseTask;
    }

    public void ShowDealtIcons() => navigation.Push<DebugPlayInfoScreen>(true);
}
