using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;

namespace Tiles.BoardOnly;

/// <summary>
/// Runs one level at a time on the rules' services, until the game process lands: makes the game, gives it the
/// game type's icons, and announces start and stop.
/// </summary>
public sealed class BoardPlayProcess(CoreServices services, Func<ITileIconProvider> iconProvider) : IGameProcess
{
    public event Action<IGame>? GameGenerated;

    public event Action<IGame>? GameStarted;

    public event Action<IGame>? GameStopped;

    public IGame? Game { get; private set; }

    /// <summary>Runs on a new game before its start is announced (a tool dresses the board here).</summary>
    public Action<IGame>? BeforeStart { get; set; }

    public int LevelNumber { get; private set; }

    /// <summary>Starts a level; a running one is stopped first. Null when the level cannot be read.</summary>
    public IGame? Play(Level level, int levelNumber, bool tutorial = false)
    {
        Stop();
        var game = services.StartGame(level, levelNumber);
        if (game is null)
            return null;
        if (services.GameModel.TypeHelper is { } helper)
        {
            var icons = iconProvider();
            services.GameModel.TypeHelper = new GameTypeHelper(helper.GameType, helper.GameEventLogger, helper.HomeScreenTransition,
                helper.GameBackgroundSpriteProvider, helper.GameFinishFlow, icons as ITileIconCountProvider, icons, helper.PowerUpHelper);
        }
        services.GameModel.IsTutorialActive = tutorial;
        services.GameModel.TypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.SagaSequential);
        Game = game;
        LevelNumber = levelNumber;
        GameGenerated?.Invoke(game);
        BeforeStart?.Invoke(game);
        GameStarted?.Invoke(game);
        return game;
    }

    /// <summary>Reads and plays a shipped level with the given seed (its first when none).</summary>
    public IGame? Play(int levelNumber, int? seed = null)
    {
        if (BoardPlayLevels.Record(levelNumber) is not { } record)
            return null;
        if (services.SeedProvider is FixedSeedProvider fixedSeed)
            fixedSeed.Seed = seed ?? record.Seeds?.FirstOrDefault() ?? 1;
        var level = services.Converter.ConvertFromLevelConfig(record);
        return level is { IsValid: true } ? Play(level, levelNumber) : null;
    }

    public void Stop()
    {
        if (Game is not { } game)
            return;
        Game = null;
        GameStopped?.Invoke(game);
    }

    public void PlayGame(GameModelData gameModelData, string gameType)
    {
        if (gameModelData.Level is { } level)
            Play(level, gameModelData.LevelNumber, !string.IsNullOrEmpty(gameModelData.TutorialSource));
    }

    public void ReplayGame(string gameSourceScreenName, string? toGameAdPlacement) => Play(LevelNumber);

    public Task ExitGame(string sourceScreenName)
    {
        Stop();
        return Task.CompletedTask;
    }

    public void ResetGame() => Stop();

    public void LogGameStart() { }

    public void UpdateLastGamePlayedData() { }

    public void IncrementRewardedReviveReceived()
    {
        if (Game is { } game)
            game.RewardedRevivesReceived++;
    }
}
