namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>One event in flight through the library; the stages change it in place.</summary>
public sealed class AnalyticsEvent
{
    public AnalyticsEvent(string name, IReadOnlyList<string> categories, Dictionary<string, object?>? data, Dictionary<string, object?> payload)
    {
        Name = name;
        Categories = categories ?? throw new ArgumentNullException(nameof(categories));
        Data = data ?? [];
        Payload = payload ?? throw new ArgumentNullException(nameof(payload));
    }

    public string Name { get; set; }

    public IReadOnlyList<string> Categories { get; }

    /// <summary>A per-event copy of the registered sinks; preprocessors may remove from it.</summary>
    public Dictionary<string, List<IAnalyticsSink>> Sinks { get; set; } = [];

    public Dictionary<string, object?> Data { get; }

    public Dictionary<string, object?> Payload { get; }
}

public static class EventCategories
{
    public const string CoreEvent = "CoreEvent";
    public const string Global = "Global";
    public const string Ccrtcumulative = "ccrtcumulative";
    public const string TimeFramed = "TimeFramed";
    public const string CustomClientRevenueThresholdReached = "CustomClientRevenueThresholdReached";
    public const string Ads = "Ads";
    public const string MemoryInfo = "MemoryInfo";
    public const string FirebaseOnly = "FirebaseOnly";

    /// <summary>Spelled as the stored wiring has it.</summary>
    public const string AppFlyerPurchase = "AppFlyerPurchase";
}

public interface IAnalyticsPreprocessor
{
    void ProcessEvent(AnalyticsEvent analyticsEvent);
}

public interface IAnalyticsDecorator
{
    void DecorateEvent(AnalyticsEvent analyticsEvent);
}

public interface IAnalyticsSink
{
    void Initialize();

    void SendEvent(AnalyticsEvent analyticsEvent);
}

public interface IAnalyticsPostprocessor
{
    void ProcessEvent(AnalyticsEvent analyticsEvent, IAnalytics analytics);
}

public interface IEventCounter
{
    void IncrementCount(string eventName);

    bool TryGetEventCount(string eventName, out int count);

    void SetEventCount(string eventName, int count);
}

public sealed class NotInitializedException : Exception;

public sealed class AlreadyInitializedException : Exception;

public static class AnalyticsEventExtensions
{
    public static IReadOnlyDictionary<string, object?> GetReadOnlyData(this AnalyticsEvent e) => e.Data;

    public static string? GetArgumentType(this AnalyticsEvent e) => e.Data.GetValueOrDefault("argument_type") as string;

    public static string? GetArgumentValue(this AnalyticsEvent e) => e.Data.GetValueOrDefault("argument_value") as string;
}

public static class QuorvexAnalyticsValidator
{
    public static bool ValidateEvent(AnalyticsEvent analyticsEvent) => true;
}

public static class DictionaryExtensions
{
    /// <summary>Adds each item under each category unless an object of exactly its class is there already.</summary>
    public static void AddUniqueItems<T>(this Dictionary<string, List<T>> map, IEnumerable<T> items, IEnumerable<string> categories) where T : class
    {
        var list = items.ToList();
        foreach (var category in categories)
        {
            if (!map.TryGetValue(category, out var existing))
                map[category] = existing = [];
            foreach (var item in list)
            {
                if (!existing.Any(e => e.GetType() == item.GetType()))
                    existing.Add(item);
            }
        }
    }
}
