using Harness;
using Newtonsoft.Json.Linq;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Tiles.GameEnd.Finish;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Tiles.Tests.DailyChallenges;

/// <summary>
/// The scrapbook screen over the served garden scrapbook (pictures of 5, 6 and 3 segments, each segment of the
/// first paying its own reward): what it remembers of each visit, the replay of a finished picture, and a past scrapbook.
/// </summary>
public sealed class ScrapbookScreenJourneyTests
{
    private const DailyChallengeSegmentState Clear = DailyChallengeSegmentState.Clear;

    [ThreadStatic]
    private static int chestsCollected;

    [Fact]
    public void Each_visit_replays_what_changed_once_pays_once_and_remembers_what_it_showed()
    {
        using var harness = Home();
        var id = harness.InRun(() => Model(harness).CurrentScrapbook!.Id);

        var first = Open(harness);
        Assert.Equal([3, .. Enumerable.Repeat(0, 13)], Remembered(harness, id));
        Assert.Equal("00% complete", harness.InRun(() => first.Header!.PercentageParams!.Text));
        Assert.Equal(NavigationButtonsStates.DailyChallenge, harness.InRun(() => first.NavigationButtons!.UiState.CurrentKey));
        Assert.Equal([5, 6, 3], harness.InRun(() => first.Pictures.Select(p => p.Segments.Count).ToArray()));
        harness.Do(() =>
        {
            // Each cell shows its picture from the downloaded bundle, and the six segments of the second lie in rows of 3, 2 and 1.
            Assert.All(first.Pictures, p => Assert.True(p.PictureImage!.Sprite is { } shown && shown == p.Model!.Sprite, p.Model?.Sprite?.Name));
            Assert.Equal([3, 2, 1], first.Pictures[1].Segments.GroupBy(s => s.Transform.Parent).Select(g => g.Count()));
            Assert.Equal([3, 2, 1], first.Pictures[1].Rows.Select(r => r.SegmentsCount));
        });
        Assert.Equal("<color=#FFEB04>0</color>/5", harness.InRun(() => first.Pictures[0].NextRewardText!.Text));

        // Two wins while away: each segment of the first picture pays; the counter counts them on the next visit.
        Win(harness, 2);
        var before = Inventory(harness);
        var second = Open(harness);
        var paid = Inventory(harness);
        Assert.NotEqual(before, paid);
        Assert.Equal(1, chestsCollected);
        harness.Do(() =>
        {
            var picture = second.Pictures[0];
            Assert.Equal("<color=#FFEB04>2</color>/5", picture.NextRewardText!.Text);
            Assert.True(picture.CounterObject!.ActiveSelf);
            Assert.True(picture.BackpackReward!.GameObject.ActiveSelf);
            Assert.Equal([DailyChallengeSegmentState.Completed, DailyChallengeSegmentState.Completed, DailyChallengeSegmentState.LockedWithTimer],
                picture.Segments.Take(3).Select(s => s.GetState()));
            Assert.True(picture.Segments[1].Animator!.GetCurrentStateInfo(0).IsName("Completed"));
            Assert.Equal(DailyChallengeSegmentState.LockedWithTimer, second.CurrentSegmentState);
            Assert.Equal("14% complete", second.Header!.PercentageParams!.Text);
        });
        Assert.Equal([4, 4, 1, .. Enumerable.Repeat(0, 11)], Remembered(harness, id));

        // Three more finish the picture: its segments clear away, the counter and the backpack go.
        Win(harness, 3);
        var third = Open(harness);
        harness.Do(() =>
        {
            // The glare hands the cell a fresh model, which calls its pieces completed; they stay cleared away.
            var picture = third.Pictures[0];
            Assert.All(picture.Segments, s => Assert.Equal(DailyChallengeSegmentState.Completed, s.GetState()));
            Assert.All(picture.Segments, s => Assert.True(s.Animator!.GetCurrentStateInfo(0).IsName("Clear")));
            Assert.False(picture.CounterObject!.ActiveSelf);
            Assert.False(picture.BackpackReward!.GameObject.ActiveSelf);
        });
        var whole = Inventory(harness);

        // Nothing changed since: nothing is paid again and the picture stays whole.
        var fourth = Open(harness);
        Assert.Equal(whole, Inventory(harness));
        Assert.Equal(0, chestsCollected);
        Assert.All(harness.InRun(() => fourth.Pictures[0].Segments.Select(s => s.GetState()).ToArray()), s => Assert.Equal(Clear, s));
    }

    [Fact]
    public void A_picture_finished_on_an_earlier_visit_stays_whole_while_the_next_pictures_segment_reward_waits()
    {
        using var harness = Home();
        harness.Do(() =>
        {
            // The second picture pays per segment too, with the first picture's segment reward.
            var pictures = Model(harness).CurrentScrapbook!.Pictures;
            var reward = pictures[0].Config!.Segments![0].Rewards![0];
            pictures[1].Rewards = [];
            foreach (var segment in pictures[1].Config!.Segments!)
                segment.Rewards = [new Quorvex.Platform.Rewards.Reward { RewardType = reward.RewardType, Quantity = reward.Quantity, Rewards = reward.Rewards, Attributes = reward.Attributes }];
        });
        Open(harness);
        Win(harness, 5);
        Open(harness);

        // One segment of the second picture won while away: its reward waits, the first picture must not replay.
        Win(harness, 1);
        var (backpack, notCompleted, glare) = (false, false, false);
        var (screen, _) = ScrapbookVisits.Open(harness, watch: s => harness.InRun(() =>
        {
            if (s.Pictures.Count == 0)
                return 0;
            var first = s.Pictures[0];
            backpack |= first.BackpackReward!.GameObject.ActiveSelf;
            notCompleted |= first.Model is { IsCompleted: false };
            glare |= first.Model is { ShouldGlare: true };
            return 0;
        }));
        Assert.Equal((false, false, false), (backpack, notCompleted, glare));
        Assert.Equal("<color=#FFEB04>1</color>/6", harness.InRun(() => screen.Pictures[1].NextRewardText!.Text));
    }

