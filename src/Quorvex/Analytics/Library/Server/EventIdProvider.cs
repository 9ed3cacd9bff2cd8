using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Server;

/// <summary>The next record id, from the counter both pipelines share.</summary>
public static class EventIdProvider
{
    public static int Next(IAnalyticsProxy proxy)
    {
        var data = proxy.GetAnalyticsData();
        var next = data.EventCounter + 1;
        data.EventCounter = next;
        proxy.SetAnalyticsData(data);
        return next;
    }
}
