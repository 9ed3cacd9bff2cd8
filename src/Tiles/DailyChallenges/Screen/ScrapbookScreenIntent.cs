namespace Tiles.DailyChallenges.Screen;

/// <summary>Which scrapbook to show; -1, the default, is the current one.</summary>
public sealed class ScrapbookScreenIntent
{
    public int ScrapbookId { get; init; } = -1;
}
