using Tiles.Chapters;

namespace Tiles.GameEnd.Flow;

/// <summary>
/// The map's rewards as the game end asks for them: which levels hold one, whether some wait, queueing a won level's
/// and showing them; the map's rewards implement it.
/// </summary>
public interface IMapLevelRewards
{
    IReadOnlyList<LevelWithRewards> LevelsWithRewards { get; }

    bool HasPendingRewards { get; }

    bool ShouldGiveRewards(int levelNumber);

    void EnqueueRewards(int levelNumber);

    Task ShowAndGiveRewards(int level, string screenName, bool skip);
}
