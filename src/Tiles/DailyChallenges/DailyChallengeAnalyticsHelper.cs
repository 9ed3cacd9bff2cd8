using Tiles.Analytics;

namespace Tiles.DailyChallenges;

/// <summary>Logs the start of a daily challenge each time a new-daily-challenge message is shown while a scrapbook runs.</summary>
public sealed class DailyChallengeAnalyticsHelper(DailyChallengePopups dailyChallengePopups, TileGameAnalytics tileGameAnalytics,
    IDailyChallengeModel dailyChallengeModel) : IInitializable, IDisposable
{
    public void Initialize() => dailyChallengePopups.NewDailyChallengeMessageScreenShown += OnMessageShown;

    public void Dispose() => dailyChallengePopups.NewDailyChallengeMessageScreenShown -= OnMessageShown;

    private void OnMessageShown()
    {
        if (dailyChallengeModel.CurrentScrapbook is { } scrapbook)
            tileGameAnalytics.LogDailyChallengeStarted(scrapbook.Id);
    }
}
