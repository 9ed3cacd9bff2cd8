/*
 * Plays today's daily segment and checks what follows a win: the way back to the scrapbook, the
 * stored win and attempt, the back key and a replay during the win overlay, and the reward. Every
 * test but the booster one starts with WinTodaysSegment, which opens the scrapbook, starts the
 * level, has the bot win it and stops at the result screen. From there the app leaves for the
 * scrapbook by itself, so what a test does next, and how soon, decides the path it covers.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Result;
using Tiles.DailyChallenges.Screen;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.DailyChallenges;

/// <summary>A player opens the scrapbook, plays today's segment, wins it and is brought back to the scrapbook.</summary>
public sealed class ScrapbookPlayJourneyTests
{
    [Fact]
    public void A_won_segment_returns_to_the_scrapbook_by_itself_with_the_win_and_the_attempt_stored()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var id = WinTodaysSegment(harness);
        // Nothing is tapped: the win overlay closes the result by itself, through the daily flow's interstitial.
        Assert.Equal((DailyChallengeResultScreenStates.Victory, "dc_game_won_to_scrap"),
            harness.InRun(() => harness.Find<DailyChallengeResultScreen>() is { } result ? (result.ResultScreenState!.CurrentKey, result.FlowAdPlacements!.GameWonToHome) : default));
        harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 30);
        // Finding the screen does not mean its opening is over, so two more seconds pass before
        // the files are read.
        harness.StepSeconds(2);
        // The progress is read from the disk and not from the model, so a win held only in memory
        // would fail here.
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(harness.DataDirectory, "SimpleStorage", $"scrapbook_progress_state_{id}.json")))["value"]!;
        // One start and one win leave one date in each list; a second date in either would mean
        // the same play was counted twice.
        Assert.Equal((1, 1), (((JArray)stored["completed_segment_dates"]!).Count, ((JArray)stored["attempt_dates"]!).Count));
        Assert.True(File.Exists(Path.Combine(harness.DataDirectory, "SimpleStorage", $"previous_scrapbook_screen_data_{id}.json")));
    }

    [Fact]
    public void With_boosters_unlocked_the_booster_offer_before_a_daily_level_carries_the_scrapbooks_title_not_a_level_number()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        harness.Do(() =>
        {
            var records = Resolve<Tiles.Core.Records.IRecords>(harness);
            // Adds wins for levels 1 to 29, which brings the player far enough for the booster
            // offer to come before the daily level.
            for (var won = 1; won < 30; won++)
                records.AddRecord(won, true);
            var model = Resolve<IDailyChallengeModel>(harness);
            model.UnlockingTime = Resolve<IDateTimeProvider>(harness).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            Resolve<Tiles.UI.Navigation.NavigationContainer>(harness).SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);
        });
        harness.WaitFor<ScrapbookScreen>();
        harness.StepSeconds(1);
        harness.Click(Journey.Named(harness, "PlayChallengeButton"));
        // This wait is a check in itself: the test fails here if the level starts without an
        // offer.
        var offer = harness.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 60 * 20);
        harness.StepSeconds(1);
        var title = harness.InRun(() => offer.Title!.Text);
        // The expected text is looked up from the scrapbook's own key, so the test does not depend
        // on the wording of the caption.
        var caption = harness.InRun(() => Engine.Localization.Translations.Get(Resolve<IDailyChallengeModel>(harness).CurrentScrapbook!.CaptionLocalizationKey!));
        Assert.Equal(caption, title);
        // The equality above would let a leftover Param0 through if both texts held it; this line
        // does not.
        Assert.DoesNotContain("Param0", title, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two delays, counted from the moment the result screen is found, press the key at an
    /// early and a later point of the overlay.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.0)]
    public void The_back_key_during_the_win_overlay_still_leaves_the_won_board_for_the_scrapbook(double seconds)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        WinTodaysSegment(harness);
        harness.StepSeconds(seconds);
        harness.Back();
        harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 30);
        // A null Game shows that the won board is gone, and not merely covered by the scrapbook.
        Assert.Null(harness.InRun(() => Journey.Model(harness).Game));
    }

    [Fact]
    public void A_replay_tapped_during_the_win_overlay_starts_the_level_again_without_an_error()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        WinTodaysSegment(harness);
        // Half a second is short enough for the result screen to be still up, so the tap competes
        // with its closing by itself.
        harness.StepSeconds(0.5);
        harness.Click(Journey.Named(harness, "ReplayButton"));
        harness.StepSeconds(2);
        Assert.Null(harness.Find<DailyChallengeResultScreen>());
        // Either sight counts as the level starting again, since the booster offer, when it comes,
        // stands before the deal.
        harness.Until(() => DailyJourney.Dealt(harness) || harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null, "the level again", 60 * 20);
    }

    /// <summary>
    /// The first win's reward is still unpaid while the replay is played, so the scrapbook pays it
    /// only after the second win. The test must therefore tell one payment from two.
    /// </summary>
    [Fact]
    public void A_replayed_segment_won_again_completes_nothing_and_pays_nothing()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var id = WinTodaysSegment(harness);
        harness.StepSeconds(0.5);
        harness.Click(Journey.Named(harness, "ReplayButton"));
        // The replay's own result is waited for by the same screen type further down, so the first
        // one has to be gone before that.
        harness.Until(() => harness.Find<DailyChallengeResultScreen>() is null, "the result screen to close", 60 * 5);
        harness.Until(() => DailyJourney.Dealt(harness) || harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null, "the level again", 60 * 20);
        // The offer may have come in place of the deal; it is then played past, and the next wait
        // holds until the tiles are there.
        if (!DailyJourney.Dealt(harness))
            Journey.PlayPastBoosters(harness);
        harness.Until(() => DailyJourney.Dealt(harness), "the deal", 60 * 20);
        PlayToVictory(harness);
        // A revive on the way is paid before the win; the balance at the win is the one to keep.
        var coins = harness.Coins;
        harness.WaitFor<DailyChallengeResultScreen>(maxFrames: 60 * 20);
        harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 30);
        var rewards = harness.Resolve<Tiles.DailyChallenges.Rewards.DailyChallengeRewards>();
        // The first win's reward opens its chest on the scrapbook, which waits for its collect button.
        harness.Until(() =>
        {
            // Collecting comes before the check in each poll, so a chest that appears late is
            // still tapped. The wait ends only when no reward is pending.
            if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } collect } && collect.GameObject.ActiveInHierarchy && collect.Interactable)
                harness.Click(collect.GameObject);
            return !harness.InRun(() => rewards.HasPendingRewards);
        }, "the first win's reward", 60 * 30);
        // An extra payment would get these two seconds to arrive before the balance is compared.
        harness.StepSeconds(2);
        // The first win's 15 coins reach the scrapbook once; the replay adds no segment and no reward.
        Assert.Equal((1, coins + 15), (harness.InRun(() => Resolve<IDailyChallengeModel>(harness).GetScrapbook(id)!.CurrentSegmentIndex), harness.Coins));
    }

    [Fact]
    public void The_coin_bar_of_a_picture_reward_paid_over_the_scrapbook_stands_clear_of_its_header()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        WinTodaysSegment(harness);
        var scrapbook = harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 30);
        // The pattern asks for a coin bar that is active in the hierarchy, as the chest screen can
        // be there without showing it.
        harness.Until(() => harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CoinsBalanceBar.GameObject.ActiveInHierarchy: true }, "the reward's coin bar", 60 * 30);
        harness.StepSeconds(1);
        var (bar, header) = harness.InRun(() =>
        {
            var chest = harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>()!;
            var top = scrapbook.Header!;
            // The header is compared part by part, so a bar lying in a gap between two parts
            // passes.
            var parts = new[] { top.Transform.Children.First(c => c.GameObject.Name == "Ribbon"), top.LeftArrow!.Transform, top.RightArrow!.Transform, top.Details!.Transform };
            return (chest.CoinsBalanceBar!.RectTransform.WorldRect, parts.Select(p => (p.GameObject.Name, ((Engine.UI.RectTransform)p).WorldRect)).ToList());
        });
        // Two rectangles overlap only if they do so on both axes. The comparisons are strict, so
        // touching edges pass: a bar from x 10 to 20 and a part from 20 to 30 are clear of each
        // other, since 20 < 20 is false.
        Assert.All(header, part => Assert.False(
            bar.XMin < part.WorldRect.XMax && part.WorldRect.XMin < bar.XMax && bar.YMin < part.WorldRect.YMax && part.WorldRect.YMin < bar.YMax,
            $"the coin bar {bar} covers the header's {part.Name} {part.WorldRect}"));
    }

    /// <summary>Opens today's scrapbook, plays its free segment to a win and waits for the result screen; gives the scrapbook's id.</summary>
    private static int WinTodaysSegment(AppHarness harness)
    {
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        var id = harness.InRun(() =>
        {
            var model = Resolve<IDailyChallengeModel>(harness);
            // Set before the update, which then makes its choice with an unlocking time 30 days
            // past; the id returned below comes from that choice.
            model.UnlockingTime = Resolve<IDateTimeProvider>(harness).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            Resolve<Tiles.UI.Navigation.NavigationContainer>(harness).SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);
            return model.CurrentScrapbook!.Id;
        });
        // Needs the scrapbook pushed just above, as it begins by waiting for that screen and
        // tapping its play button.
        DailyJourney.PlayToTheDeal(harness);
        PlayToVictory(harness);
        harness.WaitFor<DailyChallengeResultScreen>(maxFrames: 60 * 20);
        return id;
    }

    /// <summary>Plays the dealt board to a win.</summary>
    private static void PlayToVictory(AppHarness harness)
    {
        // The bot plays the board as the playthrough does (today's level has linked tiles, taught first).
        var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
        // A loss offers a revive on the result screen, which the bot takes, and plays on.
        for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
            player.Act();
        // The loop also ends after 4000 actions without a win, so this assert tells a victory from
        // a bot that ran out of moves.
        Assert.Equal(Tiles.Core.Game.GameStates.Victory, harness.InRun(() => Journey.Model(harness).Game!.State));
    }

    private static T Resolve<T>(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<T>();
}
