namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

/// <summary>A set of bots whose final scores are drawn from MinRange to MaxRange, both included.</summary>
public sealed record LeaderboardBotRangesConfig(int BotCount, int MinRange, int MaxRange);
