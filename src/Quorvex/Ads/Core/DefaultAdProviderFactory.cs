/*
 * Turns a provider name into an instance. Create fills the table through RegisterAdProviders, then
 * picks the name in rising priority: default, configured mediation, stored override. An unknown
 * name is logged and replaced by the default.
 */
using Engine.Settings;
using Quorvex.Ads.Fake;
using Quorvex.Ads.MAX;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Core;

/// <summary>Creates the primary provider named by the configuration (or the stored override); "max" by default.</summary>
public class DefaultAdProviderFactory(AdManager adManager) : IAdProviderFactory
{
    protected readonly ILogger logger = LoggerFactory.Default.GetLogger();
    protected readonly Dictionary<string, Func<AdProvider>> adProviderFactories = [];
    protected string defaultAdProviderName = string.Empty;

    protected AdManager AdManager { get; } = adManager;

    /// <summary>
    /// Runs on every Create; indexer writes make repeats harmless. An override must leave
    /// defaultAdProviderName on a registered key, or the fallback lookup throws.
    /// </summary>
    protected virtual void RegisterAdProviders()
    {
        defaultAdProviderName = "dummy";
        adProviderFactories["dummy"] = () => new DummyAdProvider();
        // The later assignment wins, so "max" is the default and "dummy" is used only by name.
        defaultAdProviderName = "max";
        adProviderFactories["max"] = () => new MAXAdProvider();
    }

    public AdProvider Create()
    {
        RegisterAdProviders();
        logger.Info?.Log("[QVXSDK][Ads] Available ad providers: [" + string.Join(", ", adProviderFactories.Keys) + "]");
        var name = AdManager.Config.Mediation ?? defaultAdProviderName;
        // Checked last, so a stored name beats the configured one.
        if (StoredSettings.HasKey(AdManager.AdProviderNameOverridePrefsKey))
            name = StoredSettings.GetString(AdManager.AdProviderNameOverridePrefsKey);
        if (!adProviderFactories.ContainsKey(name))
        {
            logger.Error?.Log("[QVXSDK][Ads] Unknown AdProvider name \"" + name + "\". Falling back to \"" + defaultAdProviderName + "\"");
            name = defaultAdProviderName;
        }
        logger.Info?.Log("[QVXSDK][Ads] Using AdProvider \"" + name + "\"");
        return adProviderFactories[name]();
    }
}
