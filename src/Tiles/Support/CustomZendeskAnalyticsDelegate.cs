using Quorvex.Support;
using Tiles.Interim;

namespace Tiles.Support;

/// <summary>The support screens' reports through the game's analytics.</summary>
public sealed class CustomZendeskAnalyticsDelegate(TileGameAnalytics tileGameAnalytics) : IZendeskAnalyticsDelegate
{
    public void LogOpenHelpCenter() => tileGameAnalytics.LogEvent("Screen_Interaction", "screen_element", "FAQ", "Settings", null);

    public void LogOpenSupport() => tileGameAnalytics.LogEvent("Screen_Interaction", "screen_element", "support", "Settings", null);

    public void LogSendMessageToSupport() => tileGameAnalytics.LogEvent("Screen_Interaction", "screen_element", "support_send", "Zendesk", null);
}
