/*
 * Checks how a finished game reaches the records, the revive counter, the usage journal and the
 * analytics, and how an unplayable level is classified. The first two tests boot a LevelSupplyApp,
 * take services from its container and drive a flow or logger built on them; the third calls a
 * static check directly. Finished builds the input for both booted tests. Recorder, Facades and
 * Facade stand in for the analytics pipeline and the live events, so the second test can read the
 * payloads that were sent.
 */
using Harness;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;
using Tiles.GameEnd.Finish;
using Tiles.LiveOpsEvents.Facade;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Loggers;
using Tiles.Progression.Usage;
using Tiles.Tests.LiveOpsEvents.Framework;

namespace Tiles.Tests.Progression;

public sealed class FinishFlowTests
{
    [Fact]
    public void A_saga_win_is_recorded_and_journaled_while_a_revivable_loss_only_counts_the_revive()
    {
        var app = new LevelSupplyApp();
        // The factory assigns the captured variable, so app ends up as the instance the harness
        // started. The one created above only satisfies definite assignment and has no container
        // of its own yet.
        using var harness = AppHarness.Boot(() => app = new LevelSupplyApp());
        using var inRun = harness.Runtime.Enter();
        var c = app.Container;
        var logger = c.Instantiate<GameEventLoggerMap>();
        var revives = c.Resolve<ConsecutiveRevivesController>();
        // The flow gets the container's own revive counter, and the journal read below comes from
        // the same container, so the assertions see what the flow wrote.
        var flow = new GameFinishFlowMap(app.Records, app.Manager, app.Helper, logger, c.Resolve<TileGameAnalytics>(), revives, c.Resolve<AppEvents>());
        flow.Initialize();

        // A loss that can still be revived is not final: level 2 is not yet recorded as lost, and
        // only the revive counter goes from 0 to 1.
        flow.FinishGame(Finished(2, GameCompletionResult.LossRevivable, moves: 4));
        Assert.Equal((0, 0, 1), (app.Records.MaxLevelNumberWon, app.Records.MaxLevelNumberOnSagaMapLost, revives.Value));
        // Both payload values are strings, not booleans, so a change of type would fail here.
        Assert.Equal(new Dictionary<string, object?> { ["random_level"] = "False", ["revive_available"] = "True" },
            flow.GetGameFinishPayload(Finished(2, GameCompletionResult.LossRevivable)));

        // The win sets the highest level won to 1, puts the revive counter back to 0 and journals
        // the two undos under level 1.
        flow.FinishGame(Finished(1, GameCompletionResult.Victory, undo: 2));
        Assert.Equal((1, 0), (app.Records.MaxLevelNumberWon, revives.Value));
        Assert.Equal(2, c.Resolve<LevelUsageJournal>().GetLevelUsageData(1, false)?.UndoUsage);

        // The same level lost for good now counts: level 2 becomes the highest lost and gets one
        // retry in the journal, while the highest level won stays 1.
        flow.FinishGame(Finished(2, GameCompletionResult.Loss, moves: 3));
        Assert.Equal((1, 2), (app.Records.MaxLevelNumberWon, app.Records.MaxLevelNumberOnSagaMapLost));
        Assert.Equal(1, c.Resolve<LevelUsageJournal>().GetLevelUsageData(2, false)?.RetryUsage);
        flow.Dispose();
    }

