/*
 * Translates configured signal names into the plugin's names and sends them through one plugin
 * object, fetched at construction. Server signals carry their values in the configuration, while
 * client entries only name a signal whose value is read from the manager's statistics.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;
using Quorvex.Ads.Plugins;

namespace Quorvex.Ads.InMobi;

public sealed class InMobiPublisherSignals(AdManager adManager)
{
    public const string ClassName = "com.quorvex.inmobi.InMobiPublisherSignals";

    /// <summary>
    /// May be null, in which case the Set overloads and ClearAll do nothing.
    /// </summary>
    private readonly IPublisherSignalsPlugin? javaObject = AdPlugins.Current.Signals(ClassName);

    /// <summary>Each signal on its own: one that cannot be converted or sent skips only itself. Sent values stay until cleared.</summary>
    public void SetSignals(Signals signals)
    {
        if (signals.Server.TryGetValue("acquisition_source", out var source))
            Guarded.Run(() => Set("ua_type", source!.Value<string>()!));
        // A CPM is a price per thousand impressions, so this sends the price of one: 2.5 becomes
        // 0.0025.
        if (signals.Server.TryGetValue("avg_cpm_last_10_inter", out var inter))
            Guarded.Run(() => Set("abp_10_int", inter!.Value<double>() / 1000));
        if (signals.Server.TryGetValue("avg_cpm_last_10_rv", out var rewarded))
            Guarded.Run(() => Set("abp_10_rew", rewarded!.Value<double>() / 1000));
        // Listing the name is enough; the count is read at the time of sending.
        if (signals.Client.Contains("session_depth_inter"))
            Guarded.Run(() => Set("s_dep_int", adManager.Stats.InterstitialShowCount));
        if (signals.Client.Contains("session_depth_rv"))
            Guarded.Run(() => Set("s_dep_rew", adManager.Stats.RewardedShowCount));
    }

    public void Set(string signal, int value) => javaObject?.Set(signal, value);

    public void Set(string signal, double value) => javaObject?.Set(signal, value);

    public void Set(string signal, string value) => javaObject?.Set(signal, value);

    public void ClearAll() => javaObject?.ClearAll();

}
