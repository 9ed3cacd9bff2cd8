namespace Tiles.Progression.Usage;

/// <summary>A past segment's usage with the scrapbook it belongs to.</summary>
public sealed record PastSegmentUsageDataWithScrapbookId(int SegmentId, int ScrapbookId, LevelUsageData SegmentUsageData);
