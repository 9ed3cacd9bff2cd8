/*
 * Reports the showing and closing of the new-tiles overlay under one screen name; the level is
 * written in the invariant culture, whatever the device's language.
 */
using Tiles.Analytics;

namespace Tiles.Progression.TilesUnlocked;

public sealed class TilesUnlockedOverlayAnalytics(TileGameAnalytics analytics)
{
    public const string ScreenName = "New_Tiles_Overlay";
    public const string ArgumentValue = "collect";

    public void LogScreenShown(int level) => analytics.LogScreenShown(ScreenName, "level", level.ToString(CultureInfo.InvariantCulture));

    public void LogCloseButtonClicked() => analytics.LogScreenInteraction(ScreenName, "screen_element", ArgumentValue, (string?)null);
}
