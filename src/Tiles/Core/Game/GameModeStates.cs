/*
 * Bundles the mode states that belong to one game, so that they travel as a single object from the
 * factory into the game. The properties have no setters: a state object cannot be swapped after
 * construction.
 */
using Tiles.Core.Board;
using Tiles.Core.Golden;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Modes;

namespace Tiles.Core.Game;

/// <summary>The per-level states of the live-ops modes.</summary>
public sealed class GameModeStates(GoldenTiles goldenTiles, LevelExpress levelExpress, Race race, Leaderboard leaderboard, WinStreak winStreak)
{
    /// <summary>
    /// Gives a full set of default-constructed states, so none of the five is null.
    /// </summary>
    public GameModeStates() : this(new GoldenTiles(), new LevelExpress(), new Race(), new Leaderboard(), new WinStreak()) { }

    public GoldenTiles GoldenTiles { get; } = goldenTiles;

    public LevelExpress LevelExpress { get; } = levelExpress;

    public WinStreak WinStreak { get; } = winStreak;

    public Race Race { get; } = race;

    public Leaderboard Leaderboard { get; } = leaderboard;

    /// <summary>The live-ops mode states of a game start.</summary>
    public sealed class Factory : Factory<Level, LevelLayout, IBoard, GameModeStates>
    {
    }
}
