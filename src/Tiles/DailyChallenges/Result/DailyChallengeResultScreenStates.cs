namespace Tiles.DailyChallenges.Result;

/// <summary>The outcomes the daily result screen shows, each with its own panels.</summary>
public enum DailyChallengeResultScreenStates
{
    Victory = 0,
    Loss = 1,
    LossRevivable = 2,
    LossTimerExpired = 3,
}
