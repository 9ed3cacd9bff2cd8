using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Records;
using Tiles.Progression.Map.Presentation;
using Tiles.Progression.TilesUnlocked;
using SagaRewards = Tiles.Progression.MapRewards.Rewards;

namespace Tiles.Progression.Map.Unlock;

/// <summary>
/// Unlocks many won levels quickly: one ratchet step, one smooth sweep, then the rewards of the passed levels one by
/// one, and a last step for a final level that ends a chapter or carries a chest.
/// </summary>
public sealed class MapLevelUnlockerFast(MapPresenter mapPresenter, SagaRewards rewards, ITileGameChapterLevelManager chapterLevelManager,
    ChapterCompletedFlow chapterCompletedFlow, TilesUnlockedOverlayFlow tilesUnlockedOverlayFlow, IRecords records) : IMapLevelUnlocker
{
    public const int RatchetSteps = 1;

    public MapLevelUnlockType Type => MapLevelUnlockType.Fast;

    public async Task UnlockLevels(int startLevel, int finishLevel)
    {
        var reached = startLevel;
        for (var k = 0; k < RatchetSteps; k++)
        {
            reached = startLevel + 1 + k;
            await MapUnlockChainSequences.DoRatchetTweenForLevel(reached, false, k > 0, mapPresenter, chapterLevelManager, 1f - (0.18f * k));
        }
        var sweepStart = reached;
        var shouldIgnoreFinalLevel = ShouldStopOnLevel(finishLevel);
        if (shouldIgnoreFinalLevel)
        {
            if (finishLevel - 1 - sweepStart >= 1)
                await MapUnlockChainSequences.DoSmoothTweenForSequence(sweepStart, finishLevel - 1, mapPresenter, false);
        }
        else
        {
            await MapUnlockChainSequences.DoSmoothTweenForSequence(sweepStart, finishLevel, mapPresenter, true);
        }
        for (var level = startLevel; level < finishLevel; level++)
        {
            if (mapPresenter.GetLevelNodeModel(level) is { } node)
                node.HasReward = false;
        }
        records.LastLevelUnlockShown = finishLevel;
        await GiveRewardsTillLevel(finishLevel - 1);
        var lastWon = finishLevel - 1;
        if (mapPresenter.GetLevelNodeModel(lastWon) is { IsEndOfChapter: true })
        {
            records.LastLevelChapterCompleteShown = lastWon;
            await chapterCompletedFlow.ShowChapterCompletedFlow(lastWon);
            await MapUnlockChainSequences.DoChapterUnlockForLevel(finishLevel, true, false, mapPresenter);
            await tilesUnlockedOverlayFlow.ShowTilesUnlockedOverlayFlow(lastWon);
        }
        else if (shouldIgnoreFinalLevel)
        {
            await MapUnlockChainSequences.DoRatchetTweenForLevel(finishLevel, true, false, mapPresenter, chapterLevelManager, 1f);
        }
    }

    private bool ShouldStopOnLevel(int level) => StopsAt(level) || StopsAt(level - 1);

    private bool StopsAt(int level) =>
        mapPresenter.GetLevelNodeModel(level) is { } node && (node.IsEndOfChapter || rewards.Model.ShouldGiveRewards(level));

    /// <summary>
    /// Gives the queued chests of the passed levels, oldest first. Until the reward screen lands they are given without
    /// it; a head entry that giving leaves in place ends the loop rather than spinning on it.
    /// </summary>
    private Task GiveRewardsTillLevel(int limit)
    {
        var container = rewards.Model.PendingRewardContainer;
        while (!container.IsEmpty && container.Peek() is { } entry && entry.Level <= limit)
        {
            records.MaxLevelNumberRewarded = entry.Level;
            rewards.GiveRewards(entry.Level, TileGameAnalytics.MapScreen);
            if (ReferenceEquals(container.Peek(), entry))
                break;
        }
        return Task.CompletedTask;
    }
}
