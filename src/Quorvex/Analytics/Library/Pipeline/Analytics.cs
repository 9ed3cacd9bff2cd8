/*
 * Runs each event through a fixed sequence of stages and guards each delivery, so that one failing
 * sink cannot stop the others. Stages are registered by category in four maps; Init then
 * initialises the sinks and opens the facade, after which registration throws and SendEvent works.
 * SendEvent gives the event its own copy of the sink map, and the stages hand values on by
 * changing the same AnalyticsEvent object. The milestone tables are keyed by event name, not by
 * category.
 */
using Engine.Logging;
using Quorvex.Analytics.Library.Counts;

namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>
/// The library's facade: an event is counted, then passes the preprocessors, decorators, sinks and postprocessors
/// chosen by its categories, and may go out again under a milestone name. Nothing thrown reaches the caller.
/// </summary>
public sealed partial class Analytics : IAnalytics
{
    /// <summary>
    /// Ascending, in steps of 5 up to 30 and then of 10 up to 150. One array serves three event
    /// names, so an edit here changes all of them.
    /// </summary>
    public static readonly int[] AdImpressionMilestones = [5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150];

    /// <summary>
    /// Must stay below AdImpressionMilestones: static initialisers run in textual order, and above
    /// it these entries would hold null.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int[]> AttributeMilestones = new Dictionary<string, int[]>
    {
        [EventNames.AdImpression] = AdImpressionMilestones,
        [EventNames.AdImpressionInterstitial] = AdImpressionMilestones,
        [EventNames.AdImpressionRewarded] = AdImpressionMilestones,
    };

    /// <summary>
    /// The number takes the place of {0} with no separator, so 5 gives "Ad_Impression5".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> MilestoneFormats = new Dictionary<string, string>
    {
        [EventNames.AdImpression] = "Ad_Impression{0}",
        [EventNames.AdImpressionInterstitial] = "Ad_Impression_Interstitial{0}",
        [EventNames.AdImpressionRewarded] = "Ad_Impression_Rewarded{0}",
    };

    /// <summary>
    /// SendEvent still counts, decorates and postprocesses these names but does not deliver them to
    /// the sinks itself.
    /// </summary>
    public static readonly IReadOnlySet<string> SendMilestonesOnly = new HashSet<string> { EventNames.AdImpression };

    private readonly IAnalyticsProxy proxy;
    private readonly Dictionary<string, List<IAnalyticsPreprocessor>> preprocessors;
    private readonly Dictionary<string, List<IAnalyticsDecorator>> decorators;
    private readonly Dictionary<string, List<IAnalyticsSink>> sinks;
    private readonly Dictionary<string, List<IAnalyticsPostprocessor>> postprocessors;
    private readonly MilestoneHelper milestones;
    /// <summary>
    /// False lets stages be added and makes SendEvent refuse; true reverses both.
    /// </summary>
    private bool initialized;

    internal Analytics(
        IAnalyticsProxy proxy,
        Dictionary<string, List<IAnalyticsPreprocessor>> preprocessors,
        Dictionary<string, List<IAnalyticsDecorator>> decorators,
        Dictionary<string, List<IAnalyticsSink>> sinks,
        Dictionary<string, List<IAnalyticsPostprocessor>> postprocessors)
    {
        this.proxy = proxy;
        this.preprocessors = preprocessors;
        this.decorators = decorators;
        this.sinks = sinks;
        this.postprocessors = postprocessors;
        // Created last, because it receives this facade and the fields above must be set by then.
        milestones = new MilestoneHelper(this, proxy);
    }

    /// <summary>One counter for the run, shared by every facade.</summary>
    public IEventCounter EventCounter => LibraryShared.Current.Counter(proxy);

