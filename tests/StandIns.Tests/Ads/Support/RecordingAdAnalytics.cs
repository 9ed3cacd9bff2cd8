/*
 * Records what the ads library sends to analytics by implementing IAnalytics through a
 * DispatchProxy. Calls on the proxy arrive in Dispatcher.Invoke, which stores events,
 * post-processors and counts in the owning recorder. Events sent by the library and events raised
 * by a test both reach the registered post-processors, but only the sent ones are added to Events.
 */
using System.Reflection;
using Quorvex.Analytics.Library.Pipeline;

namespace StandIns.Tests.Ads.Support;

/// <summary>
/// The analytics library as a recorder: every sent event is kept in order, and the post-processors registered for
/// "Global" see each one, as the library would show them.
/// </summary>
public sealed class RecordingAdAnalytics
{
    public RecordingAdAnalytics()
    {
        // DispatchProxy creates the Dispatcher itself through a parameterless constructor, so the
        // owner can be attached only afterwards, and has to be before the first call.
        var proxy = DispatchProxy.Create<IAnalytics, Dispatcher>();
        ((Dispatcher)(object)proxy).Owner = this;
        Analytics = proxy;
    }

    public IAnalytics Analytics { get; }

    public List<AnalyticsEvent> Events { get; } = [];

    public List<IAnalyticsPostprocessor> Postprocessors { get; } = [];

    public Dictionary<string, int> Counts { get; } = [];

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public AnalyticsEvent Last(string name) => Events.Last(e => e.Name == name);

    /// <summary>An app event the ads statistics listen for (session start, game end...).</summary>
    public void Raise(string name, string? argumentValue = null, Dictionary<string, object?>? payload = null)
    {
        var data = argumentValue is null ? null : new Dictionary<string, object?> { ["argument_value"] = argumentValue };
        var e = new AnalyticsEvent(name, [EventCategories.Global], data, payload ?? []);
        // Hands the event straight to the post-processors without storing it, so a raised app
        // event does not show up in Names or Last.
        foreach (var processor in Postprocessors)
            processor.ProcessEvent(e, Analytics);
    }

    /// <summary>
    /// Must stay unsealed with a parameterless constructor, because DispatchProxy derives the
    /// runtime type from it.
    /// </summary>
    public class Dispatcher : DispatchProxy
    {
        internal RecordingAdAnalytics? Owner;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            var owner = Owner!;
            switch (targetMethod?.Name)
            {
                case nameof(IAnalytics.SendEvent):
                    var e = (AnalyticsEvent)args![0]!;
                    owner.Events.Add(e);
                    if (e.Categories.Contains(EventCategories.Global))
                    {
                        // Iterates over a copy, so a post-processor may register another during
                        // the event without breaking the loop. The event was stored first, so
                        // anything sent in response is listed after it.
                        foreach (var processor in owner.Postprocessors.ToList())
                            processor.ProcessEvent(e, (IAnalytics)(object)this);
                    }
                    return null;
                case nameof(IAnalytics.AddPostprocessors):
                    owner.Postprocessors.AddRange((IEnumerable<IAnalyticsPostprocessor>)args![0]!);
                    return null;
                case "get_" + nameof(IAnalytics.EventCounter):
                    // A new counter per read is enough, since the counts live in the owner.
                    return new Counter(owner);
                default:
                    return null;
            }
        }
    }

    private sealed class Counter(RecordingAdAnalytics owner) : IEventCounter
    {
        public void IncrementCount(string eventName) => owner.Counts[eventName] = owner.Counts.GetValueOrDefault(eventName) + 1;

        public bool TryGetEventCount(string eventName, out int count) => owner.Counts.TryGetValue(eventName, out count);

        public void SetEventCount(string eventName, int count) => owner.Counts[eventName] = count;
    }
}
