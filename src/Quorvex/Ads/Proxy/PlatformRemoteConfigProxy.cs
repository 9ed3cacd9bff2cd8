using Quorvex.Ads.Config;
using Quorvex.Platform.Sdk;

namespace Quorvex.Ads.Proxy;

public sealed class PlatformRemoteConfigProxy : IRemoteConfigProxy
{
    public event Action? Updated
    {
        add => SDKCore.RemoteConfig.Updated += value;
        remove => SDKCore.RemoteConfig.Updated -= value;
    }

    public Task FetchingTask => SDKCore.RemoteConfig.FetchingTask;

    /// <summary>"ad_remote_config" read as the ads configuration; none when missing or unreadable.</summary>
    public AdsConfig? AdsConfig => SDKCore.RemoteConfig.Get<AdsConfig>(Config.AdsConfig.RemoteConfigKey);
}
