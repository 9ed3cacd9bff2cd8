/*
 * Records copies of the data folder while a milestone video is watched and claimed, then boots the
 * app from each copy and checks that progress and reward agree. The first half drives one harness
 * and fills the moments list through Snapshot, both from the frame loop and from the reward
 * journal's AfterStep hook. That harness is disposed before the second half starts the copies.
 * Expected gives the item counts for a paid or unpaid reward, and both halves compare against it.
 */
using Harness;
using Tiles.Core.Items;
using Tiles.Economy.Journal;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>
/// The video that reaches each of the three milestones on the Tile TV screen, with the data folder copied at every
/// frame that changed it and after every lasting write of the reward's giving, as a kill would leave it: each copy,
/// started again, has the milestone's reward and the video's progress both or neither, and both once the video was
/// over.
/// </summary>
[RunsLong]
public sealed class TileTvKillTests : IDisposable
{
    /// <summary>
    /// Counts, the paid arrays and Expected are all matched by position in this order.
    /// </summary>
    private static readonly string[] Items = [InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpMagicMatch, InventoryItemIds.PowerUpUndo];

    private readonly KillFolders kill = new("tilegame-tiletv-kill-");
    /// <summary>
    /// Each copied folder, with whether the video was already over when it was taken; from then on
    /// the reward may no longer be missing.
    /// </summary>
    private readonly List<(string Folder, bool VideoOver)> moments = [];

    /// <summary>
    /// Videos already watched, and what the next one pays. Starting from 0, 2 and 4 makes the next
    /// video the 1st, 3rd and 5th, which are the milestones.
    /// </summary>
    public static TheoryData<int, int[]> Milestones => new()
    {
        { 0, [1, 0, 0] },
        { 2, [0, 1, 0] },
        { 4, [1, 1, 1] },
    };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void A_kill_at_any_frame_of_a_milestone_video_pays_its_reward_exactly_once(int watchedBefore, int[] paid)
    {
        var folder = Path.Combine(kill.Root, "app");
        // Declared outside the using block because the restarted copies are still compared with it
        // after the first harness is gone.
        int[] before;
        using (var harness = MapArrival.AtHome(14, out _, folder, TileTvJourneyTests.TileTvOnly))
        {
            harness.Click(harness.WaitFor<LiveOpsEventSagaMapTileTvBadge>(maxFrames: 60 * 5).GameObject);
            var screen = TileTvJourneyTests.OpenScreen(harness);
            // Earlier milestones are reached with the debug switch: no video is shown.
            harness.Do(() => Facade(harness).Cheats.IsSkipAdsToggleActive = true);
            for (var video = 0; video < watchedBefore; video++)
            {
                harness.Click(Journey.Named(harness, "WatchButton"));
                harness.Until(() => screen.AdsWatched == video + 1 && !screen.IsInputBlocked, "a skipped video to count", 60 * 30);
                harness.StepSeconds(1);
            }
            // Switched off again so that the milestone's own video is really shown; with the
            // switch on there would be no moments during a video.
            harness.Do(() => Facade(harness).Cheats.IsSkipAdsToggleActive = false);
            Assert.Equal(watchedBefore, Progress(harness));
            before = Counts(harness);

            Journey.WaitForVideo(harness);
            // The hook copies the folder at each journal step, which catches states between two
            // writes of the same frame that the loop below would miss.
            harness.Do(() => harness.Resolve<RewardJournal>().AfterStep = step => Snapshot(folder, step, VideoOver(harness)));
            harness.Click(Journey.Named(harness, "WatchButton"));
            // No ad is showing before the video starts either, so VideoOver alone would mark those
            // early frames as over; this flag keeps them apart.
            var shown = false;
            // Runs until the video is counted and input is free again, or for 3600 frames at most;
            // after a timeout the assertions below fail on progress or items.
            for (var frame = 0; frame < 60 * 60 && !(screen.AdsWatched == watchedBefore + 1 && !harness.InRun(() => screen.IsInputBlocked)); frame++)
            {
                if (kill.Changed(folder))
                    Snapshot(folder, "frame", shown && VideoOver(harness));
                if (harness.InRun(() => Ad() is { CanClose: true }))
                {
                    shown = true;
                    harness.Click(Journey.Named(harness, "Close"));
                }
                harness.Step();
            }
            harness.Step(2);
            Snapshot(folder, "claimed", true);
            // Taken off after the last snapshot, so later journal steps add no more moments.
            harness.Do(() => harness.Resolve<RewardJournal>().AfterStep = null);
            Assert.Equal(Expected(before, paid, true), Counts(harness));
            Assert.Equal(watchedBefore + 1, Progress(harness));
        }
        // Guards against an empty proof: with few or no copies from after the video, the check
        // below could pass without testing the claim.
        Assert.True(moments.Count(m => m.VideoOver) >= 3, $"only {moments.Count(m => m.VideoOver)} moments after the video were seen");
        SideBySide.ForEach(moments, item =>
        {
            var (moment, videoOver) = item;
            using var again = AppHarness.Boot(() => new TileGameApp(), moment, new HarnessOptions { LiveOpsEventKinds = TileTvJourneyTests.TileTvOnly });
            again.Until(() => Facade(again).EventsManager.IsInitialized, "the events to load " + Path.GetFileName(moment), 60 * 20);
            // Gives the restarted app time to finish what it does with the stored state before
            // progress and items are read.
            again.StepSeconds(3);
            var progress = Progress(again);
            var counts = Counts(again);
            // Progress decides which item counts are right. With 2 watched before and [0, 1, 0] to
            // pay, progress 3 needs one more magic match and progress 2 needs unchanged items;
            // progress 2 is accepted only if the video was not over, and any other progress fails.
            var whole = progress == watchedBefore + 1;
            Assert.True(counts.SequenceEqual(Expected(before, paid, whole)) && (whole || progress == watchedBefore) && (whole || !videoOver),
                $"{Path.GetFileName(moment)}: progress {progress}, items [{string.Join(", ", counts)}] from [{string.Join(", ", before)}]");
        });
    }

    public void Dispose() => kill.Dispose();

    private static int[] Expected(int[] before, int[] paid, bool given) => [.. before.Zip(paid, (b, p) => given ? b + p : b)];

    private static TileTvFacade Facade(AppHarness harness) =>
        (TileTvFacade)harness.Resolve<ILiveOpsEventFacadeProvider>().Get("tile_tv")!;

    /// <summary>The videos counted in the event that the screen showed, also once it is complete and no longer active.</summary>
    private static int Progress(AppHarness harness) => harness.InRun(() =>
    {
        // A completed event is no longer active, so the last one interacted with stands in for it.
        // With neither found the result is -1, which matches no expected progress.
        var manager = Facade(harness).EventsManager;
        var shown = manager.ActiveEvent ?? manager.GetEventById(manager.LastInteractedEventId);
        return shown?.ActiveObjective?.ObjectiveGoals.Sum(g => g.Collected) ?? -1;
    });

    private static int[] Counts(AppHarness harness) => [.. Items.Select(harness.ItemCount)];

    private static StandIns.Ads.SampleAdView? Ad() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing;

    private static bool VideoOver(AppHarness harness) => harness.InRun(() => Ad() is null);

    /// <summary>
    /// The folder is copied at the moment of the call, so callers must take it before stepping on
    /// to the next frame.
    /// </summary>
    private void Snapshot(string folder, string step, bool videoOver) => moments.Add((kill.Keep(folder, step), videoOver));
}
