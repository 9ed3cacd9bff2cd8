using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Modes;
using Tiles.Core.Records;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>Whether the leaderboard counts the level being started: an unlocked event, no tutorial, a new classic level.</summary>
public sealed class LeaderboardFactoryFromLevel(LeaderboardFacade facade, IGameModel gameModel, IRecords records) : IFactory<Core.Modes.Leaderboard>
{
    public Core.Modes.Leaderboard Create() => new(new LeaderboardConfig(IsEnabled()));

    public bool IsEnabled() =>
        facade.EventsManager.ActiveUnlockedEvent is not null
        && !gameModel.IsTutorialActive
        && records.MaxLevelNumberWon < gameModel.LevelNumber
        && string.Equals(gameModel.TypeHelper?.GameType, GameType.SagaMap, StringComparison.Ordinal);
}

/// <summary>
/// Where the leaderboard never runs.
/// Bound instead of the level's factory in a game type the leaderboard skips; no composition binds it yet.
/// </summary>
public sealed class EmptyLeaderboardFactory : IFactory<Core.Modes.Leaderboard>
{
    public Core.Modes.Leaderboard Create() => Core.Modes.Leaderboard.DisabledLeaderboard;
}
