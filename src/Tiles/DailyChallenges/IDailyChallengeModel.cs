/*
 * Joins the player's daily-challenge state with the scrapbook interface it extends. Three of that
 * interface's members are answered here from CurrentScrapbook and UpdateCurrentScrapbook, so an
 * implementer supplies those two and the id, caption key and refresh follow from them.
 */
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges;

/// <summary>Whether daily challenges are open to the player, which scrapbook is current and which one the scrapbook screen shows.</summary>
public interface IDailyChallengeModel : IDailyChallengeScrapbooks
{
    Scrapbook? CurrentScrapbook { get; set; }

    Scrapbook? DisplayedScrapbook { get; set; }

    bool IsCurrentScrapbookDisplayed { get; }

    bool IsUnlocked { get; }

    DateTime UnlockingTime { get; set; }

    void CompleteCurrentLevel();

    DailyChallengeStatus UpdateCurrentScrapbook();

    DailyChallengeStatus GetStatus();

    bool CantShowDcScreen();

    bool WaitingForMoreAdventures();

    Scrapbook? GetScrapbook(int id);

    Scrapbook? GetClosestScrapbook(DateTime dateTime);

    bool HasCurrentRewardsFor(Scrapbook scrapbook);

    Task GiveCurrentRewards(IReadOnlyList<IDailyChallengeRewardTarget> pictureViews);

    void GiveExpiredRewards();

    /// <summary>
    /// Null when no scrapbook is current, as is the caption key below.
    /// </summary>
    int? IDailyChallengeScrapbooks.CurrentScrapbookId => CurrentScrapbook?.Id;

    string? IDailyChallengeScrapbooks.CurrentScrapbookCaptionKey => CurrentScrapbook?.CaptionLocalizationKey;

    /// <summary>
    /// The status returned by the update is dropped; a caller that needs it must call
    /// UpdateCurrentScrapbook itself.
    /// </summary>
    void IDailyChallengeScrapbooks.RefreshCurrentScrapbook() => UpdateCurrentScrapbook();
}