    [Fact]
    public void A_running_unlocked_event_adds_its_state_to_the_level_start_and_end()
    {
        var app = new LevelSupplyApp();
        using var harness = AppHarness.Boot(() => app = new LevelSupplyApp());
        using var inRun = harness.Runtime.Enter();
        var c = app.Container;
        var (analytics, events) = (c.Resolve<TileGameAnalytics>(), new List<Quorvex.Analytics.Hub.Event>());
        // The recorder has to be in place before the logger sends anything, since it only sees
        // events processed after it was added.
        analytics.AddEventProcessor(new Recorder(events));
        // Both facades have the event type "race" and differ in the unlocked flag, the key and the
        // value, so the flag decides which state reaches the payload.
        var facades = new Facades(new Facade(true, "race_position", 2), new Facade(false, "leaderboard_position", 5));
        var logger = c.Instantiate<GameEventLoggerMap>(facades);

        logger.LogGameStart("Map", Finished(3, GameCompletionResult.Victory).GameStateData);
        logger.LogGameEnd(Quorvex.Analytics.Hub.GameEndReason.Lose, Finished(3, GameCompletionResult.Loss).GameStateData);

        // Other events may pass through the recorder too. The count of 2 matters because
        // Assert.All also succeeds on an empty list.
        var level = events.Where(e => e.Name is "Game_Start" or "Game_End").ToList();
        Assert.Equal(2, level.Count);
        Assert.All(level, e => Assert.Equal(2, e.Payload!["race_position"]));
        Assert.All(level, e => Assert.False(e.Payload!.ContainsKey("leaderboard_position")));
    }

    /// <summary>
    /// In the first row no level is built, so its invalid flag has no effect.
    /// </summary>
    [Theory]
    [InlineData(false, true, MapLevelProviderError.LevelDoesntExist)]
    [InlineData(true, true, MapLevelProviderError.InvalidLevel)]
    [InlineData(true, false, MapLevelProviderError.None)]
    public void A_level_that_cannot_be_played_is_classified(bool exists, bool invalid, MapLevelProviderError expected)
    {
        // The capture is opened before the checks so that it holds the message of the exception
        // passed in below.
        using var log = new Core.LogCapture();
        var level = exists ? new Level { Type = "classic", IsValid = !invalid } : null;
        Assert.Equal(expected, MapLevelProvider.CheckForConvertionErrors(level, 7, null));
        // A missing level means LevelDoesntExist only when there was no exception. With a
        // deserialization exception the same null level counts as InvalidLevel.
        Assert.Equal(MapLevelProviderError.InvalidLevel, MapLevelProvider.CheckForConvertionErrors(null, 7, new Newtonsoft.Json.JsonSerializationException("bad")));
        log.Expect("bad");
    }

    /// <summary>
    /// Sets the game type on both the finish data and its game state. Undo use gets an entry only
    /// when it is above zero; otherwise the power-up dictionary is empty, not null.
    /// </summary>
    private static GameFinishData Finished(int level, GameCompletionResult result, int moves = 0, int undo = 0) => new()
    {
        Result = result,
        GameTypeFlow = GameTypeFlow.SagaSequential,
        GameStateData = new GameStateData
        {
            LevelNumber = level,
            GameTypeFlow = GameTypeFlow.SagaSequential,
            MovesCount = moves,
            PowerUpsUsage = undo > 0 ? new() { [LevelUsageData.Undo] = undo } : [],
        },
    };

    private sealed class Recorder(List<Quorvex.Analytics.Hub.Event> events) : Quorvex.Analytics.Hub.IAnalyticsEventProcessor
    {
        /// <summary>
        /// Hands back the event it was given, so recording leaves the payload as it was.
        /// </summary>
        public Quorvex.Analytics.Hub.Event ProcessEvent(Quorvex.Analytics.Hub.Event e)
        {
            events.Add(e);
            return e;
        }
    }

    private sealed class Facades(params ILiveOpsEventFacade[] facades) : ILiveOpsEventFacadeProvider
    {
        public ILiveOpsEventFacade? Get(string eventTypeKey) => facades.FirstOrDefault(f => f.EventType == eventTypeKey);

        /// <summary>
        /// The cast is needed because an array's own GetEnumerator returns the non-generic
        /// enumerator.
        /// </summary>
        public IEnumerator<ILiveOpsEventFacade> GetEnumerator() => ((IEnumerable<ILiveOpsEventFacade>)facades).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class Facade(bool unlocked, string key, int value) : StubLiveOpsEventFacade("race", unlocked)
    {
        public override Dictionary<string, object?> GetEventStateDataForGameAnalytics() => new() { [key] = value };
    }
}
