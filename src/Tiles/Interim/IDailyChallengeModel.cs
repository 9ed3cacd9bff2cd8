namespace Tiles.Interim;

/// <summary>The daily challenges as the level supply needs them; until they land there is no scrapbook.</summary>
public interface IDailyChallengeModel
{
    /// <summary>The id of the scrapbook shown now, or none.</summary>
    int? CurrentScrapbookId { get; }

    Scrapbook? CurrentScrapbook { get; }

    DailyChallengeStatus UpdateCurrentScrapbook();

    IReadOnlyList<int> GetPastAndCurrentScrapbookIds();

    int GetNumberOfCompletedSegmentsInAvailableScrapbooks();
}

/// <summary>No daily challenges yet.</summary>
public sealed class NoDailyChallengeModel : IDailyChallengeModel
{
    public int? CurrentScrapbookId => null;

    public Scrapbook? CurrentScrapbook => null;

    public DailyChallengeStatus UpdateCurrentScrapbook() => DailyChallengeStatus.NoScrapbooksOffline;

    public IReadOnlyList<int> GetPastAndCurrentScrapbookIds() => [];

    public int GetNumberOfCompletedSegmentsInAvailableScrapbooks() => 0;
}
