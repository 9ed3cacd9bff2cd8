using Harness;
using Quorvex.Platform.Sdk;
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
        var (manager, state) = InRun(harness, () =>
        {
            var container = ((TileGameApp)harness.App).Container;
            return (container.Resolve<TileGameAdManager>(), container.Resolve<IRewardedVideoStateProvider>());
        });

        Assert.Same(manager, InRun(harness, () => SDK.Ads));
        harness.Until(() => InRun(harness, () => manager.Initialized && state.State == RewardedVideoState.AdReady), "a rewarded video ready", 60 * 8);
        Assert.Same(manager, InRun(harness, () => Quorvex.Ads.Core.AdManager.Instance));
        Assert.False(InRun(harness, () => manager.IsShowingBanner));
    }

    [Fact]
    public async Task While_a_rewarded_video_shows_the_game_stands_still_is_silent_and_takes_every_tap_and_afterwards_it_pays()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var manager = InRun(harness, () => ((TileGameApp)harness.App).Container.Resolve<TileGameAdManager>());
        harness.Until(() => InRun(harness, () => manager.HasCachedRewardedVideo && Tappable() is not null), "a rewarded video ready and a tile to tap", 60 * 8);
        var sound = InRun(harness, () => (Tiles.Sound.TileGameSoundManager)Quorvex.Sound.SoundManager.Instance!);
        var volume = InRun(harness, () => sound.MasterVolume);

        var watched = InRun(harness, () => manager.ShowRewardedVideoAsync(Tiles.Core.GameTypes.AdPlacements.PowerUpForAdNoConfirmation));
        harness.Step(2);
        var view = InRun(harness, () => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing);
        Assert.NotNull(view);
        Assert.Equal((0f, Tiles.Sound.TileGameSoundManager.OffVolumeDb, true), InRun(harness, () => (Engine.Loop.Time.TimeScale, sound.MasterVolume, manager.IsShowingAd)));
        Assert.True(InRun(harness, () => Tiles.Tests.App.Journey.Model(harness).Game!.IsPaused));

        var tile = InRun(harness, () => Tappable()!);
        var point = InRun(harness, () =>
        {
            var screen = Engine.Drawing.Camera.Main!.WorldToScreenPoint(tile.Transform.Position);
            return new System.Numerics.Vector2(screen.X, screen.Y);
        });
        harness.Click(point);
        harness.StepSeconds(5.5);
        Assert.False(InRun(harness, () => tile.IsViewInHand || tile.Tile!.State == Tiles.Core.Tiles.TileStates.InHand));
        InRun(harness, () => { view.Close(); return 0; });
        harness.Until(() => watched.IsCompleted, "the video to close", 60);

        Assert.True(watched.IsCompletedSuccessfully);
        Assert.True(await watched);
        Assert.Equal((1f, volume, false), InRun(harness, () => (Engine.Loop.Time.TimeScale, sound.MasterVolume, manager.IsShowingAd)));
        Assert.False(InRun(harness, () => Tiles.Tests.App.Journey.Model(harness).Game!.IsPaused));
        // The play-time tracker heard the watched video: this window counts as play.
        Assert.Equal(1, InRun(harness, () => Engine.Settings.StoredSettings.GetInt(Tiles.Analytics.Playtime.MistplayAnalyticsTracker.WatchedAdKey)));
    }

    /// <summary>The learned interstitial decision reads the level just ended: its taps, its tiles and how far it got.</summary>
    [Fact]
    public void A_finished_level_is_handed_to_the_learned_ad_decision()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var manager = InRun(harness, () => ((TileGameApp)harness.App).Container.Resolve<TileGameAdManager>());
        Assert.False(InRun(harness, () => manager.CustomCounters.TryGetCustomCounter("tiles_total_previous_level", out _)));

        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Tiles.Tests.App.Journey.Win(harness);
        harness.WaitFor<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 1200);

        object? Feature(string key) => InRun(harness, () => manager.CustomCounters.TryGetCustomCounter(key, out var counter) ? counter.CurrentValue : null);
        Assert.Equal(9, Feature("tiles_total_previous_level"));
        Assert.Equal(9, Feature("tiles_collected_previous_level"));
        Assert.Equal(1f, Feature("level_completion_previous_level"));
        Assert.Equal(0, Feature("dda_adjustment"));
    }

    private static Tiles.BoardView.TileViews.TileViewClassic? Tappable() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container
                ?.Resolve<Tiles.BoardView.Presenter.TileGamePresenter>().TileViews.Values.OfType<Tiles.BoardView.TileViews.TileViewClassic>().FirstOrDefault(v => v.IsInteractable())
            : null;

    private static T InRun<T>(AppHarness harness, Func<T> read) => harness.InRun(read);
}
