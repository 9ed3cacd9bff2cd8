using Engine.Templates;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The leaderboard's screens and widgets under their keys.</summary>
public static class LeaderboardTemplates
{
    public static readonly string[] ScreenKeys =
    [
        LeaderboardIntroScreenTemplate.Key, LeaderboardProgressionTrackerScreenTemplate.Key, LeaderboardResultParts.WinKey, LeaderboardResultParts.LoseKey,
        LeaderboardGameEndFlowScreenTemplate.Key, LeaderboardWidgetScreenTemplate.Key,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register<LeaderboardIntroScreenTemplate>(LeaderboardIntroScreenTemplate.Key);
        registry.Register<LeaderboardProgressionTrackerScreenTemplate>(LeaderboardProgressionTrackerScreenTemplate.Key);
        registry.Register(LeaderboardResultParts.WinKey, LeaderboardResultParts.BuildWin);
        registry.Register(LeaderboardResultParts.LoseKey, LeaderboardResultParts.BuildLose);
        registry.Register<LeaderboardGameEndFlowScreenTemplate>(LeaderboardGameEndFlowScreenTemplate.Key);
        registry.Register<LeaderboardWidgetScreenTemplate>(LeaderboardWidgetScreenTemplate.Key);
        LeaderboardWidgetTemplates.Register();
    }
}
