using Quorvex.Sdk;

namespace Quorvex.Support;

/// <summary>The support screens' reports through the SDK's hub, with no game type.</summary>
public sealed class ZendeskDefaultAnalyticsDelegate : IZendeskAnalyticsDelegate
{
    public void LogOpenHelpCenter() => Log("FAQ", "Settings");

    public void LogOpenSupport() => Log("support", "Settings");

    public void LogSendMessageToSupport() => Log("support_send", "ZenDesk");

    private static void Log(string value, string screen) =>
        SDK.Analytics.LogEvent("Screen_Interaction", "screen_element", value, null, screen, null);
}
