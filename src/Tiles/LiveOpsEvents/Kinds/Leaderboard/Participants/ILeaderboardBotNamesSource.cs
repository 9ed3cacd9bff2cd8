namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

/// <summary>The bots' names as last downloaded; empty until a file was read.</summary>
public interface ILeaderboardBotNamesSource
{
    IReadOnlyList<string> BotNames { get; }
}
