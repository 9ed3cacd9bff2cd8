using Harness.Rewards;

namespace Harness.Playthrough;

/// <summary>How a playthrough ended: saga levels won, errors logged, what was on screen if it got stuck, and the rewards paid.</summary>
public sealed record PlaythroughResult(int LevelsWon, int Errors, string? StuckOn, RewardTally? Tally = null)
{
    /// <summary>Daily pictures won, which <see cref="LevelsWon"/> does not count.</summary>
    public int DailiesWon { get; init; }

    public bool Passed => Errors == 0 && StuckOn is null;
}
