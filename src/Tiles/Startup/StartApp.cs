using Engine.Hosting;
using Tiles.BoardOnly;

namespace Tiles.Startup;

/// <summary>
/// The app the program and the harness start: the game; with the launch value "level" (as in <c>--level 24</c>)
/// it plays that level alone on the board instead.
/// </summary>
public static class StartApp
{
    public static IApp Create() => new ChosenAtStart();

    /// <summary>
    /// Puts the splash's look up for the program's first frame, before the app starts (<see cref="Screens.Splash.LaunchCover"/>);
    /// the board alone shows no splash, so gets none. Answers whether one is up.
    /// </summary>
    public static bool ShowLaunchCover(EngineHost host)
    {
        using (host.Runtime.Enter())
        {
            Skins.CustomResourcesApiInstaller.InitializeRuntime();
            if (Application.LaunchValues.Has(BoardPlayApp.LevelLaunchValue))
                return false;
            Screens.Splash.LaunchCover.Show();
            return true;
        }
    }

    /// <summary>Launch values are known only once the host runs, so the choice is made at start.</summary>
    private sealed class ChosenAtStart : IApp
    {
        private IApp? chosen;

        public IApp? Chosen => chosen;

        public void Start(EngineHost host)
        {
            chosen = Application.LaunchValues.Has(BoardPlayApp.LevelLaunchValue) ? new BoardPlayApp() : new TileGameApp();
            chosen.Start(host);
        }

        public void Stop() => chosen?.Stop();
    }
}
