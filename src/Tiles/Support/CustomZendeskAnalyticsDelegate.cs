/*
 * Turns three support actions into Screen_Interaction analytics events through one shared private
 * method.
 */
using Quorvex.Support;
using Tiles.Analytics;

namespace Tiles.Support;

/// <summary>The support screens' reports through the game's analytics.</summary>
public sealed class CustomZendeskAnalyticsDelegate(TileGameAnalytics tileGameAnalytics) : IZendeskAnalyticsDelegate
{
    public void LogOpenHelpCenter() => Log(TileGameAnalytics.FaqArgument, TileGameAnalytics.SettingsScreen);

    public void LogOpenSupport() => Log(TileGameAnalytics.SupportArgument, TileGameAnalytics.SettingsScreen);

    /// <summary>
    /// Sending a message is reported from the support screen, while the two opening actions are
    /// reported from settings.
    /// </summary>
    public void LogSendMessageToSupport() => Log(TileGameAnalytics.SupportSendArgument, TileGameAnalytics.SupportScreen);

    /// <summary>
    /// The game type is read at each call, so an event carries its current value.
    /// </summary>
    private void Log(string value, string screen) =>
        tileGameAnalytics.LogEvent("Screen_Interaction", "screen_element", value, tileGameAnalytics.GameType, screen, null);
}
