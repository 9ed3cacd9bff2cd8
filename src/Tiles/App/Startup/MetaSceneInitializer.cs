using Engine.Tasks;
using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.Authentication;
using Tiles.App.SceneLoading;
using Tiles.Interim;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Saga;
using Tiles.UI.Navigation;

namespace Tiles.App.Startup;

/// <summary>
/// Shows the meta scene's first screen once the app has started: at the run's first launch through the map game
/// (the tutorial level or the map), else the map, with the popup of a level that could not be played.
/// </summary>
public sealed class MetaSceneInitializer(IAuthenticationService authenticationService, IDailyChallengeModel dailyChallengeModel, MapGame mapGame,
    INavigation navigation, NavigationHelper navigationHelper, MapLevelPopupsHandler popupsHandler,
    SceneActivationContextContainer sceneActivationContextContainer, TileGameApplication tileGameApplication, ISceneLoader sceneLoader,
    SDKStats tileStats, TileGameAnalytics tileGameAnalytics)
    : BaseSceneInitializer(navigation, sceneLoader, tileGameApplication, tileGameAnalytics, tileStats)
{
    public const string AppStartSource = "App_Start";

    public override void Initialize()
    {
        base.Initialize();
        InitializeAsync().Forget("Starting the meta scene failed");
    }

    public override void ShowNextScreen(SceneActivationContext activationContext)
    {
        switch (activationContext.TransitionDirection)
        {
            case SceneTransitionDirection.GameToDailyChallenge:
                navigationHelper.ShowDailyChallengesScreen(dailyChallengeModel.CurrentScrapbook?.Id ?? -1).Forget("Showing the daily challenges failed");
                break;
            case SceneTransitionDirection.StartupToMeta:
                HandleFirstLaunch().Forget("The first launch on the map failed");
                break;
            default:
                navigationHelper.ShowMap(AppStartSource, -1).Forget("Showing the map failed");
                popupsHandler.HandleErrors(activationContext.Error);
                activationContext.Error = Progression.LevelAccess.MapLevelProviderError.None;
                break;
        }
    }

    private async Task InitializeAsync()
    {
        await TileGameApplication.AppStartedTask;
        ShowNextScreen(sceneActivationContextContainer.SceneActivationContext ?? new SceneActivationContext());
    }

    private async Task HandleFirstLaunch()
    {
        LogAppStart("Map");
        // No local notification can launch the app until the daily challenges land, so the map game always opens it.
        await mapGame.AppStart();
        authenticationService.AuthenticateAsync().Forget("Authenticating the player failed");
    }
}
