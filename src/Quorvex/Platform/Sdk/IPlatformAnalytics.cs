namespace Quorvex.Platform.Sdk;

/// <summary>
/// What the platform's own services ask of the analytics above them: their events, the session's count and lengths,
/// and the partners' attribution the init call sends. The analytics bind theirs in <see cref="SDKCore.PlatformAnalytics"/>
/// when their services are first made; until then events go nowhere, as they would to a hub that has not started.
/// </summary>
public interface IPlatformAnalytics
{
    void LogEvent(string eventName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload);

    int SessionNumber { get; }

    float SessionLength(bool includeBackgroundTime);

    float LifetimeSessionLength(bool includeBackgroundTime);

    PartnerAttribution AppsFlyerAttribution { get; }

    PartnerAttribution AdjustAttribution { get; }
}

/// <summary>One attribution partner's answer, as the init call sends it.</summary>
public readonly record struct PartnerAttribution(string? MediaSource, string? Campaign, Dictionary<string, object?>? Raw);

/// <summary>No analytics yet: events are dropped, nothing is attributed and no session has been counted.</summary>
internal sealed class NoPlatformAnalytics : IPlatformAnalytics
{
    public int SessionNumber => 0;

    public PartnerAttribution AppsFlyerAttribution => default;

    public PartnerAttribution AdjustAttribution => default;

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload)
    {
    }

    public float SessionLength(bool includeBackgroundTime) => 0f;

    public float LifetimeSessionLength(bool includeBackgroundTime) => 0f;
}
