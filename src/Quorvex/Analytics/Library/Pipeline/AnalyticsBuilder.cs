/*
 * Collects stages in four maps, one per kind of stage, and hands them to a new Analytics together
 * with the proxy. The With methods return the builder for chaining, and Build ends the chain. The
 * facade comes back closed: Init must be called on it before events are sent.
 */
using Quorvex.Analytics.Library.Partners;
using Quorvex.Analytics.Library.Server;

namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>Builds a facade from stage lists by category; <see cref="WithDefaults"/> is the standard wiring.</summary>
public sealed partial class AnalyticsBuilder(IAnalyticsProxy proxy)
{
    /// <summary>
    /// Keyed by category; a list's order is the order in which its stages run.
    /// </summary>
    private readonly Dictionary<string, List<IAnalyticsPreprocessor>> preprocessors = [];
    private readonly Dictionary<string, List<IAnalyticsDecorator>> decorators = [];
    private readonly Dictionary<string, List<IAnalyticsSink>> sinks = [];
    private readonly Dictionary<string, List<IAnalyticsPostprocessor>> postprocessors = [];

    public AnalyticsBuilder WithPreprocessors(IEnumerable<IAnalyticsPreprocessor> list, string[] eventCategories)
    {
        preprocessors.AddUniqueItems(list, eventCategories);
        return this;
    }

    public AnalyticsBuilder WithDecorators(IEnumerable<IAnalyticsDecorator> list, string[] eventCategories)
    {
        decorators.AddUniqueItems(list, eventCategories);
        return this;
    }

    public AnalyticsBuilder WithSinks(IEnumerable<IAnalyticsSink> list, string[] eventCategories)
    {
        sinks.AddUniqueItems(list, eventCategories);
        return this;
    }

    public AnalyticsBuilder WithPostprocessors(IEnumerable<IAnalyticsPostprocessor> list, string[] eventCategories)
    {
        postprocessors.AddUniqueItems(list, eventCategories);
        return this;
    }

    /// <summary>
    /// An object of the same class already registered under the same category wins, so a customised
    /// default must be added before this call. MemoryInfoDecorator runs only for events that list
    /// "MemoryInfo", not for all global ones.
    /// </summary>
    public AnalyticsBuilder WithDefaults() => WithGlobalPreprocessors([new FirebaseOnlyPreprocessor()])
        .WithGlobalDecorators([new AnalyticsTrackerDecorator(proxy), new GameRoundIdDecorator(proxy)])
        .WithGlobalSinks([new QuorvexAnalyticsSink(proxy), new AppsFlyerAnalyticsSink(proxy), new FirebaseAnalyticsSink(proxy), new AdjustAnalyticsSink(proxy)])
        .WithDecorators([new MemoryInfoDecorator(proxy)], [EventCategories.MemoryInfo]);

    /// <summary>
    /// Typed as the interface; more stages can still be added to the result until its Init.
    /// </summary>
    public IAnalytics Build() => new Analytics(proxy, Copy(preprocessors), Copy(decorators), Copy(sinks), Copy(postprocessors));

    private static Dictionary<string, List<T>> Copy<T>(Dictionary<string, List<T>> map) => new(map);
}
