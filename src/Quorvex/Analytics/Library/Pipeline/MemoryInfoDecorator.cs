/*
 * Takes one memory reading per event from the proxy and writes it into that event's payload.
 */
namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>Adds the device's memory in whole mebibytes.</summary>
public sealed class MemoryInfoDecorator(IAnalyticsProxy proxy) : IAnalyticsDecorator
{
    public void DecorateEvent(AnalyticsEvent analyticsEvent)
    {
        var memory = proxy.GetMemoryInfo();
        // Integer division drops the remainder, so 1,610,612,735 bytes is written as 1535.
        analyticsEvent.Payload.Add("memory_total", memory.TotalMemory / 1048576);
        analyticsEvent.Payload.Add("memory_available", memory.AvailableMemory / 1048576);
        analyticsEvent.Payload.Add("memory_is_low", memory.IsLowMemory);
    }
}
