using Quorvex.Analytics.Hub;

namespace Quorvex.Ads.Proxy;

/// <summary>Shows every event of the platform's older hub to the ads library, and passes it on unchanged.</summary>
public sealed class PlatformAnalyticsProcessor(Action<string, string?, string?, IDictionary<string, object?>?> handler) : IAnalyticsEventProcessor
{
    public Action<string, string?, string?, IDictionary<string, object?>?> Handler { get; } = handler;

    public Event ProcessEvent(Event e)
    {
        Handler(e.Name, e.ArgumentType, e.ArgumentValue, e.Payload);
        return e;
    }
}
