using Harness;
using Quorvex.Analytics.Hub;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Screens.Home;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.Leaderboard;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>The level counts that level express adds to a level's analytics, as the running game sends them.</summary>
public sealed class LevelExpressAnalyticsJourneyTests
{
    private static readonly IReadOnlySet<string> LevelExpressOnly = new HashSet<string> { "level_express" };

    [Fact]
    public void At_three_of_five_a_level_carries_five_three_and_two_a_win_counts_one_more_and_a_replayed_win_counts_nothing()
    {
        using var harness = MapArrival.AtHome(14, out _, kinds: LevelExpressOnly);
        var events = new List<Event>();
        harness.Do(() => harness.Resolve<Tiles.Analytics.TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));
        harness.Do(() => Facade(harness).EventsManager.ClaimCollected(3));
        Assert.Equal((3, 5), harness.InRun(() => (Facade(harness).EventsManager.ActiveUnlockedEvent!.ActiveGoal!.Collected,
            Facade(harness).EventsManager.ActiveUnlockedEvent!.ActiveGoal!.Target)));

        // Level 15, lost, revived and left through the settings: its start and its end carry the stop's counts as they stand.
        Journey.PressPlayAtHome(harness);
        Journey.PlayPastBoosters(harness);
        harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>(maxFrames: 60 * 20);
        harness.Back();
        harness.Until(() => harness.Find<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>() is null, "the lesson to close", 60 * 20);
        Assert.Equal("5", Assert.Single(events, e => e.Name == AnalyticEvents.GameStart).Payload!["levels_total"]);
        Assert.Equal((5, 3, 2), Counts(harness));
        // A revive bought with coins: a level's end reports its event counts beside what was bought in it.
        Journey.Lose(harness);
        // The level's end brings its interstitial first.
        LeaderboardJourney.WaitPastAds<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowLoseScreen>(harness, 60 * 30);
        harness.Click(Journey.Named(harness, "ReviveButton"));
        harness.Until(() => harness.Game is { State: Tiles.Core.Game.GameStates.Revived, IsInputEnabled: true, IsFinished: false }, "the revived level", 60 * 15);
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        var settings = harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        harness.Click(settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
        harness.WaitFor<LiveOpsEventIndependentConfirmationScreen>(maxFrames: 60 * 5);
        harness.StepSeconds(1);
        // Leave: the red button gives the level up.
        harness.Click(Journey.Named(harness, "CloseButton"));
        LeaderboardJourney.WaitPastAds<HomeScreen>(harness, 60 * 30);
        AssertCounts(Assert.Single(events, e => e.Name == AnalyticEvents.GameEnded), total: 5, completed: 3, remaining: 2);
        Assert.Equal(3, Collected(harness));

        // Level 15 again, won: what the level reports counts the level just won, and the stop moves on by one.
        MapArrival.CloseWhatTheMapOffers(harness);
        Journey.PlayToVictoryFromHome(harness);
        Journey.WaitForWinButtons(harness);
        Assert.Equal((5, 4, 1), Counts(harness));
        Assert.Equal(4, Collected(harness));

        // A level won again, as a replay records it, raises no highest level won and counts nothing.
        harness.Do(() => harness.Resolve<Tiles.Core.Records.IRecords>().AddRecord(10, true));
        harness.Do(() => harness.Resolve<Tiles.Core.Records.IRecords>().AddRecord(15, true));
        harness.StepSeconds(1);
        Assert.Equal(4, Collected(harness));
    }

    private static void AssertCounts(Event gameEnd, int total, int completed, int remaining)
    {
        var payload = gameEnd.Payload!;
        string? Value(string key) => payload.TryGetValue(key, out var value) ? value as string : null;
        Assert.Equal((Text(total), Text(completed), Text(remaining)), (Value("levels_total"), Value("levels_completed"), Value("levels_remaining")));
    }

    /// <summary>The counts the level under way holds for its analytics.</summary>
    private static (int Total, int Completed, int Remaining) Counts(AppHarness harness) => harness.InRun(() =>
    {
        var data = harness.Game!.LiveOpsAnalyticsData;
        return ((int)data["levels_total"]!, (int)data["levels_completed"]!, (int)data["levels_remaining"]!);
    });

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static int Collected(AppHarness harness) =>
        harness.InRun(() => Facade(harness).EventsManager.ActiveUnlockedEvent!.ActiveGoal!.Collected);

    private static ILiveOpsEventFacade Facade(AppHarness harness) =>
        harness.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!;
}
