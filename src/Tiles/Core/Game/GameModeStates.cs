using Tiles.Interim;

namespace Tiles.Core.Game;

/// <summary>The per-level states of the live-ops modes.</summary>
public sealed class GameModeStates(GoldenTiles goldenTiles, LevelExpress levelExpress, Race race, Leaderboard leaderboard, WinStreak winStreak)
{
    public GameModeStates() : this(new GoldenTiles(), new LevelExpress(), new Race(), new Leaderboard(), new WinStreak()) { }

    public GoldenTiles GoldenTiles { get; } = goldenTiles;

    public LevelExpress LevelExpress { get; } = levelExpress;

    public WinStreak WinStreak { get; } = winStreak;

    public Race Race { get; } = race;

    public Leaderboard Leaderboard { get; } = leaderboard;
}
