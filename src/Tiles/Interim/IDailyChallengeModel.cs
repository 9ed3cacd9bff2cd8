namespace Tiles.Interim;

/// <summary>The daily challenges as the screen lookups and the level supply see them; until they land there is no scrapbook.</summary>
public interface IDailyChallengeModel
{
    Scrapbook? CurrentScrapbook { get; }

    bool IsUnlocked { get; }

    DailyChallengeStatus UpdateCurrentScrapbook();

    IReadOnlyList<int> GetPastAndCurrentScrapbookIds();

    int GetNumberOfCompletedSegmentsInAvailableScrapbooks();
}

/// <summary>No daily challenges yet.</summary>
public sealed class NoDailyChallengeModel : IDailyChallengeModel
{
    public Scrapbook? CurrentScrapbook => null;

    public bool IsUnlocked => false;

    public DailyChallengeStatus UpdateCurrentScrapbook() => DailyChallengeStatus.NoScrapbooksOffline;

    public IReadOnlyList<int> GetPastAndCurrentScrapbookIds() => [];

    public int GetNumberOfCompletedSegmentsInAvailableScrapbooks() => 0;
}
