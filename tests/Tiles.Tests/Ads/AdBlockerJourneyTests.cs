using Harness;
using Quorvex.Ads.Core;
using Tiles.Ads;
using Tiles.Core.Tiles;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Ads;

/// <summary>The ad blocker over the game's interface while a full-screen ad shows.</summary>
public sealed class AdBlockerJourneyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_a_full_screen_ad_shows_every_tap_that_reaches_the_game_lands_on_the_blocker_and_is_counted(bool rewarded)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var manager = harness.Resolve<TileGameAdManager>();
        harness.Until(() => (rewarded ? manager.HasCachedRewardedVideo : manager.HasCachedInterstitial) && harness.TappableTiles.Count > 0, "an ad ready and a tile to tap", 60 * 30);
        // The ads' events go to the analytics library, which counts each by name as it sends it.
        int BlockerClicks() => harness.InRun(() =>
            Quorvex.Platform.Sdk.SDKCore.GetModule<Quorvex.Analytics.Library.Pipeline.IAnalytics>()!.EventCounter.TryGetEventCount(Quorvex.Ads.Analytics.AnalyticEvents.AdBlockerClick, out var count) ? count : 0);
        var blocker = harness.InRun(() => AdBlocker.Instance!.Button!.GameObject);
        Assert.False(harness.InRun(() => blocker.ActiveInHierarchy));

        var shown = harness.InRun(() => (rewarded ? manager.ShowRewardedVideo(Tiles.Core.GameTypes.AdPlacements.PowerUpForAdNoConfirmation)
            : manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId)).Task);
        harness.Step(2);
        var view = harness.InRun(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing);
        Assert.NotNull(view);
        Assert.True(harness.InRun(() => blocker.ActiveInHierarchy));
        // A device draws the ad over the window, outside the game's own tree: what a tap reaches of the game then is
        // what lies under the stand-in's view, so the view steps aside for the taps.
        harness.Do(() => view.GameObject.SetActive(false));
        var tile = harness.TappableTiles[0];
        harness.Tap(tile);
        harness.Tap(tile);
        harness.Step(30);
        Assert.Equal(2, BlockerClicks());
        Assert.Equal(TileStates.OnBoard, harness.InRun(() => tile.Tile!.State));

        harness.Do(() => view.Close());
        harness.Until(() => shown.IsCompleted, "the ad to close", 60);
        Assert.False(harness.InRun(() => blocker.ActiveInHierarchy));
        harness.Tap(tile);
        harness.Until(() => tile.Tile!.State != TileStates.OnBoard, "the tile to leave the board once the ad is gone", 60 * 5);
        Assert.Equal(2, BlockerClicks());
    }
}
