using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Core.Records;
using Tiles.Economy.Givers.SagaMap;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;
using Tiles.GameEnd.Flow;

namespace Tiles.Progression.MapRewards;

/// <summary>
/// The saga's rewards: a level's own rewards and, at a chapter's end, the chapter's, queued once per level as one
/// chest, shown on the chest screen and given into the inventory.
/// </summary>
public sealed partial class Rewards(RewardsModel model, ITileGameChapterLevelManager chapterLevelManager, SagaMapRewardsGiver sagaMapRewardsGiver,
    RewardJournal journal, IRecords records)
    : BaseRewards<SagaMapPendingReward, IRewardsAnimationParamsProvider>, IMapLevelRewards, IInitializable, IDisposable
{
    public RewardsModel Model => model;

    IReadOnlyList<LevelWithRewards> IMapLevelRewards.LevelsWithRewards => model.LevelsWithRewards;

    bool IMapLevelRewards.HasPendingRewards => model.HasPendingRewards;

    bool IMapLevelRewards.ShouldGiveRewards(int levelNumber) => model.ShouldGiveRewards(levelNumber);

    public void Initialize()
    {
        OnChapterConfigLoaded();
        chapterLevelManager.ChaptersConfigLoaded += OnChapterConfigLoaded;
    }

    public void Dispose() => chapterLevelManager.ChaptersConfigLoaded -= OnChapterConfigLoaded;

    /// <summary>Queues the level's rewards and its chapter's, once; replays of old levels queue nothing.</summary>
    public void EnqueueRewards(int levelNumber)
    {
        if (model.MaxLevelNumberRewarded >= levelNumber)
            return;
        // The chest and the mark land in one write, so a kill cannot queue a level twice or lose it.
        using (journal.Begin())
        {
            var queued = QueueRewards(chapterLevelManager.GetLevelConfig(levelNumber)?.Rewards, levelNumber);
            if (model.LevelsWithRewards.Any(l => l.IsChapterReward && l.LevelNumber == levelNumber))
                queued |= QueueRewards(chapterLevelManager.ChaptersConfig?.GetChapter(levelNumber)?.Rewards, levelNumber);
            if (queued)
                model.SavePendingRewards();
            model.MaxLevelNumberRewarded = levelNumber;
        }
    }

    /// <summary>Gives the queued chests of this level and of any older level left pending, without a screen.</summary>
    public void GiveRewards(int level, string screenName)
    {
        sagaMapRewardsGiver.SetFilter(new SagaMapRewardsFilterByLevel(level));
        sagaMapRewardsGiver.GiveRewards(model.PendingRewardContainer, screenName);
    }

    private void OnChapterConfigLoaded()
    {
        model.LevelsWithRewards.Clear();
        var chapters = chapterLevelManager.ChaptersConfig;
        if (chapters?.Chapters is null)
            return;
        var sum = 0;
        foreach (var chapter in chapters.Chapters)
        {
            sum += chapter.LevelsCount;
            if (chapter.HasRewards)
                model.LevelsWithRewards.Add(new LevelWithRewards(sum, true));
        }
        model.LevelsWithRewards.AddRange(chapterLevelManager.GetLevelsWithRewards());
        var sorted = model.LevelsWithRewards.OrderBy(l => l.LevelNumber).ToList();
        model.LevelsWithRewards.Clear();
        model.LevelsWithRewards.AddRange(sorted);
        QueueMissedWin();
    }

    // A kill between recording a win and queueing its rewards leaves them unqueued: queue them now, once. Every
    // earlier win queued its own when it was the newest.
    private void QueueMissedWin()
    {
        var won = records.MaxLevelNumberWon;
        if (won > model.MaxLevelNumberRewarded)
            EnqueueRewards(won);
    }

    private bool QueueRewards(IEnumerable<Reward?>? rewards, int levelNumber)
    {
        var list = rewards?.Where(r => r is not null).Select(r => r!.DeepCopy()).ToList();
        if (list is not { Count: > 0 })
            return false;
        var container = model.PendingRewardContainer;
        foreach (var reward in list)
        {
            if (container.Peek() is not { } head)
            {
                container.Enqueue(new SagaMapPendingReward(reward.ConvertRewardToChest(), new SagaMapPendingRewardData { Level = levelNumber }));
                continue;
            }
            head.Reward.Rewards ??= [];
            head.Reward.Rewards.Add(reward);
            head.Reward.RewardType = InventoryHelper.RewardTypeChest;
        }
        return true;
    }
}
