/*
 * Decides which partner receives an event and in what form. The preprocessor trims the event's
 * sink lists before delivery, and the two sinks then pass what reaches them to the proxy. The
 * AppsFlyer sink depends on Initialize to load its allow-list, while the Adjust sink needs no
 * setup and does no filtering.
 */
using System.Globalization;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Partners;

/// <summary>Narrows an event marked "FirebaseOnly" to the Firebase sinks.</summary>
public sealed class FirebaseOnlyPreprocessor : IAnalyticsPreprocessor
{
    public void ProcessEvent(AnalyticsEvent analyticsEvent)
    {
        if (!analyticsEvent.Categories.Contains(EventCategories.FirebaseOnly))
            return;
        // A list may end up empty, in which case no sink in that list gets the event.
        foreach (var list in analyticsEvent.Sinks.Values)
            list.RemoveAll(sink => sink is not FirebaseAnalyticsSink);
    }
}

/// <summary>Allow-listed library events to the host's AppsFlyer, by normalised name.</summary>
public sealed class AppsFlyerAnalyticsSink(IAnalyticsProxy proxy) : IAnalyticsSink
{
    public HashSet<string> EventWhitelist { get; } = new(StringComparer.Ordinal);

    public void Initialize()
    {
        var config = proxy.GetConfigData();
        // An empty list still counts as configured and keeps the comma-separated string from being
        // read.
        if (config.AppsflyerEventAllowlist is { } list)
            EventWhitelist.UnionWith(list);
        else if (!string.IsNullOrEmpty(config.AppsflyerEventWhitelist))
            EventWhitelist.UnionWith(config.AppsflyerEventWhitelist.Split(','));
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        // Trimming comes before the replacement, so outer spaces vanish instead of turning into
        // underscores. Inner spaces become underscores and apostrophes are dropped.
        var name = analyticsEvent.Name.Trim('_', ' ').Replace(' ', '_').Replace("'", "", StringComparison.Ordinal);
        if (name.Length == 0 || !EventWhitelist.Contains(name.ToLowerInvariant()))
            return;
        // A purchase goes out twice, first with its amount and then as a plain named event. Both
        // depend on the name being in the allow-list.
        if (analyticsEvent.Categories.Contains(EventCategories.AppFlyerPurchase))
        {
            var data = analyticsEvent.Data;
            // The three values are read by key and cast, so the sender of a purchase must supply
            // them with exactly these types; only the content type may be null.
            proxy.SendAppsFlyerPurchaseEvent((string)data["currencyIsoCode"]!, (decimal)data["revenue"]!, (string?)data["contentType"]);
        }
        proxy.SendAppsFlyerEvent(name);
    }
}

/// <summary>Every library event to the host's Adjust, which decides what goes out.</summary>
public sealed class AdjustAnalyticsSink(IAnalyticsProxy proxy) : IAnalyticsSink
{
    /// <summary>
    /// Other fields of the event's data do not reach Adjust; a new one must be added here.
    /// </summary>
    private static readonly string[] Keys = ["screen_name", "argument_type", "argument_value", "game_type", "subgame"];

    public void Initialize()
    {
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in Keys)
        {
            if (analyticsEvent.Data.GetValueOrDefault(key) is { } value)
                map[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }
        // The event goes out even when none of the keys had a value.
        proxy.SendAdjustEvent(analyticsEvent.Name, map);
    }
}
