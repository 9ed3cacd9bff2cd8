/*
 * Boots the whole app for each test, accepts the privacy consent and waits for the game screen,
 * since the checks start from a running level. The ad manager resolved from the app's container is
 * then compared with the SDK's own, watched through a whole rewarded video, or asked for the
 * counters a won level leaves behind. Most state is read inside harness.InRun, and time passes
 * only as the harness is stepped or waits.
 */
using Harness;
using Quorvex.Sdk;
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Ads;

/// <summary>The running game's one ad manager: the SDK's module, started by it, and what every screen is given.</summary>
public sealed class RunningGameAdsTests
{
    [Fact]
    public void The_sdk_starts_the_game_ad_manager_and_a_rewarded_video_is_ready_within_seconds()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var (manager, state) = harness.InRun(() =>
        {
            var container = ((TileGameApp)harness.App).Container;
            return (container.Resolve<TileGameAdManager>(), container.Resolve<IRewardedVideoStateProvider>());
        });

        // Same compares references, so a second manager of the same type would fail here.
        Assert.Same(manager, harness.InRun(() => SDK.Ads));
        harness.Until(() => manager.Initialized && state.State == RewardedVideoState.AdReady, "a rewarded video ready", 60 * 8);
        Assert.Same(manager, harness.InRun(() => Quorvex.Ads.Core.AdManager.Instance));
        Assert.False(manager.IsShowingBanner);
    }

    [Fact]
    public async Task While_a_rewarded_video_shows_the_game_stands_still_is_silent_and_takes_every_tap_and_afterwards_it_pays()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var manager = harness.Resolve<TileGameAdManager>();
        // Both halves are needed: the video to be shown, and a tile for the tap made underneath
        // it.
        harness.Until(() => manager.HasCachedRewardedVideo && harness.TappableTiles.Count > 0, "a rewarded video ready and a tile to tap", 60 * 8);
        var sound = harness.InRun(() => (Tiles.Sound.TileGameSoundManager)Quorvex.Sound.SoundManager.Instance!);
        // Read before the video starts, because the level afterwards must be exactly this one.
        var volume = sound.MasterVolume;

        // The task is kept rather than awaited: it completes once the view is closed, and this
        // test must step the frames and close it.
        var watched = harness.InRun(() => manager.ShowRewardedVideoAsync(Tiles.Core.GameTypes.AdPlacements.PowerUpForAdNoConfirmation));
        harness.Step(2);
        var view = harness.InRun(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing);
        Assert.NotNull(view);
        Assert.Equal((0f, Tiles.Sound.TileGameSoundManager.OffVolumeDb, true), harness.InRun(() => (Engine.Loop.Time.TimeScale, sound.MasterVolume, manager.IsShowingAd)));
        Assert.True(harness.Game!.IsPaused);

        var tile = harness.TappableTiles[0];
        harness.Tap(tile);
        harness.StepSeconds(5.5);
        // Either sign of the tile reaching the hand counts as a tap that got through the video.
        Assert.False(tile.IsViewInHand || tile.Tile!.State == Tiles.Core.Tiles.TileStates.InHand);
        harness.Do(() => view.Close());
        harness.Until(() => watched.IsCompleted, "the video to close", 60);

        Assert.True(watched.IsCompletedSuccessfully);
        // The task has already completed, so this only reads its result: true means the video was
        // watched to its reward.
        Assert.True(await watched);
        Assert.Equal((1f, volume, false), harness.InRun(() => (Engine.Loop.Time.TimeScale, sound.MasterVolume, manager.IsShowingAd)));
        Assert.False(harness.Game!.IsPaused);
        // The play-time tracker heard the watched video: this window counts as play.
        Assert.Equal(1, harness.StoredInt(Tiles.Ads.Playtime.MistplayAnalyticsTracker.WatchedAdKey));
    }

    /// <summary>The learned interstitial decision reads the level just ended: its taps, its tiles and how far it got.</summary>
    [Fact]
    public void A_finished_level_is_handed_to_the_learned_ad_decision()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var manager = harness.Resolve<TileGameAdManager>();
        // No level has ended yet, so the counter must be absent rather than zero.
        Assert.False(harness.InRun(() => manager.CustomCounters.TryGetCustomCounter("tiles_total_previous_level", out _)));

        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Tiles.Tests.App.Journey.Win(harness);
        Tiles.Tests.App.Journey.WaitForWinButtons(harness);

        // A missing counter gives null, which matches none of the expected values below.
        object? Feature(string key) => harness.InRun(() => manager.CustomCounters.TryGetCustomCounter(key, out var counter) ? counter.CurrentValue : null);
        Assert.Equal(9, Feature("tiles_total_previous_level"));
        Assert.Equal(9, Feature("tiles_collected_previous_level"));
        // Nine tiles collected out of nine gives a completion of 1.
        Assert.Equal(1f, Feature("level_completion_previous_level"));
        Assert.Equal(0, Feature("dda_adjustment"));
    }
}
