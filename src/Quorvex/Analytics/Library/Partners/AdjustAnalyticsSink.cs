/*
 * Copies a fixed set of event fields into a string map and passes it to the proxy with the event's
 * unchanged name.
 */
using System.Globalization;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Partners;

/// <summary>Every library event to the host's Adjust, which decides what goes out.</summary>
public sealed class AdjustAnalyticsSink(IAnalyticsProxy proxy) : IAnalyticsSink
{
    private static readonly string[] Keys = ["screen_name", "argument_type", "argument_value", "game_type", "subgame"];

    public void Initialize()
    {
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in Keys)
        {
            // Missing and null values are left out, so the map may be empty. The invariant culture
            // writes 1.5 as "1.5" in every locale.
            if (analyticsEvent.Data.GetValueOrDefault(key) is { } value)
                map[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }
        proxy.SendAdjustEvent(analyticsEvent.Name, map);
    }
}
