/*
 * Checks that the coin bar's shop tap does nothing while the scrapbook screen still has a reward
 * to hand out, and works once none is pending. The test visits the scrapbook, records a win,
 * closes the screen and opens it again, so that the second visit starts with a pending reward. It
 * then taps during the handout, steps the app until the reward has landed, and taps again.
 */
using Engine.Tasks;
using Harness;
using Tiles.Analytics.Shop;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Screen;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Finish;
using Tiles.Screens.Home;
using Tiles.Shop.Screen;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Tiles.Tests.DailyChallenges;

/// <summary>The shop as the scrapbook screen meets it: it waits while won rewards are handed out, and knows where it was opened.</summary>
public sealed class ScrapbookShopJourneyTests
{
    [Fact]
    public void The_coin_bar_opens_no_shop_while_the_scrapbook_hands_out_rewards_and_the_shop_then_counts_the_scrapbook_as_its_source()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        // Taken from the home screen before the scrapbook covers it, inactive objects included.
        // Single fails unless there is exactly one bar, and both taps below use this same one.
        var bar = harness.InRun(() => harness.Find<HomeScreen>()!.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).Single());
        harness.Do(() =>
        {
            var model = Resolve<IDailyChallengeModel>(harness);
            model.UnlockingTime = Resolve<IDateTimeProvider>(harness).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
        });
        // A first visit, then a win away from the scrapbook: the next visit hands its reward out.
        Open(harness);
        // Open returns as soon as the screen is found, while it may still be initializing. The win
        // must wait for that block to lift, or it would fall into the first visit.
        harness.Until(() => !harness.Blocks.PlayDailyChallengeBlock.Reasons.Contains(ScrapbookScreen.ScreenInitializationBlockReason), "the first visit to settle", 60 * 30);
        harness.Do(() =>
        {
            Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex);
            Assert.True(Resolve<DailyChallengeRewards>(harness).HasPendingRewards);
            Resolve<NavigationContainer>(harness).SceneNavigation!.Pop(false).Forget("Closing the scrapbook failed");
        });
        // Open waits for any scrapbook screen, so the old one must be gone first or it would be
        // taken for the new visit.
        harness.Until(() => harness.Find<ScrapbookScreen>() is null, "the scrapbook to close", 600);
        Open(harness);
        Assert.Equal("Scrapbook", harness.InRun(() => TileShopAnalytics.GetAnalyticsSourceScreenName(Resolve<NavigationContainer>(harness).SceneNavigation)));

        harness.Do(bar.OnShopClick);
        // Half a second gives a wrongly opened shop time to appear, so the null check means more
        // than that it had not loaded yet.
        harness.StepSeconds(0.5);
        Assert.Null(harness.Find<TileShopScreenLoader>());

        // Once the reward has landed the same tap opens the shop.
        for (var frame = 0; harness.InRun(() => Resolve<DailyChallengeRewards>(harness).HasPendingRewards); frame++)
        {
            // Stops the loop after 1800 frames, so a handout that stalls fails with a message
            // instead of hanging.
            Assert.True(frame < 60 * 30, "the reward was never handed out");
            // The handout can stop at a chest screen that needs a tap. Its button is clicked only
            // once it is visible and interactable, and the loop goes on until nothing is pending.
            if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } collect } && collect.GameObject.ActiveInHierarchy && collect.Interactable)
                harness.Click(collect.GameObject);
            harness.Step();
        }
        harness.Do(bar.OnShopClick);
        harness.WaitFor<TileShopScreenLoader>(maxFrames: 60);
    }

    /// <summary>
    /// Pushes the screen through the scene navigation and returns once it exists, without waiting
    /// for its initialization or rewards. The second visit relies on this to tap while the reward
    /// is still pending.
    /// </summary>
    private static ScrapbookScreen Open(AppHarness harness)
    {
        harness.Do(() => Resolve<NavigationContainer>(harness).SceneNavigation!
            .Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent { ScrapbookId = -1 }, true));
        return harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 10);
    }

    private static T Resolve<T>(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<T>();
}
