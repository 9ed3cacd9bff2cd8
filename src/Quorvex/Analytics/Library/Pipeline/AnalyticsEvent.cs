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
