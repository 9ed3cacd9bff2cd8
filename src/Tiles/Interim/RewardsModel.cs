using Tiles.Progression.Chapters;
using Tiles.Progression.Rewards;

namespace Tiles.Interim;

/// <summary>
/// The saga rewards as the map reads them, until the saga rewards land: the levels that carry a reward come from
/// the chapter set, and no reward is ever pending.
/// </summary>
public sealed class RewardsModel(ITileGameChapterLevelManager chapterLevelManager)
{
    public List<LevelWithRewards> LevelsWithRewards => chapterLevelManager.GetLevelsWithRewards();

    public bool HasSagaMapPendingRewards => false;

    public bool ShouldGiveRewards(int level) => false;
}
