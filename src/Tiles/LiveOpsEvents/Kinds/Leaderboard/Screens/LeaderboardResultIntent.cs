using Tiles.Economy.Rewards;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>The end of a leaderboard as its result screens show it: the 0-based place, the score and what the place pays.</summary>
public sealed class LeaderboardResultIntent : UiScreenTemplateWithIdIntent
{
    public int Rank { get; set; }

    public int Score { get; set; }

    public RewardResultData? Rewards { get; set; }
}
