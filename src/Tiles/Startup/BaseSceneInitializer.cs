/*
 * Gives scene initializers their shared services, app-start logging and the closing of screens on
 * a scene change. Initialize subscribes to SceneChanging and Dispose unsubscribes, so an override
 * of either must call the base method to keep that pairing.
 */
using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.SceneLoading;

namespace Tiles.Startup;

/// <summary>The shared part of the scene initializers: the start-up steps named in the app-start event.</summary>
public abstract class BaseSceneInitializer(INavigation navigation, ISceneLoader sceneLoader, TileGameApplication tileGameApplication,
    TileGameAnalytics tileGameAnalytics, SDKStats tileStats) : ISceneInitializer, IInitializable, IDisposable
{
    /// <summary>
    /// The order matters: LogAppStart uses the startup state as an index and reports the names from
    /// there on.
    /// </summary>
    private static readonly string[] ApiAnalyticsNames = ["game_server_init", "download_levels"];

    protected INavigation Navigation { get; } = navigation;

    protected ISceneLoader SceneLoader { get; } = sceneLoader;

    protected TileGameApplication TileGameApplication { get; } = tileGameApplication;

    protected TileGameAnalytics TileGameAnalytics { get; } = tileGameAnalytics;

    public virtual void Initialize() => SceneLoader.SceneChanging += OnSceneChanging;

    public virtual void Dispose() => SceneLoader.SceneChanging -= OnSceneChanging;

    public virtual void ShowNextScreen(SceneActivationContext activationContext) { }

    protected void LogAppStart(string screenName)
    {
        // State 0 reports "game_server_init, download_levels", 1 reports "download_levels", and 2
        // or more reports null. The clamp also keeps a negative state from breaking the slice.
        var state = Math.Clamp(TileGameApplication.StartupSequenceState, 0, ApiAnalyticsNames.Length);
        var apiLeft = state >= ApiAnalyticsNames.Length ? null : string.Join(", ", ApiAnalyticsNames[state..]);
        TileGameAnalytics.LogAppStart(apiLeft, tileStats.FirstStartup, screenName);
    }

    /// <summary>Every screen of the scene's stack closes at once, while the transition covers the screen.</summary>
    private void OnSceneChanging()
    {
        Navigation.PopToRoot(false);
        // PopToRoot leaves the root screen open, so it takes this further Pop to close it.
        Navigation.Pop(false).Forget("Closing the scene's last screen failed");
    }
}
