namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>
/// The standings' rows built ahead, one a frame while the map's leaderboard badge or the leaderboard's introduction
/// shows, so the tap that opens the standings takes them instead of building every row in its own frame. They are let
/// go once the badge goes from sight, so they hold no memory through a level; the introduction's only way out opens
/// the standings, which take them.
/// </summary>
public static class LeaderboardRowsAhead
{
    /// <summary>The key under which the standings' row is registered as a template of its own.</summary>
    public const string RowKey = "LeaderboardStandingsRow";

    public static void BuildOne()
    {
        var registry = Template.Registry;
        if (registry.Contains(RowKey) && registry.Spares.Count(RowKey) < LeaderboardProgressionTrackerScreen.RowCount)
            registry.Spares.BuildOne(RowKey);
    }

    public static void Release()
    {
        // The badge also goes from sight as the run ends, when its registry may be gone.
        if (Runtime.HasCurrent && Runtime.Current.TryGetService<TemplateRegistry>(out var registry))
            registry.Spares.Release(RowKey);
    }
}
