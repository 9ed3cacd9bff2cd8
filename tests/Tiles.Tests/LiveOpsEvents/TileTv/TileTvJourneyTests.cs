/*
 * Plays Tile TV from its map badge to its last milestone and checks badge, bar, buttons and items
 * on the way. The test arrives through MapArrival, opens the screen with OpenScreen, leaves one
 * video early, then calls WatchOne five times and compares item counts around each call.
 * OpenScreen and the TileTvOnly set also serve the kill tests, so a change to either reaches those
 * as well.
 */
using Harness;
using Tiles.Core.Items;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>Tile TV in the running game against the local server, with 14 levels won.</summary>
public sealed class TileTvJourneyTests
{
    /// <summary>Only Tile TV runs, so the other kinds' introductions stay out of its journeys.</summary>
    public static readonly IReadOnlySet<string> TileTvOnly = new HashSet<string> { "tile_tv" };

    /// <summary>
    /// The order fixes the columns of Counts and of the expected payments: shuffle, magic match,
    /// undo.
    /// </summary>
    private static readonly string[] Kept = [InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpMagicMatch, InventoryItemIds.PowerUpUndo];

    [Fact]
    public void The_badge_reads_0_of_5_an_early_close_gives_nothing_and_videos_1_3_and_5_pay_shuffle_match_and_a_chest_then_play_replaces_watch()
    {
        using var harness = MapArrival.AtHome(14, out var introductions, kinds: TileTvOnly);
        Assert.Contains("tile_tv", introductions);
        var badge = harness.WaitFor<LiveOpsEventSagaMapTileTvBadge>(maxFrames: 60 * 5);
        Assert.Equal("0/5", harness.InRun(() => badge.ProgressText!.Text));
        // A new highest level won is no video.
        harness.Do(() => harness.Resolve<Tiles.Core.Records.IRecords>().AddRecord(15, true));
        harness.StepSeconds(1);
        Assert.Equal("0/5", harness.InRun(() => badge.ProgressText!.Text));
        // Progress is the sum over all goals, so the extra level must not have been collected by
        // any of the three.
        Assert.Equal(0, harness.InRun(() => harness.Resolve<Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacadeProvider>().Get("tile_tv")!
            .EventsManager.ActiveEvent!.ActiveObjective!.ObjectiveGoals.Sum(g => g.Collected)));

        harness.Click(badge.GameObject);
        var screen = OpenScreen(harness);
        Assert.Equal(["1", "3", "5"], harness.InRun(() => screen.ProgressBarElements.Select(e => e.AdAmountTexts[0].Text).ToArray()));
        // The marks stand at equal thirds although their labels read 1, 3 and 5: place on the bar
        // does not follow the number of videos.
        Assert.Equal([1 / 3f, 2 / 3f, 1f], harness.InRun(() => screen.ProgressBarElements.Select(BarShare).ToArray()), new ShareComparer());
        Assert.Equal("0", harness.InRun(() => screen.ProgressBarHandleText!.Text));

        var before = Counts(harness);
        Journey.WaitForVideo(harness);
        harness.Click(Journey.Named(harness, "WatchButton"));
        harness.Until(() => ShowingAd(harness) is not null, "the video to show", 300);
        // Skip leaves the video before its end, so afterwards nothing may be counted or paid, and
        // the watch button has to be there for another try.
        harness.Click(Journey.Named(harness, "Skip"));
        harness.Until(() => ShowingAd(harness) is null, "the video to close", 300);
        harness.StepSeconds(1);
        Assert.Equal((0, false, true, true, false), harness.InRun(() =>
            (screen.AdsWatched, screen.IsInputBlocked, screen.AdsButton!.ActiveSelf, screen.TimeLeftBadge!.ActiveSelf, screen.CompletedBadge!.ActiveSelf)));
        Assert.Equal(before, Counts(harness));

        // One row for each video, in the column order of Kept. Videos 2 and 4 reach no milestone
        // and pay nothing; the chest of video 5 gives one of each item.
        int[][] paid = [[1, 0, 0], [0, 0, 0], [0, 1, 0], [0, 0, 0], [1, 1, 1]];
        for (var video = 1; video <= 5; video++)
        {
            var start = Counts(harness);
            WatchOne(harness, screen);
            Assert.Equal(video, harness.InRun(() => screen.AdsWatched));
            // The difference is taken around this video alone, so a reward paid one video early or
            // late fails here even if the total comes out right.
            Assert.Equal(paid[video - 1], Counts(harness).Zip(start, (now, then) => now - then).ToArray());
        }
        // Every milestone reached: play in place of watch, and the goal's cheer in place of a time left of nothing.
        Assert.Equal((false, true, false, true), harness.InRun(() =>
            (screen.AdsButton!.ActiveSelf, screen.PlayButton!.ActiveSelf, screen.TimeLeftBadge!.ActiveSelf, screen.CompletedBadge!.ActiveSelf)));
        Assert.All(harness.InRun(() => screen.ProgressBarElements.Select(e => e.ElementUiState!.CurrentKey).ToList()),
            state => Assert.Equal(TileTvMilestoneElementStates.Completed, state));
    }

    internal static TileTvScreen OpenScreen(AppHarness harness)
    {
        var screen = harness.WaitFor<TileTvScreen>(maxFrames: 600);
        // The screen can be found before its event data is in, so this also waits for a total
        // above zero and a visible watch button before anything is read or clicked.
        harness.Until(() => screen.TotalAmountOfAdsToWatch > 0 && screen.AdsButton!.ActiveInHierarchy, "the Tile TV screen to load", 600);
        harness.StepSeconds(1);
        return screen;
    }

    /// <summary>Watches one video to its end from the screen and waits for its milestone's reward, if any, to be given.</summary>
    internal static void WatchOne(AppHarness harness, TileTvScreen screen)
    {
        // Read before the click, so the wait below is for one more than this and works from any
        // starting progress.
        var watched = harness.InRun(() => screen.AdsWatched);
        Journey.WaitForVideo(harness);
        harness.Click(Journey.Named(harness, "WatchButton"));
        Journey.WatchVideo(harness);
        // The count alone is not enough: input stays blocked while the claim runs, and items read
        // before it is released could miss the reward.
        harness.Until(() => screen.AdsWatched == watched + 1 && !screen.IsInputBlocked, "the video's progress to be claimed", 60 * 30);
        harness.StepSeconds(1);
    }

    internal static int[] Counts(AppHarness harness) => [.. Kept.Select(harness.ItemCount)];

    private static StandIns.Ads.SampleAdView? ShowingAd(AppHarness harness) =>
        harness.InRun(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing);

    private static float BarShare(TileTvMilestoneElement element)
    {
        // The mark's horizontal offset divided by its parent's width: an offset of 100 in a parent
        // 300 wide gives one third.
        var rect = (Engine.UI.RectTransform)element.Transform;
        return rect.AnchoredPosition.X / ((Engine.UI.RectTransform)rect.Parent!).Rect.Width;
    }

    private sealed class ShareComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 0.001f;

        /// <summary>
        /// Values that compare equal within the tolerance must share a hash code, and only a
        /// constant guarantees that for near but different floats.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
