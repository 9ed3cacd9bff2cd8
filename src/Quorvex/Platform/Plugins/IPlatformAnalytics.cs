namespace Quorvex.Platform.Plugins;

/// <summary>The analytics hub's event intake as the platform core uses it.</summary>
public interface IPlatformAnalytics
{
    /// <summary>Started by the SDK after the stats service.</summary>
    void Init()
    {
    }

    /// <summary>The start-up events, in their order, at the end of the SDK's start.</summary>
    void LogStartupEvents()
    {
    }

    void LogEvent(string eventName, string? argumentType, string? argumentValue, IReadOnlyDictionary<string, object?>? payload);
}

/// <summary>No analytics hub yet: events go nowhere.</summary>
public sealed class NullPlatformAnalytics : IPlatformAnalytics
{
    public void LogEvent(string eventName, string? argumentType, string? argumentValue, IReadOnlyDictionary<string, object?>? payload)
    {
    }
}

/// <summary>The analytics session helper's numbers, when the analytics hub has one.</summary>
public interface ISessionSource
{
    int SessionNumber { get; }

    float GetSessionLength(bool includeBackgroundTime);

    float GetLifetimeSessionLength(bool includeBackgroundTime);
}
