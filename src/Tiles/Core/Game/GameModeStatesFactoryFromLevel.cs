/*
 * Builds the mode states for a level from up to five optional factories. Create asks them one by
 * one and puts a stand-by state in place of a missing answer, so the resulting GameModeStates has
 * a state for each mode and its readers need no null checks for an absent mode.
 */
using Tiles.Core.Board;
using Tiles.Core.Golden;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Modes;

namespace Tiles.Core.Game;

/// <summary>Asks each live-ops mode whether it runs on this level: golden tiles, level express, win streak, race, leaderboard.</summary>
public sealed class GameModeStatesFactoryFromLevel(
    [Inject(Optional = true)] IFactory<IBoard, GoldenTiles>? goldenTilesFactory = null,
    [Inject(Optional = true)] IFactory<LevelExpress>? levelExpressFactory = null,
    [Inject(Optional = true)] IFactory<WinStreak>? winStreakFactory = null,
    [Inject(Optional = true)] IFactory<Race>? raceFactory = null,
    [Inject(Optional = true)] IFactory<Leaderboard>? leaderboardFactory = null) : IFactory<Level, LevelLayout, IBoard, GameModeStates>
{
    public GameModeStates Create(Level level, LevelLayout levelLayout, IBoard board)
    {
        // The fallback covers both an unbound factory and one that returns null. Golden tiles get
        // a new empty object per game and are the one mode whose factory receives the board; the
        // four below fall back to their type's Disabled member.
        var goldenTiles = goldenTilesFactory?.Create(board) ?? new GoldenTiles();
        var levelExpress = levelExpressFactory?.Create() ?? LevelExpress.DisabledLevelExpress;
        var winStreak = winStreakFactory?.Create() ?? WinStreak.DisabledWinStreak;
        var race = raceFactory?.Create() ?? Race.DisabledRace;
        var leaderboard = leaderboardFactory?.Create() ?? Leaderboard.DisabledLeaderboard;
        return new GameModeStates(goldenTiles, levelExpress, race, leaderboard, winStreak);
    }
}
