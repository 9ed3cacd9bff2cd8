using Tiles.Progression.Rewards;

namespace Tiles.Interim;

/// <summary>The saga's rewards, until they land: no level pays one, so there is never anything to show or give.</summary>
public class Rewards
{
    public RewardsModel Model { get; } = new();

    public virtual void EnqueueRewards(int levelNumber) { }

    public virtual Task ShowAndGiveRewards(int levelNumber, string screenName, bool skip) => Task.CompletedTask;
}

/// <summary>The saga's reward levels and what is waiting to be given, until they land: nothing.</summary>
public class RewardsModel
{
    public virtual IReadOnlyList<LevelWithRewards> LevelsWithRewards => [];

    /// <summary>Whether the saga-map container holds rewards waiting to be shown.</summary>
    public virtual bool HasPendingRewards => false;

    public virtual bool ShouldGiveRewards(int levelNumber) => false;
}
