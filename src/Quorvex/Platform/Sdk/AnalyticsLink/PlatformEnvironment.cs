/*
 * Builds the AnalyticsEnvironment through which the analytics reach the platform. Create fills it
 * with small adapters; those other than the lifecycle one look up SDKCore or
 * PlatformPlugins.Current on access, so they follow a replaced service. The lifecycle helper, data
 * folder and app version are fixed when Create runs, so replacements for them must be in place
 * before it.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Plugins;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Sdk.AnalyticsLink;

/// <summary>The analytics' view of the platform: game server, remote config, lifecycle, stats and device.</summary>
public static class PlatformEnvironment
{
    /// <summary>
    /// DataFolder and AppVersion are copied as values, while ClearSessionStorage finds the session
    /// store when it is invoked.
    /// </summary>
    public static AnalyticsEnvironment Create() => new()
    {
        Server = new GameServerLink(),
        Remote = new RemoteValues(),
        Lifecycle = new LifecycleLink(SDKCore.LifecycleHelper),
        DataFolder = PersistentData.DataPath,
        AppVersion = SDKCore.Stats.AppVersion,
        ClearSessionStorage = () => Storage.Storage.Session.DeleteAll(),
        Stats = new StatsLink(),
        Memory = new MemoryLink(),
        AdvertisingId = new AdvertisingIdLink(),
    };

    private sealed class RemoteValues : IRemoteValues
    {
        public int GetInt(string key, int defaultValue) => SDKCore.RemoteConfig.GetIntWithExplicitDefaultValue(key, defaultValue);

        public float GetFloat(string key, float defaultValue) => SDKCore.RemoteConfig.GetFloatWithExplicitDefaultValue(key, defaultValue);

        public bool GetBool(string key, bool defaultValue) => SDKCore.RemoteConfig.GetBoolWithExplicitDefaultValue(key, defaultValue);

        public string? GetString(string key, string? defaultValue) => SDKCore.RemoteConfig.GetStringWithExplicitDefaultValue(key, defaultValue);

        /// <summary>
        /// Takes no default, so callers must handle null themselves.
        /// </summary>
        public IReadOnlyList<string>? GetStringList(string key) => SDKCore.RemoteConfig.Get<List<string>>(key);

        /// <summary>
        /// Gives the value as JSON text without line breaks or indentation, or null when the config
        /// yields no token.
        /// </summary>
        public string? GetJson(string key) => SDKCore.RemoteConfig.Get<JToken>(key)?.ToString(Newtonsoft.Json.Formatting.None);
    }

    private sealed class LifecycleLink : IAppLifecycle
    {
        private readonly IAppLifecycleHelper helper;

        /// <summary>
        /// Subscribes to the helper and passes its events on through this object's own. The
        /// handlers are not removed, so the link lives as long as the helper, and each further
        /// Create call adds another pair.
        /// </summary>
        public LifecycleLink(IAppLifecycleHelper helper)
        {
            this.helper = helper;
            helper.AppPauseEvent += (pause, seconds) => Paused?.Invoke(pause, seconds);
            helper.FrameUpdateEvent += delta => Updated?.Invoke(delta);
        }

        public event Action<bool, float>? Paused;

        public event Action<float>? Updated;
    }

    private sealed class StatsLink : ISdkStats
    {
        public int AppStartCount => SDKCore.Stats.AppStartCount;

        public string PreviousVersion => SDKCore.Stats.PrevAppVersion;

        public DateTime InstallDate => SDKCore.Stats.InstallDate;
    }

    private sealed class MemoryLink : IMemoryPlugin
    {
        public long TotalMegabytes => PlatformPlugins.Current.Device.TotalMemoryMb;

        public long AvailableMegabytes => PlatformPlugins.Current.Device.TotalMemoryMb;

        public bool IsLow => false;
    }

    private sealed class AdvertisingIdLink : IAdvertisingIdHelper
    {
        /// <summary>
        /// Handlers go straight to the device plugin that is current at that moment, so one must be
        /// removed while the same plugin is still current.
        /// </summary>
        public event Action? ForceRefreshed
        {
            add => PlatformPlugins.Current.Device.AdvertisingIdRefreshed += value;
            remove => PlatformPlugins.Current.Device.AdvertisingIdRefreshed -= value;
        }

        public bool IsTrackingAuthorized => true;

        public Task<string> GetAdvertisingIdAsync() => PlatformPlugins.Current.Device.GetAdvertisingIdAsync();
    }
}
