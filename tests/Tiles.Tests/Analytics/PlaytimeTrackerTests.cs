/*
 * Checks when the playtime tracker sends its event, using a real container, fake scenes and a
 * stepped platform run. Tap raises tile clicks on the shared AppEvents, Play moves time and ticks
 * the tracker, and Sent filters the recorded events down to the playtime ones. A window lasts 300
 * seconds; at its end the tracker either sends or stays silent, and then starts counting again.
 */
using Engine.Injection;
using Quorvex.Analytics.Hub;
using Quorvex.Sdk;
using Tiles.Ads;
using Tiles.Ads.Playtime;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.App.SceneLoading;
using Tiles.App.Session;
using Tiles.App.StoredValues;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Tiles;
using Tiles.Tests.App;
using Tiles.UI.Navigation;

namespace Tiles.Tests.Analytics;

/// <summary>The rewards partner hears of a window of real play: enough taps and board time, or a watched ad.</summary>
public sealed class PlaytimeTrackerTests : IDisposable
{
    private readonly PlatformRun run = new();
    private readonly AppEvents appEvents = new();
    private readonly Scenes scenes = new();
    private readonly List<Event> events;
    private readonly TileGameAdManager adManager = new();
    private readonly MistplayAnalyticsTracker tracker;

    /// <summary>
    /// The order matters: the server's init call must be over before the override is set, and the
    /// override must be in place when the config is built. The config object is dropped because it
    /// is constructed only for its effect.
    /// </summary>
    public PlaytimeTrackerTests()
    {
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompleted));
        SDK.RemoteConfig.SetLocalOverrides("""{ "mistplay_track_playtime_ios": true }""");
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));
        (var analytics, events) = RecordedAnalytics.Create();
        var c = new Container();
        c.BindInstance(new SessionHelper(new TileGameGuidProvider(), analytics));
        c.Bind<ISceneLoader>().FromInstance(scenes);
        c.BindInstance(new NavigationContainer(null!));
        c.BindInstance(appEvents);
        c.BindFactory<string, PersistentTimer, PersistentTimer.Factory>();
        c.BindInstance(adManager);
        c.BindInstance(analytics);
        c.Bind<MistplayAnalyticsTracker>().AsSingle();
        tracker = c.Resolve<MistplayAnalyticsTracker>();
        tracker.Initialize();
    }

    public void Dispose()
    {
        tracker.Dispose();
        run.Dispose();
    }

    private List<Event> Sent => [.. events.Where(e => e.Name == MistplayAnalyticsTracker.PlaytimeEventName)];

    private void Tap(int taps, bool magic = false)
    {
        var counter = new MovesCounter(appEvents);
        // Each click is reported as successful; only the magic-match mark on the tile differs
        // between counted and ignored taps.
        for (var i = 0; i < taps; i++)
            appEvents.InvokeTileClickProcessed(new TileClickResult(true, new Tile(new Vector4Int(0, 0, 0, 0), 1, TileType.Classic, counter, 4, 4) { IsMovedByMagicMatch = magic }));
    }

    /// <summary>Plays a window: the given seconds on the bare board, the rest of it on the map.</summary>
    private void Play(double boardSeconds, double windowSeconds = 300, double step = 0.5)
    {
        // The small margin keeps rounding in the summed steps from adding an extra tick, so 300 s
        // at 0.5 s gives 600 ticks.
        for (var t = 0.0; t < windowSeconds - 1e-6; t += step)
        {
            // The scene is set before the tick so that the step counts for it: with 225 board
            // seconds the first 450 ticks see the game scene and the last 150 the map.
            scenes.ActiveScene = t < boardSeconds - 1e-6 ? "GameScene" : "MetaScene";
            run.Step(1, (float)step);
            tracker.Tick();
        }
    }

    /// <summary>
    /// The rows sit on both limits: 24 taps are too few and 224.5 s too short, while exactly 25
    /// taps with exactly 225 s is enough.
    /// </summary>
    [Theory]
    [InlineData(24, 300, false)]
    [InlineData(25, 225, true)]
    [InlineData(30, 224.5, false)]
    public void A_window_is_sent_only_with_enough_taps_and_enough_time_on_the_board(int taps, double boardSeconds, bool sent)
    {
        Tap(taps);
        Play(boardSeconds);
        Assert.Equal(sent ? 1 : 0, Sent.Count);
        // The tap count is cleared at the end of the window even when nothing was sent. A missing
        // key would read as -1, so "0" proves it was written.
        Assert.Equal("0", StoredSettingsInt(MistplayAnalyticsTracker.TilesTappedKey));
    }

    [Fact]
    public void A_sent_window_names_the_partner_and_carries_its_version_time_and_session()
    {
        Tap(25);
        Play(300);
        var e = Assert.Single(Sent);
        Assert.Equal(("Incent", "Mistplay"), (e.ArgumentType, e.ArgumentValue));
        Assert.Equal("2", e.Payload!["EventVersion"]);
        Assert.True(DateTimeOffset.TryParseExact((string)e.Payload["TimeStamp"]!, "o", null, System.Globalization.DateTimeStyles.None, out _));
        Assert.True(e.Payload.ContainsKey("Session"));
    }

    [Fact]
    public void Magic_match_taps_do_not_count_and_the_debug_tab_waives_the_board_time()
    {
        Tap(30, magic: true);
        tracker.TrySendPlaytimeEvent(true);
        Assert.Empty(Sent);
        Tap(30);
        // Thirty real taps are enough, but no board time has passed, so only the call with true
        // sends the event.
        tracker.TrySendPlaytimeEvent(false);
        Assert.Empty(Sent);
        tracker.TrySendPlaytimeEvent(true);
        Assert.Single(Sent);
    }

    [Fact]
    public async Task A_watched_ad_marks_the_window_and_the_mark_is_cleared_with_it()
    {
        // The call answers false, and the window after it stays unsent despite full board time, so
        // a request for an ad does not count as a watched one.
        Assert.False(await adManager.ShowRewardedVideoAsync("game_lost_to_revived"));
        Play(300);
        Assert.Empty(Sent);

        RaiseWatched(adManager, rewarded: true);
        Play(300);
        Assert.Single(Sent);
        // Another full window without taps or an ad leaves the count at one, which shows the mark
        // did not carry over.
        Play(300);
        Assert.Single(Sent);
    }

    [Fact]
    public void A_long_window_leaves_its_overshoot_in_both_timers_and_nothing_ticks_with_the_flag_off()
    {
        // Steps of 0.7 s never land on 300: step 428 ends at 299.6 and step 429 at 300.3, which
        // leaves 0.30. The board timer holds the same value although the map was showing
        // throughout.
        Play(0, windowSeconds: 300.3, step: 0.7);
        Assert.Equal(("0.30", "0.30"), (tracker.GlobalTimerElapsedSeconds, tracker.GamesScreenTimerElapsedSeconds));

        // Dropping the override turns the flag off, so ten seconds on the board must leave both
        // timers untouched.
        SDK.RemoteConfig.SetLocalOverrides("{}");
        Play(300, windowSeconds: 10);
        Assert.Equal(("0.30", "0.30"), (tracker.GlobalTimerElapsedSeconds, tracker.GamesScreenTimerElapsedSeconds));
    }

    private static string StoredSettingsInt(string key) => Engine.Settings.StoredSettings.GetInt(key, -1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// An event can be raised only inside its own class, so this reaches the private field of the
    /// same name that holds its handlers. The rewarded flag picks the event; the argument passed on
    /// is true either way.
    /// </summary>
    private static void RaiseWatched(TileGameAdManager manager, bool rewarded)
    {
        var field = typeof(TileGameAdManager).GetField(rewarded ? nameof(TileGameAdManager.RewardedAdWatched) : nameof(TileGameAdManager.InterstitialAdWatched),
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        ((Action<bool>?)field.GetValue(manager))?.Invoke(true);
    }

    private sealed class Scenes : ISceneLoader
    {
        public event Action? SceneChanging
        {
            add { }
            remove { }
        }

        public bool IsDuringTransition => false;

        public string? ActiveScene { get; set; }

        public Task LoadScene(string sceneName, bool showTransition, SceneActivationContext activationContext) => Task.CompletedTask;
    }
}
