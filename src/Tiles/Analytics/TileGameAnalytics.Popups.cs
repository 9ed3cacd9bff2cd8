using Quorvex.Analytics.Hub;

namespace Tiles.Analytics;

public sealed partial class TileGameAnalytics
{
    /// <summary>A popup of the given type ("native", "pre_emptive") shown at a source screen.</summary>
    public void LogPopupShown(string screenName, string screenType, string source) =>
        LogScreenShown(screenName, "type", screenType, new Dictionary<string, object?> { ["source"] = source });

    public void LogPopupInteraction(string screenName, string screenType, bool isAccepted) =>
        LogEvent(AnalyticEvents.ScreenInteraction, Accept, isAccepted ? Accept : Decline, GameType, screenName, new Dictionary<string, object?> { ["type"] = screenType });
}
