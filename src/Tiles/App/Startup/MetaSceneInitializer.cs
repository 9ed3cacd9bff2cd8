using Engine.Tasks;
using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.App.Events;
using Tiles.App.SceneLoading;
using Tiles.Interim;
using Tiles.Screens.Home;

namespace Tiles.App.Startup;

/// <summary>Shows the home screen once the app has started, and announces the first screen before anything comes over it.</summary>
public sealed class MetaSceneInitializer(AdditiveSceneLoader sceneActivationContextContainer, INavigation navigation, AppEvents appEvents,
    TileGameApplication tileGameApplication, TileGameAnalytics tileGameAnalytics, SDKStats tileStats)
    : BaseSceneInitializer(navigation, sceneActivationContextContainer, tileGameApplication, tileGameAnalytics, tileStats)
{
    public const string AppStartSource = "App_Start";

    public HomeScreen? HomeScreen { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        InitializeAsync().Forget("Starting the meta scene failed");
    }

    public override void ShowNextScreen(SceneActivationContext activationContext)
    {
        if (activationContext.TransitionDirection == SceneTransitionDirection.StartupToMeta)
            LogAppStart("Map");
        ShowHome(activationContext.TransitionDirection == SceneTransitionDirection.StartupToMeta ? AppStartSource : "Game_Screen").Forget("Showing the home screen failed");
    }

    private async Task InitializeAsync()
    {
        await TileGameApplication.AppStartedTask;
        ShowNextScreen(sceneActivationContextContainer.ActivationContext);
    }

    private async Task ShowHome(string source)
    {
        HomeScreen = Navigation.Push<HomeScreen, HomeScreenIntent>(new HomeScreenIntent(source), true);
        await HomeScreen.OpenTask;
        appEvents.TryInvokeFirstScreenRendered();
    }
}
