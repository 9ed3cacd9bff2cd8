using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.App.SceneLoading;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.Popups;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelSupply;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges;

/// <summary>
/// The meta scene's daily-challenge controller: into the scrapbook at start-up, today's segment into the game scene,
/// and one more segment for a watched video. A second <see cref="PlayGame"/> is kept out by the screen's play block.
/// </summary>
public sealed class DailyChallenge(LevelConverter levelConverter, IDailyChallengeModel dailyChallengeModel, NotificationService notificationService,
    INavigationHelper navigationHelper, DailyChallengeUnlocker dailyChallengeUnlocker, GameTypeFlowHelperProvider gameTypeFlowHelperProvider,
    INavigation navigation, ISceneLoader sceneLoader, ICreativesQueue liveOpsCreativesQueue, PopupManagerHelper popupManagerHelper,
    IAppLifecycleHelper appLifecycleHelper, IDateTimeProvider dateTimeProvider) : IInitializable, IDisposable
{
    public const int MaxScheduledNotificationsCount = 14;
    public const string GameSourceScreenName = "Daily_Challenge";
    public const string AppStartSource = "App_Start";
    public const string GameScreenSource = "Game_Screen";

    /// <summary>Raised when a started play ends before the game scene loads (a level this version cannot play, or a failure), so the screen can let go of its play blocks.</summary>
    public event Action? GameNotStarted;

    public bool ShouldShowNotifications =>
        dailyChallengeModel.IsUnlocked || (TileGameConfig.DailyChallengeConfig.Enabled && dailyChallengeUnlocker.IsUnlockLevelReached());

    public string Flow => dailyChallengeModel.IsCurrentScrapbookDisplayed ? GameTypeFlow.DcCurrentScrapbook : GameTypeFlow.DcPastScrapbook;

    public void Initialize()
    {
        appLifecycleHelper.AppFocusEvent += OnApplicationFocus;
        notificationService.CancelDailyChallengeNotifications();
    }

    public void Dispose() => appLifecycleHelper.AppFocusEvent -= OnApplicationFocus;

    public async Task AppStart()
    {
        await navigationHelper.ShowDailyChallengesScreen(-1);
        await popupManagerHelper.ShowPopups(AppStartSource, false);
    }

    /// <summary>Starts today's segment of the current scrapbook; a level this version cannot play opens the incompatible-level screen instead.</summary>
    public void PlayGame() => PlayGameInternal().Forget("Starting the daily challenge failed");

    public void UnlockNextLevel() => dailyChallengeModel.CurrentScrapbook?.ProgressStateData.UnlockLevel();

    private async Task PlayGameInternal()
    {
        try
        {
            if (!await StartGame())
                GameNotStarted?.Invoke();
        }
        catch
        {
            GameNotStarted?.Invoke();
            throw;
        }
    }

    private async Task<bool> StartGame()
    {
        if (dailyChallengeModel.CurrentScrapbook is not { } scrapbook)
            return false;
        // A past scrapbook has no flow to play in; asked for one, nothing starts and no attempt is counted.
        if (!dailyChallengeModel.IsCurrentScrapbookDisplayed)
        {
            Log.Warning($"Not starting the daily challenge: the displayed scrapbook {dailyChallengeModel.DisplayedScrapbook?.Id} is not the current one {scrapbook.Id}");
            return false;
        }
        var segment = scrapbook.CurrentSegmentIndex;
        var level = levelConverter.ConvertFromLevelConfig(scrapbook.GetLevelConfigForSegment(segment));
        if (level is not { IsValid: true })
        {
            navigation.Push<IncompatibleLevelScreen>(true);
            return false;
        }
        var flowHelper = gameTypeFlowHelperProvider.Get(Flow);
        var data = new GameModelData
        {
            GameTypeFlowHelper = flowHelper,
            Level = level,
            GameSourceScreenName = GameSourceScreenName,
            LevelNumber = segment,
            IconsOffset = 0,
            ToGameAdPlacement = flowHelper.AdPlacements.HomeToGame,
            // The attempt counts once the level has started: one that fails to start goes back with none recorded.
            Started = scrapbook.ProgressStateData.ScoreAttempt,
        };
        await popupManagerHelper.ShowPopups(GameScreenSource, true);
        await liveOpsCreativesQueue.TryShowCreative();
        sceneLoader.LoadScene(SceneNames.GameScene, true, new SceneActivationContext
        {
            TransitionDirection = SceneTransitionDirection.MetaToGame,
            GameSceneActivationContextData = new GameSceneActivationContextData(GameType.DailyChallenge, data),
        }).Forget("Loading the daily challenge failed");
        return true;
    }

    /// <summary>
    /// The reminders of the current scrapbook (or of the one running now) for as many days as it still runs: the
    /// day-start one while nothing was started today, the day-end one while today's free segments are not used up.
    /// </summary>
    public void TryScheduleNotificationsForScrapbook(Scrapbook? scrapbook)
    {
        if (scrapbook is null || scrapbook.AllSegmentsPassed)
            return;
        var showCount = scrapbook.TimeRemaining.Days + 1;
        if (showCount > MaxScheduledNotificationsCount)
        {
            Log.Warning($"Trying to schedule notifications for more than {MaxScheduledNotificationsCount} days, clamping to {MaxScheduledNotificationsCount}");
            showCount = MaxScheduledNotificationsCount;
        }
        var now = dateTimeProvider.CurrentDateTime;
        var progress = scrapbook.ProgressStateData;
        if (progress.GetTodayAttemptCount() < 1)
            notificationService.ScheduleDayStartReminder(scrapbook.Id, showCount, now);
        if (progress.GetSegmentsCompletedTodayCount() < TileGameConfig.DailyChallengeConfig.SegmentsCountFree)
            notificationService.ScheduleDayEndReminder(scrapbook.Id, showCount, now);
    }

    /// <summary>The reminders are set when the app goes to the background and cleared when it comes back.</summary>
    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            notificationService.CancelDailyChallengeNotifications();
            return;
        }
        if (!ShouldShowNotifications)
            return;
        dailyChallengeModel.UpdateCurrentScrapbook();
        TryScheduleNotificationsForScrapbook(dailyChallengeModel.CurrentScrapbook ?? dailyChallengeModel.GetClosestScrapbook(dateTimeProvider.CurrentDateTime));
    }
}
