namespace Tiles.Startup.Composition;

/// <summary>The event kinds the game plays, in their installation order; a kind is its installer and its content.</summary>
public static class LiveOpsEventKinds
{
    public static IEnumerable<Installer> Installers() =>
    [
        new LiveOpsEvents.GoldenTiles.GoldenTilesInstaller(),
        new LiveOpsEvents.Kinds.LevelExpress.LevelExpressInstaller(),
        new LiveOpsEvents.Kinds.WinStreak.WinStreakInstaller(),
        new LiveOpsEvents.Kinds.TileTv.TileTvInstaller(),
        new LiveOpsEvents.Kinds.Race.Wiring.RaceInstaller(),
        new LiveOpsEvents.Kinds.Leaderboard.Wiring.LeaderboardInstaller(),
    ];
}
