/*
 * Filters events by an allow-list that Initialize fills from the configuration; until then the
 * list is empty and SendEvent drops everything unless a caller has added names.
 */
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Partners;

/// <summary>Allow-listed library events to the host's AppsFlyer, by normalised name.</summary>
public sealed class AppsFlyerAnalyticsSink(IAnalyticsProxy proxy) : IAnalyticsSink
{
    public HashSet<string> EventWhitelist { get; } = new(StringComparer.Ordinal);

    public void Initialize()
    {
        // The ready-made list wins over the comma-separated string. Entries are not trimmed or
        // lower-cased, so they must already be in lower case.
        var config = proxy.GetConfigData();
        if (config.AppsflyerEventAllowlist is { } list)
            EventWhitelist.UnionWith(list);
        else if (!string.IsNullOrEmpty(config.AppsflyerEventWhitelist))
            EventWhitelist.UnionWith(config.AppsflyerEventWhitelist.Split(','));
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        // "_Game Won's_" becomes "Game_Wons"; it is looked up as "game_wons" but sent with its
        // capitals.
        var name = analyticsEvent.Name.Trim('_', ' ').Replace(' ', '_').Replace("'", "", StringComparison.Ordinal);
        if (name.Length == 0 || !EventWhitelist.Contains(name.ToLowerInvariant()))
            return;
        if (analyticsEvent.Categories.Contains(EventCategories.AppFlyerPurchase))
        {
            var data = analyticsEvent.Data;
            // The revenue must be boxed as a decimal, since unboxing a double would throw. The
            // plain event follows as well.
            proxy.SendAppsFlyerPurchaseEvent((string)data["currencyIsoCode"]!, (decimal)data["revenue"]!, (string?)data["contentType"]);
        }
        proxy.SendAppsFlyerEvent(name);
    }
}