    public void Init()
    {
        if (initialized)
            return;
        // A sink registered under both "Global" and "Ads" appears in two lists but must be
        // initialised once, hence the Contains check.
        var all = new List<IAnalyticsSink>();
        foreach (var list in sinks.Values)
            foreach (var sink in list)
                if (!all.Contains(sink))
                    all.Add(sink);
        foreach (var sink in all)
        {
            try
            {
                sink.Initialize();
            }
            catch (Exception exception)
            {
                // The failure is only logged: the sink stays registered and is still offered
                // events.
                Log.Exception(exception, $"[QVXSDK][Analytics] {sink.GetType().Name} failed to initialise");
            }
        }
        // Set after the loop, so an event sent from inside a sink's Initialize is still refused.
        initialized = true;
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        // A throw from any stage skips the steps after it; a count or delivery already made
        // stands.
        try
        {
            if (!initialized)
                throw new NotInitializedException();
            // The lists are copied as well as the map, so removing a sink from this event leaves
            // the registration intact; the sink objects are shared.
            analyticsEvent.Sinks = sinks.ToDictionary(p => p.Key, p => p.Value.ToList());
            // Counted before any stage runs, so under the name the caller gave, even if a stage
            // then renames the event.
            EventCounter.IncrementCount(analyticsEvent.Name);
            foreach (var category in analyticsEvent.Categories)
                if (preprocessors.TryGetValue(category, out var list))
                    foreach (var stage in list)
                        stage.ProcessEvent(analyticsEvent);
            // Decorators wait until the preprocessors of all categories are done; within a stage,
            // the order is that of the event's categories, then of registration.
            foreach (var category in analyticsEvent.Categories)
                if (decorators.TryGetValue(category, out var list))
                    foreach (var stage in list)
                        stage.DecorateEvent(analyticsEvent);
            // Tests the name as the earlier stages left it.
            if (!SendMilestonesOnly.Contains(analyticsEvent.Name))
                DeliverToSinks(analyticsEvent);
            foreach (var category in analyticsEvent.Categories)
                if (postprocessors.TryGetValue(category, out var list))
                    foreach (var stage in list)
                        stage.ProcessEvent(analyticsEvent, this);
            milestones.SendMilestoneEvent(analyticsEvent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"[QVXSDK][Analytics] Event \"{analyticsEvent.Name}\" was dropped");
        }
    }

    /// <summary>Each sink of each of the event's categories, each in its own guard.</summary>
    internal static void DeliverToSinks(AnalyticsEvent analyticsEvent)
    {
        foreach (var category in analyticsEvent.Categories)
        {
            // Looks in the event's own map, so sinks removed by a preprocessor are passed over; a
            // category without sinks is no error.
            if (!analyticsEvent.Sinks.TryGetValue(category, out var list))
                continue;
            foreach (var sink in list)
            {
                try
                {
                    sink.SendEvent(analyticsEvent);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"[QVXSDK][Analytics] {sink.GetType().Name} failed on \"{analyticsEvent.Name}\"");
                }
            }
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name, so "this." is what selects the registered
    /// map.
    /// </summary>
    public void AddDecorators(IEnumerable<IAnalyticsDecorator> decorators, string[] eventCategories) => Add(this.decorators, decorators, eventCategories);

    public void AddSinks(IEnumerable<IAnalyticsSink> sinks, string[] eventCategories) => Add(this.sinks, sinks, eventCategories);

    public void AddPreprocessors(IEnumerable<IAnalyticsPreprocessor> preprocessors, string[] eventCategories) => Add(this.preprocessors, preprocessors, eventCategories);

    public void AddPostprocessors(IEnumerable<IAnalyticsPostprocessor> postprocessors, string[] eventCategories) => Add(this.postprocessors, postprocessors, eventCategories);

    private void Add<T>(Dictionary<string, List<T>> map, IEnumerable<T> items, string[] categories) where T : class
    {
        // Sinks are initialised only in Init, so one added later would get events without it.
        // Unlike SendEvent, this throws to the caller.
        if (initialized)
            throw new AlreadyInitializedException();
        map.AddUniqueItems(items, categories);
    }
}