    [Fact]
    public void A_past_scrapbook_shows_locked_pages_back_to_today_its_arrow_tilts_when_pressed_and_rows_follow_the_segment_count()
    {
        using var harness = Home();
        var today = Open(harness);
        Assert.True(harness.InRun(() => today.Header!.LeftArrow!.IsActive));
        Assert.False(harness.InRun(() => today.Header!.RightArrow!.IsActive));
        Assert.Equal((2, 1), harness.InRun(() => (today.Header!.Breadcrumbs!.Count, today.Header.Breadcrumbs.SelectedCrumb)));

        // The arrow's own paging goes through the map's navigation helper; here the page it asks for is opened directly.
        var past = Open(harness, harness.InRun(() => Model(harness).GetPastAndCurrentScrapbookIds()[0]));
        harness.Do(() =>
        {
            Assert.Equal(NavigationButtonsStates.PastScrapbook, past.NavigationButtons!.UiState.CurrentKey);
            Assert.Equal(DcHeaderStates.PastScrapbook, past.Header!.HeaderState.CurrentKey);
            Assert.DoesNotContain(past.Pictures.SelectMany(p => p.Segments), s => DailyChallengeSegment.ClickableStates.Contains(s.GetState()));
            Assert.Equal(0, past.Header.Breadcrumbs!.SelectedCrumb);
            Assert.True(past.Header.RightArrow!.IsActive);
        });

        // An arrow's press tilts its arrow and lets go of it.
        var icon = harness.InRun(() =>
        {
            var arrow = past.Header!.RightArrow!;
            arrow.GetComponent<Engine.Animation.Animator>()!.SetTrigger(ScrapbookHeaderArrow.OnClickId);
            return arrow.Transform.Find("Face/Icon")!;
        });
        harness.Step(6);
        Assert.True(harness.InRun(() => icon.LocalAngle) < -4f);
        harness.Step(30);
        Assert.Equal(0f, harness.InRun(() => icon.LocalAngle), 0.01f);
        Assert.DoesNotContain(harness.Log.Entries, e => e.Message.Contains("nothing to animate", StringComparison.Ordinal));

        // A cell lays out its segments in rows by their count, and nothing for a count it has no rows for.
        harness.Do(() =>
        {
            var cell = past.Pictures[0];
            foreach (var (count, rows) in new[] { (6, new[] { 3, 2, 1 }), (7, new[] { 2, 3, 2 }), (3, new[] { 2, 1 }), (8, Array.Empty<int>()) })
            {
                cell.SetSegmentsCount(count);
                Assert.Equal(rows.Sum(), cell.Segments.Count);
                Assert.Equal(rows, cell.Segments.GroupBy(s => s.Transform.Parent).Select(g => g.Count()).ToArray());
            }
        });
    }

    [Theory]
    [InlineData(0f, "00")]
    [InlineData(0.05f, "05")]
    [InlineData(0.5f, "50")]
    [InlineData(0.999f, "99")]
    [InlineData(1f, "100")]
    public void Progress_reads_whole_percent_cut_toward_zero_with_two_digits(float progress, string shown) =>
        Assert.Equal(shown, DcScreenTop.FormatProgress(progress));

    private static AppHarness Home() => ScrapbookVisits.Home();

    private static ScrapbookScreen Open(AppHarness harness, int scrapbookId = -1)
    {
        var (screen, chests) = ScrapbookVisits.Open(harness, scrapbookId);
        chestsCollected = chests;
        return screen;
    }

    private static void Win(AppHarness harness, int wins) => harness.Do(() =>
    {
        for (var i = 0; i < wins; i++)
        {
            if (Model(harness).CurrentScrapbook!.ProgressStateData.GetSegmentsCompletedTodayCount() > 0)
                Model(harness).CurrentScrapbook!.ProgressStateData.UnlockLevel();
            Resolve<IDailyChallengeWinRecorder>(harness).RecordWin(Resolve<IDailyChallengeModel>(harness).DisplayedScrapbook!.CurrentSegmentIndex);
        }
    });

    private static string Inventory(AppHarness harness) => harness.StoredString(Tiles.Economy.Items.InventoryKeys.MainInventoryKey);

    private static int[] Remembered(AppHarness harness, int id)
    {
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(harness.DataDirectory, "SimpleStorage", $"{ScrapbookScreen.PreviousScreenDataSaveKey}{id}.json")))["value"]!;
        Assert.Equal(id, (int)stored["ScrapbookId"]!);
        return [.. ((JArray)stored["Segments"]!).Select(s => (int)s["State"]!)];
    }

    private static IDailyChallengeModel Model(AppHarness harness) => Resolve<IDailyChallengeModel>(harness);

    private static T Resolve<T>(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<T>();
}
