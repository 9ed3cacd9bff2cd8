using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Configs;

namespace Quorvex.Analytics.Hosting;

/// <summary>
/// The init call's config sections that the trackers read, one section provider each per run (providers of one
/// section share its stored URL, so a second one would miss the adoption): read from the download cache at once,
/// and adopted from every init answer that lists a new URL.
/// </summary>
public sealed class PlatformConfigSections : IConfigSections
{
    public const string AdjustDefaultUrl = "resources://BuiltInConfigs/adjust_config";

    private readonly Dictionary<string, InitSectionConfigProvider<JToken>> providers = new(StringComparer.Ordinal);

    public PlatformConfigSections()
    {
        Add(AdjustManager.ConfigSection, AdjustDefaultUrl);
        Add(FirebaseAnalyticsTracker.ConfigSection, string.Empty);
    }

    /// <summary>The current run's sections.</summary>
    public static PlatformConfigSections Current => Engine.Loop.Runtime.Current.Service<PlatformConfigSections>();

    public event Action<string>? Updated;

    public string? Get(string name) =>
        providers.TryGetValue(name, out var provider) && provider.Config is { Type: not JTokenType.Null } section
            ? section.ToString(Formatting.None)
            : null;

    private void Add(string name, string defaultUrl)
    {
        var provider = new InitSectionConfigProvider<JToken>(name, defaultUrl);
        provider.ConfigUpdated += () => Updated?.Invoke(name);
        providers[name] = provider;
    }
}
