using Tiles.Analytics;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges;

/// <summary>On a scrapbook picture's reward backpack: reports the player's tap on it.</summary>
public sealed class DailyChallengeChestToolTipAnalytics : Behaviour
{
    private TileGameAnalytics? analytics;

    [Inject]
    public void Inject(TileGameAnalytics tileGameAnalytics) => analytics = tileGameAnalytics;

    public void OnChestPressed() => analytics?.LogChestTapTooltip(TileGameScreenNames.ScrapbookScreen);
}
