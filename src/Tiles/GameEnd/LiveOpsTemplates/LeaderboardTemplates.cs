/*
 * Ties each leaderboard key to the code that builds it, in a table made once when the class is
 * first used; Register then passes that table and the list row to the given registry, and has the
 * widgets register themselves.
 */
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The leaderboard's screens and widgets under their keys.</summary>
public static class LeaderboardTemplates
{
    private static readonly TemplateTable Screens = new TemplateTable()
        .Add<LeaderboardIntroScreenTemplate>(LeaderboardIntroScreenTemplate.Key)
        .Add<LeaderboardProgressionTrackerScreenTemplate>(LeaderboardProgressionTrackerScreenTemplate.Key)
        .Add(LeaderboardResultParts.WinKey, LeaderboardResultParts.BuildWin)
        .Add(LeaderboardResultParts.LoseKey, LeaderboardResultParts.BuildLose)
        .Add<LeaderboardGameEndFlowScreenTemplate>(LeaderboardGameEndFlowScreenTemplate.Key)
        .Add<LeaderboardWidgetScreenTemplate>(LeaderboardWidgetScreenTemplate.Key);

    /// <summary>
    /// Has to stay below Screens: static fields are initialised in the order they are written, and
    /// above it Screens would still be null.
    /// </summary>
    public static readonly string[] ScreenKeys = Screens.Keys;

    public static void Register(TemplateRegistry registry)
    {
        Screens.RegisterAll(registry);
        // The single row has a key of its own so that the standings screen can take rows built
        // ahead.
        registry.Register(LeaderboardRowsAhead.RowKey, LeaderboardProgressionTrackerScreenTemplate.BuildRow);
        LeaderboardWidgetTemplates.Register();
    }
}
