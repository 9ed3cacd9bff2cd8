namespace Tiles.Core.GameTypes;

/// <summary>
/// What the layers under the daily challenges read of its scrapbooks: the current one, the ones played so far and
/// the segments won; the daily challenges' model implements it.
/// </summary>
public interface IDailyChallengeScrapbooks
{
    int? CurrentScrapbookId { get; }

    /// <summary>The localisation key of the current scrapbook's caption; null with none or none set.</summary>
    string? CurrentScrapbookCaptionKey { get; }

    /// <summary>Moves the current scrapbook on to today's before it is read.</summary>
    void RefreshCurrentScrapbook();

    IReadOnlyList<int> GetPastAndCurrentScrapbookIds();

    int GetNumberOfCompletedSegmentsInAvailableScrapbooks();
}
