
namespace Tiles.Chapters;

/// <summary>A saga level that pays rewards when won: from its own level record, or as the end of a chapter.</summary>
public sealed record LevelWithRewards(int LevelNumber, bool IsChapterReward);
