using Harness;
using Quorvex.Platform.Sdk;
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.App.Startup;
using Tiles.Screens.Game;

namespace Tiles.Tests.Ads;

/// <summary>The running game's one ad manager: the SDK's module, started by it, and what every screen is given.</summary>
public sealed class RunningGameAdsTests
{
    [Fact]
    public void The_sdk_starts_the_game_ad_manager_and_a_rewarded_video_is_ready_within_seconds()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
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

    private static T InRun<T>(AppHarness harness, Func<T> read)
    {
        using (harness.Runtime.Enter())
            return read();
    }
}
