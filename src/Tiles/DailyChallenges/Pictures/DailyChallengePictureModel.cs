namespace Tiles.DailyChallenges.Pictures;

/// <summary>One picture as its cell shows it: the segments' states, the backpack, the counter and the glare.</summary>
public sealed class DailyChallengePictureModel
{
    public bool HasRewards { get; set; }

    public bool ShouldShowCounter { get; set; }

    public bool IsCompleted { get; set; }

    public Sprite? Sprite { get; set; }

    public bool ShouldGlare { get; set; }

    public DailyChallengeSegmentModel[] Segments { get; set; } = [];

    public int CompletedSegments { get; set; }
}
