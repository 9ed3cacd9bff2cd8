/*
 * Answers the daily-challenge interface with fixed values and keeps no state, so code that depends
 * on the model runs without null checks on it. Setters drop their value, actions do nothing, and
 * queries report locked, empty or no scrapbook.
 */
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges;

/// <summary>No daily challenges: what the board alone and tools without a meta game see.</summary>
public sealed class NoDailyChallengeModel : IDailyChallengeModel
{
    public Scrapbook? CurrentScrapbook { get => null; set { } }

    public Scrapbook? DisplayedScrapbook { get => null; set { } }

    /// <summary>
    /// Current and displayed scrapbook are both null here, so the two do not differ.
    /// </summary>
    public bool IsCurrentScrapbookDisplayed => true;

    public bool IsUnlocked => false;

    /// <summary>
    /// The latest possible date, so a comparison with the current time never finds the unlocking
    /// reached.
    /// </summary>
    public DateTime UnlockingTime { get => DateTime.MaxValue; set { } }

    public void CompleteCurrentLevel()
    {
    }

    public DailyChallengeStatus UpdateCurrentScrapbook() => DailyChallengeStatus.NoScrapbooksOffline;

    public DailyChallengeStatus GetStatus() => DailyChallengeStatus.NoScrapbooksOffline;

    public bool CantShowDcScreen() => true;

    public bool WaitingForMoreAdventures() => false;

    public Scrapbook? GetScrapbook(int id) => null;

    public IReadOnlyList<int> GetPastAndCurrentScrapbookIds() => [];

    public Scrapbook? GetClosestScrapbook(DateTime dateTime) => null;

    public bool HasCurrentRewardsFor(Scrapbook scrapbook) => false;

    public Task GiveCurrentRewards(IReadOnlyList<IDailyChallengeRewardTarget> pictureViews) => Task.CompletedTask;

    public void GiveExpiredRewards()
    {
    }

    public int GetNumberOfCompletedSegmentsInAvailableScrapbooks() => 0;
}
