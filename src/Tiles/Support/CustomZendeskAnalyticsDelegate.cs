using Quorvex.Support;
using Tiles.Analytics;

namespace Tiles.Support;

/// <summary>The support screens' reports through the game's analytics.</summary>
public sealed class CustomZendeskAnalyticsDelegate(TileGameAnalytics tileGameAnalytics) : IZendeskAnalyticsDelegate
{
    public void LogOpenHelpCenter() => Log("FAQ", "Settings");

    public void LogOpenSupport() => Log("support", "Settings");

    public void LogSendMessageToSupport() => Log("support_send", "Zendesk");

    private void Log(string value, string screen) =>
        tileGameAnalytics.LogEvent("Screen_Interaction", "screen_element", value, tileGameAnalytics.GameType, screen, null);
}
