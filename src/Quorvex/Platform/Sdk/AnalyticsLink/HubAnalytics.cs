using Quorvex.Analytics.Sessions;
using Quorvex.Analytics.Startup;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Sdk.AnalyticsLink;

/// <summary>The analytics hub as the platform core's event intake and session source.</summary>
public sealed class HubAnalytics(Quorvex.Analytics.Hub.Analytics hub) : IPlatformAnalytics, ISessionSource
{
    public Quorvex.Analytics.Hub.Analytics Hub => hub;

    public int SessionNumber => AnalyticsSessionHelper.SessionNumber;

    public void Init() => hub.Init();

    /// <summary>The device bridges for start-up time and install data are not in yet; those events are skipped.</summary>
    public void LogStartupEvents() => hub.LogStartupEvents(null, null, new StartupIds());

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, IReadOnlyDictionary<string, object?>? payload) =>
        hub.LogEvent(eventName, argumentType, argumentValue, payload is null ? null : new Dictionary<string, object?>(payload));

    public float GetSessionLength(bool includeBackgroundTime) => hub.SessionHelper?.GetSessionLength(includeBackgroundTime) ?? 0f;

    public float GetLifetimeSessionLength(bool includeBackgroundTime) => hub.SessionHelper?.GetLifetimeSessionLength(includeBackgroundTime) ?? 0f;
}
