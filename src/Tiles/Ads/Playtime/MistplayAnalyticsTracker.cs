/*
 * Judges play in windows of app time. Tick advances a global timer, and a second timer only while
 * the bare board is showing, as event handlers count taps and note watched ads. When the global
 * timer fills a window, the totals are tested, an event is logged if they qualify, and everything
 * is reset for the next window. Initialize must run before ticking, and Dispose undoes its
 * subscriptions and stops both timers.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.SceneLoading;
using Tiles.App.Session;
using Tiles.App.StoredValues;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.UI.Navigation;

namespace Tiles.Ads.Playtime;

/// <summary>
/// The rewards partner's play-time event: every window of app time it decides whether the player really played (enough
/// taps and enough time on the bare board, or a watched ad) and, if so, logs "Playtime". Switched on by a remote flag.
/// </summary>
public sealed class MistplayAnalyticsTracker(
    SessionHelper sessionHelper,
    ISceneLoader sceneLoader,
    NavigationContainer navigationContainer,
    AppEvents appEvents,
    PersistentTimer.Factory timerFactory,
    TileGameAdManager adManager,
    TileGameAnalytics analytics) : IInitializable, ITickable, IDisposable
{
    public const float ResetTimeS = 300f;
    public const float GameScreenTimePercentage = 0.75f;
    /// <summary>
    /// 300 s times 0.75 gives 225 s of board time needed per window.
    /// </summary>
    public const float TimeOnGameScreenS = ResetTimeS * GameScreenTimePercentage;
    public const int TilesRequiredToSendEvent = 25;
    public const string PlaytimeEventName = "Playtime";
    public const string PlaytimeEventArgumentTypeKey = "Incent";
    public const string PlaytimeEventArgumentValueKey = "Mistplay";
    public const string PlaytimeEventVersionKey = "EventVersion";
    public const int PlaytimeEventVersionArgument = 2;
    public const string PlaytimeEventTimestampKey = "TimeStamp";
    public const string PlaytimeEventSessionKey = "Session";
    public const string TilesTappedKey = "tiles_tapped_during_event_interval";
    public const string WatchedAdKey = "has_user_watched_interstitial_or_rewarded_ad";
    private const string GameSceneName = "GameScene";

    private readonly PersistentTimer mistplayGlobalTimer = timerFactory.Create(PersistentTimerIds.MistplayGlobalTimer);
    private readonly PersistentTimer mistplayGameScreenTimer = timerFactory.Create(PersistentTimerIds.MistplayGameScreenTimer);
    private readonly PlayerPrefsValueInt tilesTappedDuringEventInterval = new(TilesTappedKey, 0, true);
    private readonly PlayerPrefsValueBool hasUserWatchedInterstitialOrRewardedAd = new(WatchedAdKey, false, true);

    public string GlobalTimerElapsedSeconds => mistplayGlobalTimer.ElapsedTime.ToString("0.00", CultureInfo.InvariantCulture);

    public string GamesScreenTimerElapsedSeconds => mistplayGameScreenTimer.ElapsedTime.ToString("0.00", CultureInfo.InvariantCulture);

    public void Initialize()
    {
        appEvents.TileClickProcessed += OnTileClickProcessed;
        adManager.InterstitialAdWatched += OnAdWatched;
        adManager.RewardedAdWatched += OnAdWatched;
        mistplayGlobalTimer.Start();
        mistplayGameScreenTimer.Start();
    }

    public void Tick()
    {
        // With the flag off neither timer moves and no window ends, though the handlers still
        // collect taps and ads.
        if (!TileGameConfig.IsMistplayTrackPlaytimeIosEnabled)
            return;
        mistplayGlobalTimer.Tick();
        if (IsOnBareGameScreen())
            mistplayGameScreenTimer.Tick();
        if (mistplayGlobalTimer.ElapsedTime < ResetTimeS)
            return;
        // Must come before the reset, which clears the totals this reads.
        TrySendPlaytimeEvent(false);
        ResetWindow();
    }

    /// <summary>Sends when the window had enough taps and board time (debug mode waives the time), or a watched ad.</summary>
    public void TrySendPlaytimeEvent(bool isDebugMode)
    {
        // In normal mode 30 taps with 230 s on the board pass, while 30 taps with 200 s or 24 taps
        // with 290 s don't. Debug mode would accept the 200 s case, but still needs the 25 taps.
        var played = tilesTappedDuringEventInterval.Value >= TilesRequiredToSendEvent
            && (isDebugMode || mistplayGameScreenTimer.ElapsedTime >= TimeOnGameScreenS);
        // A watched ad is enough alone, even with no taps. Nothing is cleared here, so calling
        // this directly can send again within the same window.
        if (played || hasUserWatchedInterstitialOrRewardedAd.Value)
            SendPlaytimeEvent();
    }

    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        adManager.InterstitialAdWatched -= OnAdWatched;
        adManager.RewardedAdWatched -= OnAdWatched;
        mistplayGlobalTimer.Stop();
        mistplayGameScreenTimer.Stop();
    }

    private void OnTileClickProcessed(TileClickResult result)
    {
        // Clicks whose result includes a tile moved by a magic match don't count towards the 25.
        if (!result.IsAnyTileMovedByMagicMatch())
            tilesTappedDuringEventInterval.Value++;
    }

    // A video or interstitial watched to its end counts as play for the window it falls in.
    private void OnAdWatched(bool watched)
    {
        if (watched)
            hasUserWatchedInterstitialOrRewardedAd.Value = true;
    }

    /// <summary>
    /// With no scene navigation, or at most one entry on its stack, nothing covers the board; a
    /// second entry pauses the board timer.
    /// </summary>
    private bool IsOnBareGameScreen() =>
        sceneLoader.ActiveScene == GameSceneName && (navigationContainer.SceneNavigation is not { } scene || scene.Stack.Count <= 1);

    private void SendPlaytimeEvent()
    {
        // The zero offset marks the clock's time as UTC before it is converted to the run's time
        // zone. The "o" format then writes that zone's offset, so 10:00 UTC at two hours ahead
        // ends in 12:00:00.0000000+02:00.
        var now = TimeZoneInfo.ConvertTime(new DateTimeOffset(Time.UtcNow, TimeSpan.Zero), Runtime.Current.Clock.TimeZone);
        var payload = new Dictionary<string, object?>
        {
            [PlaytimeEventVersionKey] = PlaytimeEventVersionArgument.ToString(CultureInfo.InvariantCulture),
            [PlaytimeEventTimestampKey] = now.ToString("o", CultureInfo.InvariantCulture),
            [PlaytimeEventSessionKey] = sessionHelper.CurrentSessionGuid,
        };
        analytics.LogEvent(PlaytimeEventName, PlaytimeEventArgumentTypeKey, PlaytimeEventArgumentValueKey, payload);
    }

    private void ResetWindow()
    {
        hasUserWatchedInterstitialOrRewardedAd.Value = false;
        tilesTappedDuringEventInterval.Value = 0;
        // Carries the overshoot into the next window instead of losing it: a window closed at
        // 300.4 s passes on 0.4 s.
        mistplayGlobalTimer.Reset(mistplayGlobalTimer.ElapsedTime - ResetTimeS, true);
        // Reads the global timer after its own reset, so the board timer gets the same small
        // overshoot. Swapping the two lines would hand it the full 300.4 s, already past the 225 s
        // needed.
        mistplayGameScreenTimer.Reset(mistplayGlobalTimer.ElapsedTime, true);
    }
}
