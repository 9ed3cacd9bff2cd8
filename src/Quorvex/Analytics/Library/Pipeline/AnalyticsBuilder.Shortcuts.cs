/*
 * Forwards a list of stages to the matching general With method under one fixed category, and
 * returns the same builder so that calls chain. Six categories have four shortcuts each, one per
 * pipeline stage. The rules of the general methods hold here too: calls add to what is registered,
 * and a second object of the same class under the same category is ignored. Categories without a
 * shortcut go through the general methods directly.
 */
namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>One shortcut per category and stage.</summary>
public sealed partial class AnalyticsBuilder
{
    /// <summary>
    /// The order in which shortcuts are called does not alter the order of stages: preprocessors
    /// run first, then decorators, sinks and postprocessors. It matters only between items of the
    /// same stage and category.
    /// </summary>
    public AnalyticsBuilder WithCoreEventPreprocessors(IEnumerable<IAnalyticsPreprocessor> list) => WithPreprocessors(list, [EventCategories.CoreEvent]);

    public AnalyticsBuilder WithCoreEventDecorators(IEnumerable<IAnalyticsDecorator> list) => WithDecorators(list, [EventCategories.CoreEvent]);

    public AnalyticsBuilder WithCoreEventSinks(IEnumerable<IAnalyticsSink> list) => WithSinks(list, [EventCategories.CoreEvent]);

    public AnalyticsBuilder WithCoreEventPostprocessors(IEnumerable<IAnalyticsPostprocessor> list) => WithPostprocessors(list, [EventCategories.CoreEvent]);

    /// <summary>
    /// Nothing makes these apply to every event: SendEvent looks up only the categories an event
    /// lists, so an event without "Global" passes them by.
    /// </summary>
    public AnalyticsBuilder WithGlobalPreprocessors(IEnumerable<IAnalyticsPreprocessor> list) => WithPreprocessors(list, [EventCategories.Global]);

    public AnalyticsBuilder WithGlobalDecorators(IEnumerable<IAnalyticsDecorator> list) => WithDecorators(list, [EventCategories.Global]);

    public AnalyticsBuilder WithGlobalSinks(IEnumerable<IAnalyticsSink> list) => WithSinks(list, [EventCategories.Global]);

    public AnalyticsBuilder WithGlobalPostprocessors(IEnumerable<IAnalyticsPostprocessor> list) => WithPostprocessors(list, [EventCategories.Global]);

    /// <summary>
    /// The category text is all lower case, and the maps compare keys with case, so
    /// "Ccrtcumulative" would find nothing.
    /// </summary>
    public AnalyticsBuilder WithccrtcumulativePreprocessors(IEnumerable<IAnalyticsPreprocessor> list) => WithPreprocessors(list, [EventCategories.Ccrtcumulative]);

    public AnalyticsBuilder WithccrtcumulativeDecorators(IEnumerable<IAnalyticsDecorator> list) => WithDecorators(list, [EventCategories.Ccrtcumulative]);

    public AnalyticsBuilder WithccrtcumulativeSinks(IEnumerable<IAnalyticsSink> list) => WithSinks(list, [EventCategories.Ccrtcumulative]);

    public AnalyticsBuilder WithccrtcumulativePostprocessors(IEnumerable<IAnalyticsPostprocessor> list) => WithPostprocessors(list, [EventCategories.Ccrtcumulative]);

    /// <summary>
    /// An event that lists both "Global" and "TimeFramed" runs through the stages of both, in the
    /// order of its list.
    /// </summary>
    public AnalyticsBuilder WithTimeFramedPreprocessors(IEnumerable<IAnalyticsPreprocessor> list) => WithPreprocessors(list, [EventCategories.TimeFramed]);

    public AnalyticsBuilder WithTimeFramedDecorators(IEnumerable<IAnalyticsDecorator> list) => WithDecorators(list, [EventCategories.TimeFramed]);

    public AnalyticsBuilder WithTimeFramedSinks(IEnumerable<IAnalyticsSink> list) => WithSinks(list, [EventCategories.TimeFramed]);

    public AnalyticsBuilder WithTimeFramedPostprocessors(IEnumerable<IAnalyticsPostprocessor> list) => WithPostprocessors(list, [EventCategories.TimeFramed]);

    /// <summary>
    /// The category is spelled like the event name RevenueThresholdEvent, but only the event's
    /// category list selects these stages, not its name.
    /// </summary>
    public AnalyticsBuilder WithCustomClientRevenueThresholdReachedPreprocessors(IEnumerable<IAnalyticsPreprocessor> list) => WithPreprocessors(list, [EventCategories.CustomClientRevenueThresholdReached]);

    public AnalyticsBuilder WithCustomClientRevenueThresholdReachedDecorators(IEnumerable<IAnalyticsDecorator> list) => WithDecorators(list, [EventCategories.CustomClientRevenueThresholdReached]);

    public AnalyticsBuilder WithCustomClientRevenueThresholdReachedSinks(IEnumerable<IAnalyticsSink> list) => WithSinks(list, [EventCategories.CustomClientRevenueThresholdReached]);

    public AnalyticsBuilder WithCustomClientRevenueThresholdReachedPostprocessors(IEnumerable<IAnalyticsPostprocessor> list) => WithPostprocessors(list, [EventCategories.CustomClientRevenueThresholdReached]);

    /// <summary>
    /// Ad milestones do not depend on this category; their tables are keyed by event name.
    /// </summary>
    public AnalyticsBuilder WithAdsPreprocessors(IEnumerable<IAnalyticsPreprocessor> list) => WithPreprocessors(list, [EventCategories.Ads]);

    public AnalyticsBuilder WithAdsDecorators(IEnumerable<IAnalyticsDecorator> list) => WithDecorators(list, [EventCategories.Ads]);

    public AnalyticsBuilder WithAdsSinks(IEnumerable<IAnalyticsSink> list) => WithSinks(list, [EventCategories.Ads]);

    public AnalyticsBuilder WithAdsPostprocessors(IEnumerable<IAnalyticsPostprocessor> list) => WithPostprocessors(list, [EventCategories.Ads]);
}
