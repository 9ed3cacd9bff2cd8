using Harness;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOps;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Startup;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>Level express met as a player meets it: the introduction after the fourteenth win, then a won level that fills the ladder and pays its stop.</summary>
public sealed class LevelExpressJourneyTests
{
    private const string IntroShownKey = "last_level_express_event_id_intro_was_showed";

    [Fact]
    public void After_fourteen_wins_the_introduction_opens_on_the_map_once_and_a_won_level_fills_the_bar_and_pays_the_goals_reward()
    {
        var events = new List<Event>();
        var harness = AppHarness.Boot(() => new TileGameApp());
        try
        {
            Services.PrivacyConsent.Accept(harness);
            harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
            Aids.GuidedOpening.TapThrough(harness);
            Journey.WaitForSettingsFree(harness);
            Journey.GoHome(harness);
            harness.Do(() =>
            {
                for (var won = 1; won <= 13; won++)
                    harness.Resolve<Tiles.Core.Records.IRecords>().AddRecord(won, true);
            });
            // A map shown with thirteen levels won: the daily challenges open, and no introduction.
            harness = harness.Restart();
            harness.Do(() => harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            Journey.CloseDailyMessages(harness);
            Journey.WaitForMapSettled(harness);
            Assert.Null(harness.Find<LiveOpsEventIntroOverlayScreen>());
            Assert.False(harness.InRun(() => Facade(harness).Unlocker.IsEventUnlocked));

            Journey.PressPlayAtHome(harness);
            Journey.PlayPastBoosters(harness);
            PlayToVictory(harness);
            harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 40);
            Assert.Null(harness.Find<LiveOpsGameEndFlowScreen>());
            harness.Click(Journey.Named(harness, "HomeButton"));

            var intro = WaitForIntroduction(harness);
            var eventId = harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.Id);

            var coins = harness.Coins;
            harness.Click(AppHarness.Descendants(intro.GameObject).First(o => o.Name == "PlayButton"));
            Journey.PlayPastBoosters(harness);
            Assert.Equal(15, harness.LevelNumber);
            Assert.Equal(eventId, harness.StoredInt(IntroShownKey));
            Assert.Single(events, e => e.Name == TileGameAnalyticsEvents.EventStart && e.ArgumentValue == eventId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Four of the first stop's five levels already won: this win reaches it.
            harness.Do(() => Facade(harness).EventsManager.ClaimCollected(4));
            Assert.Equal(4, harness.InRun(() => Facade(harness).EventsManager.ActiveUnlockedEvent?.ActiveGoal?.Collected));
            PlayToVictory(harness);
            harness.WaitFor<LiveOpsGameEndFlowScreen>(maxFrames: 60 * 40);
            harness.WaitFor<LiveOpsGameEndFlowRewardsScreen>(maxFrames: 60 * 40);
            harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 60);
            Assert.Null(harness.Find<LiveOpsGameEndFlowRewardsScreen>());

            var (goal, collected, claimed) = harness.InRun(() =>
            {
                var active = Facade(harness).EventsManager.ActiveEvent!;
                return (active.ActiveGoalIndex, active.ActiveGoal!.Collected, active.ActiveObjective!.ObjectiveGoals[0].Collected);
            });
            Assert.Equal((1, 0, 5), (goal, collected, claimed));
            // The level's own coins come on top of the stop's 60.
            Assert.True(harness.Coins >= coins + 60, $"{harness.Coins} coins after {coins} and the stop's 60");
            var afterWin = harness.Coins;
            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            Journey.WaitForMapSettled(harness);
            Assert.Equal(afterWin, harness.Coins);
            Assert.True(harness.Find<LiveOpsEventSagaMapBadge>() is not null, harness.DescribeScreen());
            Assert.Equal(1, harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.ActiveGoalIndex));
        }
        finally
        {
            harness.Dispose();
        }
    }

    private static ILiveOpsEventFacade Facade(AppHarness harness) =>
        harness.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!;

    private static LiveOpsEventIntroOverlayScreen WaitForIntroduction(AppHarness harness)
    {
        for (var frames = 0; frames < 60 * 40; frames++)
        {
            if (harness.Find<LiveOpsEventIntroOverlayScreen>() is { } intro)
            {
                harness.StepSeconds(1);
                return intro;
            }
            harness.Step();
        }
        return harness.WaitFor<LiveOpsEventIntroOverlayScreen>(maxFrames: 1);
    }

    /// <summary>The bot plays the level as the playthrough does, a revive included when the hand fills, and stops at the win.</summary>
    private static void PlayToVictory(AppHarness harness)
    {
        var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
        for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != GameStates.Victory; actions++)
            player.Act();
        Assert.Equal(GameStates.Victory, harness.InRun(() => Journey.Model(harness).Game?.State));
    }
}
