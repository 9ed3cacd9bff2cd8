/*
 * Walks the won levels in order, awaiting each animation before the next level. Rewards and
 * records are handled before a level's animations start.
 */
using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Records;
using Tiles.Progression.Map.Presentation;
using Tiles.Progression.TilesUnlocked;
using SagaRewards = Tiles.Progression.MapRewards.Rewards;

namespace Tiles.Progression.Map.Unlock;

/// <summary>Unlocks the won levels one by one: each level's rewards, its chapter end, then the stretch to the next.</summary>
public sealed class MapLevelUnlocker(MapPresenter mapPresenter, SagaRewards rewards, ITileGameChapterLevelManager chapterLevelManager,
    ChapterCompletedFlow chapterCompletedFlow, TilesUnlockedOverlayFlow tilesUnlockedOverlayFlow, IRecords records) : IMapLevelUnlocker
{
    public const float StepSeconds = 1f;

    public MapLevelUnlockType Type => MapLevelUnlockType.OneAtATime;

    public async Task UnlockLevels(int startLevel, int finishLevel)
    {
        // From 5 to 7 the loop handles won levels 5 and 6 and unlocks 6 and 7.
        for (var level = startLevel; level < finishLevel; level++)
        {
            var node = mapPresenter.GetLevelNodeModel(level);
            if (node is not null)
                node.HasReward = false;
            var isEndChapter = node is { IsEndOfChapter: true };
            if (rewards.Model.ShouldGiveRewards(level))
                rewards.GiveRewards(level, TileGameAnalytics.MapScreen);
            // Stored before the animations, because MapLevelUnlockers starts its next run from
            // this value; an interrupted run then does not repeat the level.
            records.LastLevelUnlockShown = level + 1;
            if (isEndChapter)
            {
                records.LastLevelChapterCompleteShown = records.LastLevelUnlockShown;
                await chapterCompletedFlow.ShowChapterCompletedFlow(level);
                // The node cannot be null here, since isEndChapter is true only for an existing
                // node.
                node!.HasPhoto = true;
            }
            var next = level + 1;
            // After the last existing level there is nothing to unlock, so the run ends with its
            // own sequence.
            if (!chapterLevelManager.DoesLevelExist(next))
            {
                MapUnlockChainSequences.DoLastLevelCompleted();
                return;
            }
            // False only for the first step of a run; asCurrent is true only for the last.
            var doHarshJump = level > startLevel;
            var asCurrent = next == finishLevel;
            if (!isEndChapter)
            {
                await MapUnlockChainSequences.DoRatchetTweenForLevel(next, asCurrent, doHarshJump, mapPresenter, chapterLevelManager, StepSeconds);
                continue;
            }
            await MapUnlockChainSequences.DoChapterUnlockForLevel(next, asCurrent, doHarshJump, mapPresenter);
            await tilesUnlockedOverlayFlow.ShowTilesUnlockedOverlayFlow(level);
        }
    }
}
