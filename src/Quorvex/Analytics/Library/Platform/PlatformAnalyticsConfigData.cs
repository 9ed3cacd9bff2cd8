/*
 * Answers the library's questions about batching, allowlists and milestones from the remote
 * values. It keeps no copies, so a changed remote value shows at the next read. Lists and texts
 * are null when absent, while numbers go through ReadInt and fall back to the default given beside
 * the key.
 */
using Engine.Logging;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Platform;

/// <summary>The library's remote settings, each read at the moment it is asked.</summary>
public sealed class PlatformAnalyticsConfigData(IRemoteValues remote) : IAnalyticsConfigData
{
    public IReadOnlyList<string>? AppsflyerEventAllowlist => remote.GetStringList("appsflyer_event_allowlist");

    public string? AppsflyerEventWhitelist => remote.GetString("appsflyer_event_whitelist", null);

    /// <summary>
    /// In milliseconds, since AnalyticsSinkCore.BatchingDelay compares it with the seconds since
    /// startup times 1000.
    /// </summary>
    public int AnalyticsBatchingStartupDuration => ReadInt("analytics_batching_startup_duration", 20000);

    public int AnalyticsBatchingDelay => ReadInt("analytics_batching_delay", 2000);

    public int AnalyticsBatchingDelayStartup => ReadInt("analytics_batching_delay_startup", 15000);

    public IReadOnlyDictionary<string, int[]>? AnalyticsMilestones
    {
        get
        {
            // Absent and unreadable JSON both give null, but only the unreadable one is logged.
            // The text is parsed again at each read.
            if (remote.GetJson("analytics_milestones") is not { } json)
                return null;
            try
            {
                return JsonConvert.DeserializeObject<Dictionary<string, int[]>>(json);
            }
            catch (JsonException exception)
            {
                Log.Error("[QVXSDK][Analytics] \"analytics_milestones\" cannot be read: " + exception.Message);
                return null;
            }
        }
    }

    // A text that holds a number counts as that number; anything else takes the default.
    private int ReadInt(string key, int defaultValue)
    {
        var text = remote.GetString(key, null);
        if (text is not null && int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var parsed))
            return parsed;
        // Without a text the value may still be stored as a number, so GetInt is asked. A text
        // such as "2s" goes straight to the default.
        return text is null ? remote.GetInt(key, defaultValue) : defaultValue;
    }
}
