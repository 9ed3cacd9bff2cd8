/*
 * Gives scene initializers their shared base: overridable hooks that do nothing by default, and
 * the logging of the app-start event. A derived class waits for the app's start and then hands the
 * load's context to ShowNextScreen, as MetaSceneInitializer does.
 */
using Engine.Injection;
using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.SceneLoading;

namespace Tiles.App.Startup;

/// <summary>What a scene shows first, once the app has started.</summary>
public interface ISceneInitializer
{
    void ShowNextScreen(SceneActivationContext activationContext);
}

/// <summary>The shared part of the scene initializers: the start-up steps named in the app-start event.</summary>
public abstract class BaseSceneInitializer(INavigation navigation, ISceneLoader sceneLoader, TileGameApplication tileGameApplication,
    TileGameAnalytics tileGameAnalytics, SDKStats tileStats) : ISceneInitializer, IInitializable, IDisposable
{
    /// <summary>
    /// The order must follow StartupSequenceState, which serves as the index of the first step not
    /// yet passed.
    /// </summary>
    private static readonly string[] ApiAnalyticsNames = ["game_server_init", "download_levels"];

    protected INavigation Navigation { get; } = navigation;

    protected ISceneLoader SceneLoader { get; } = sceneLoader;

    protected TileGameApplication TileGameApplication { get; } = tileGameApplication;

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void ShowNextScreen(SceneActivationContext activationContext) { }

    protected void LogAppStart(string screenName)
    {
        var state = Math.Clamp(TileGameApplication.StartupSequenceState, 0, ApiAnalyticsNames.Length);
        // State 0 gives "game_server_init, download_levels", state 1 gives "download_levels", and
        // state 2 gives null.
        var apiLeft = state >= ApiAnalyticsNames.Length ? null : string.Join(", ", ApiAnalyticsNames[state..]);
        tileGameAnalytics.LogAppStart(apiLeft, tileStats.FirstStartup, screenName);
    }
}
