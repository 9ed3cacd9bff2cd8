/*
 * Drives GameStatsProvider through a scripted series of games and checks the victory streak and
 * the stored number of plays. Play fills the shared model and raises GameStarted on a hand-written
 * Process, Tap reports a tile click, and the test ends each game through AppEvents. Win chains
 * these steps and then adds the level's record, which makes a later win of that level a repeat.
 */
using Engine.Settings;
using Tiles.Composition.Rules;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;
using Tiles.Core.Stopwatches;
using Tiles.Progression.Stats;

namespace Tiles.Tests.Progression;

public sealed class GameStatsTests : IDisposable
{
    private readonly SupplyFixture f = new();
    private readonly AppEvents events = new();
    private readonly GameModel model = new(new StopwatchesContainerMock());
    private readonly Process process = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_streak_counts_first_wins_of_new_levels_and_breaks_only_on_a_real_attempt_left()
    {
        f.NewManager();
        var stats = new GameStatsProvider(model, events, f.Records);
        stats.Initialize();
        stats.SetGameProcess(process);
        var streaks = new List<int>();
        stats.VictoryStreakChanged += streaks.Add;

        Win(5);
        Win(6);
        Play(7, GameType.SagaMap);
        events.InvokeGameFinishedCompletely(false);
        events.InvokeGameFinishedCompletely(true);
        // Level 5 already has a record from its first win, so this win leaves the streak at 3.
        Win(5);
        Play(8, GameType.DailyChallenge);
        Tap();
        events.InvokeGameExited();
        Play(8, GameType.SagaMap);
        events.InvokeGameExited();
        // Only the first wins of levels 5, 6 and 7 raised the event. The loss on 7, the daily game
        // left after a tap and the saga game left without one did not break the streak.
        Assert.Equal([1, 2, 3], streaks);

        Play(8, GameType.SagaMap);
        Tap();
        events.InvokeGameExited();
        Assert.Equal(0, stats.VictoryStreak);
        // Each Play call counts, whatever its game type or outcome: two wins, level 7, the
        // repeated win and three games on level 8 make 7.
        Assert.Equal(7, StoredSettings.GetInt("number_of_plays_classic"));
        stats.Dispose();
    }

    private void Win(int level)
    {
        Play(level, GameType.SagaMap);
        Tap();
        events.InvokeGameFinishedCompletely(true);
        // The record comes after the finish event; added earlier, the level would no longer be new
        // when the win is judged.
        f.Records.AddRecord(level, true);
    }

    private void Play(int level, string gameType)
    {
        // The model must be filled before the start, because GameStarted passes a null game and
        // listeners can learn about the game only from the model.
        model.Data = new GameModelData { Level = new Level { Type = "classic" }, LevelNumber = level };
        model.TypeHelper = new GameTypeHelper(gameType, new RulesGameEventLogger());
        process.Start();
    }

    private void Tap() => events.InvokeTileClickProcessed(new TileClickResult(true, null!));

    private sealed class Process : IGameProcess
    {
        public event Action<IGame>? GameStarted;

        public event Action<IGame>? GameGenerated { add { } remove { } }

        public event Action<IGame>? GameStopped { add { } remove { } }

        public void Start() => GameStarted?.Invoke(null!);

        public void ResetGame() { }

        public void PlayGame(GameModelData gameModelData, string gameType) { }

        public void ReplayGame(string gameSourceScreenName, string? toGameAdPlacement) { }

        public Task ExitGame(string sourceScreenName) => Task.CompletedTask;

        public void LogGameStart() { }

        public void UpdateLastGamePlayedData() { }

        public void IncrementRewardedReviveReceived() { }
    }
}
