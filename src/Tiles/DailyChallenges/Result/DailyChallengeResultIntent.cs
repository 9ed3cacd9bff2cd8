using Tiles.GameEnd.Flow;

namespace Tiles.DailyChallenges.Result;

/// <summary>A daily level's outcome: a win returns to the scrapbook by itself; a loss may offer a revive of the given kind.</summary>
public sealed class DailyChallengeResultIntent : BaseResultIntent
{
    public bool ShouldReturnToMap { get; set; }

    public string ReviveType { get; set; } = string.Empty;
}
