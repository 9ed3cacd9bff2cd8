
namespace Tiles.App.Config.Sections;

/// <summary>The type keys of the live-ops event kinds whose unlock levels the composite config answers.</summary>
public static class LiveOpsEventTypeKeys
{
    public const string GoldenTiles = "golden_tiles";
    public const string LevelExpress = "level_express";
    public const string WinStreak = "win_streak";
    public const string TileTv = "tile_tv";
    public const string Race = "race";
    public const string Leaderboard = "leaderboard";
}
