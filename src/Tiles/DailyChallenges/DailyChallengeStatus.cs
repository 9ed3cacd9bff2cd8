/*
 * Result of the model's UpdateCurrentScrapbook; DailyChallengePopups and the pip proceed only on
 * HasCurrentScrapbook.
 */
namespace Tiles.DailyChallenges;

public enum DailyChallengeStatus
{
    HasCurrentScrapbook = 0,
    NoCurrentHasUpcoming = 1,
    NoScrapbooksOnline = 2,
    NoScrapbooksOffline = 3,
    WaitingForAssets = 4,
    InvalidData = 5,
    NoCurrentHasPast = 6,
}
