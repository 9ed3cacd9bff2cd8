using Engine.Settings;
using Tiles.Chapters;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.SagaMap;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;

namespace Tiles.Progression.MapRewards;

/// <summary>Which saga levels pay rewards, the saga's queue of chests, and the highest level whose rewards were queued.</summary>
public class RewardsModel
{
    public const string MaxLevelNumberRewardedKey = "tiles_max_level_rewarded";

    private readonly RewardJournal journal;
    private int maxLevelNumberRewarded;

    public RewardsModel(IPendingRewardContainerProvider pendingRewardContainerProvider, RewardJournal journal)
    {
        this.journal = journal;
        PendingRewardContainer = pendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<SagaMapPendingReward>>(PendingRewardContainerNames.SagaMapPendingRewardContainer)!;
        maxLevelNumberRewarded = StoredSettings.GetInt(MaxLevelNumberRewardedKey, 0);
    }

    public List<LevelWithRewards> LevelsWithRewards { get; } = [];

    public PendingRewardContainer<SagaMapPendingReward> PendingRewardContainer { get; }

    /// <summary>Whether a chest is waiting in the queue, whatever its level.</summary>
    public bool HasPendingRewards => !PendingRewardContainer.IsEmpty;

    /// <summary>Stored and flushed at once, or with the open reward journal scope.</summary>
    public int MaxLevelNumberRewarded
    {
        get => maxLevelNumberRewarded;
        set
        {
            maxLevelNumberRewarded = value;
            StoredSettings.SetInt(MaxLevelNumberRewardedKey, value);
            journal.SaveSettings();
        }
    }

    public bool ShouldGiveRewards(int levelNumber) => LevelsWithRewards.Any(l => l.LevelNumber == levelNumber) && !PendingRewardContainer.IsEmpty;

    public void SavePendingRewards() => PendingRewardContainer.Save();
}
