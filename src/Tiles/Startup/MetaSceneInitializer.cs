/*
 * Picks what the meta scene opens with and reacts to notifications tapped while it is alive.
 * Initialize starts a background task that waits for the app to start, shows a screen chosen by
 * the activation context's transition direction, and only then subscribes to notification clicks;
 * Dispose unsubscribes. A first launch goes through the daily challenge or the map game and then
 * signs the player in. Screen openings run as forgotten tasks, each with its own failure message,
 * so ShowNextScreen returns without waiting for them.
 */
using Quorvex.Platform.Sdk;
using Quorvex.Push;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Authentication;
using Tiles.Core.InputBlocks;
using Tiles.DailyChallenges;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Saga;
using Tiles.Screens.Navigation;

namespace Tiles.Startup;

/// <summary>
/// Shows the meta scene's first screen once the app has started: at the run's first launch through the map game
/// (the tutorial level or the map), else the map, with the popup of a level that could not be played.
/// </summary>
public sealed class MetaSceneInitializer(IAuthenticationService authenticationService, NotificationService notificationService,
    IDailyChallengeModel dailyChallengeModel, MapGame mapGame, Blocks blocks, INavigation navigation, NavigationHelper navigationHelper,
    MapLevelPopupsHandler popupsHandler, SceneActivationContextContainer sceneActivationContextContainer, TileGameApplication tileGameApplication,
    ISceneLoader sceneLoader, SDKStats tileStats, TileGameAnalytics tileGameAnalytics, DailyChallenge dailyChallenge, AppUpdates.AppUpdatesFlow appUpdatesFlow)
    : BaseSceneInitializer(navigation, sceneLoader, tileGameApplication, tileGameAnalytics, tileStats)
{
    public const string AppStartSource = "App_Start";
    public const string NotificationCallbackReason = "notification_callback";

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
                // Passes -1 when there is no current scrapbook; a current one with id 7 would pass
                // 7.
                navigationHelper.ShowDailyChallengesScreen(dailyChallengeModel.CurrentScrapbook?.Id ?? -1).Forget("Showing the daily challenges failed");
                break;
            case SceneTransitionDirection.StartupToMeta:
                HandleFirstLaunch().Forget("The first launch on the map failed");
                break;
            default:
                // The map opening is not awaited, so the error handling below runs without waiting
                // for it to finish.
                navigationHelper.ShowMap(AppStartSource, -1).Forget("Showing the map failed");
                popupsHandler.HandleErrors(activationContext.Error);
                // Cleared once handled, because the context object outlives this call and would
                // otherwise report the same error if shown again.
                activationContext.Error = App.SceneLoading.MapLevelProviderError.None;
                break;
        }
    }

    private async Task InitializeAsync()
    {
        await TileGameApplication.AppStartedTask;
        // With no stored context a default one is used, so the direction's default value decides
        // the branch.
        ShowNextScreen(sceneActivationContextContainer.SceneActivationContext ?? new SceneActivationContext());
        notificationService.NotificationClickDetected += OnNotificationClickDetected;
    }

    public override void Dispose()
    {
        base.Dispose();
        notificationService.NotificationClickDetected -= OnNotificationClickDetected;
    }

    /// <summary>A reminder tapped while the app runs opens the daily challenges, with the map's buttons and camera held meanwhile.</summary>
    private void OnNotificationClickDetected(NotificationData notificationData) =>
        HandleNotificationClick(notificationData).Forget("Opening a tapped notification failed");

    private async Task HandleNotificationClick(NotificationData notificationData)
    {
        var isDailyChallenge = notificationService.IsDailyChallengeCallback(notificationData);
        // Both blocks are taken before the first await and released in the finally under the same
        // reason, so a failed opening does not leave the map's input held.
        blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.Block(NotificationCallbackReason);
        blocks.MapCameraBlock.Block(NotificationCallbackReason);
        try
        {
            if (isDailyChallenge)
            {
                await HandleDailyChallengeNotificationCallback();
                TileGameAnalytics.LogDailyChallengeNotificationOpened(notificationData.CategoryId, AppStartSource, notificationData.Payload);
            }
        }
        finally
        {
            blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.Unblock(NotificationCallbackReason);
            blocks.MapCameraBlock.Unblock(NotificationCallbackReason);
        }
    }

    private async Task HandleDailyChallengeNotificationCallback()
    {
        // Looks through the whole stack, not just its top: a game or scrapbook screen anywhere in
        // it keeps the tap from opening another.
        if (dailyChallengeModel.IsUnlocked && !Navigation.Stack.Any(s => s is Screens.Game.GameScreen or DailyChallenges.Screen.ScrapbookScreen))
            await navigationHelper.ShowDailyChallengesScreen(-1);
    }

    private async Task HandleFirstLaunch()
    {
        LogAppStart(TileGameAnalytics.MapScreen);
        // A launch from a daily-challenge reminder opens the scrapbook, unless an update must come first.
        var data = notificationService.LaunchTriggerCallback;
        if (notificationService.IsDailyChallengeCallback(data) && dailyChallengeModel.IsUnlocked && !appUpdatesFlow.IsForceUpdate)
        {
            // The start is begun first and awaited after the log call, so the event is logged
            // without waiting for the opening to finish.
            var start = dailyChallenge.AppStart();
            TileGameAnalytics.LogDailyChallengeNotificationOpened(data!.CategoryId, AppStartSource, data.Payload);
            await start;
        }
        else
        {
            await mapGame.AppStart();
        }
        // Reached only when the chosen start has completed without throwing; sign-in is not
        // awaited, so its failure is reported under its own message.
        authenticationService.AuthenticateAsync().Forget("Authenticating the player failed");
    }
}
