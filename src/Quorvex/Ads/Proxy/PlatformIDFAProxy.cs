using Quorvex.Platform.Plugins;

namespace Quorvex.Ads.Proxy;

/// <summary>The advertising id of the device plugin; the desktop has no tracking prompt, so it reports authorised.</summary>
public sealed class PlatformIDFAProxy : IIDFAProxy
{
    public const string Authorized = "Authorized";

    public event Action? Updated
    {
        add => PlatformPlugins.Current.Device.AdvertisingIdRefreshed += value;
        remove => PlatformPlugins.Current.Device.AdvertisingIdRefreshed -= value;
    }

    public Task<string> Get() => PlatformPlugins.Current.Device.GetAdvertisingIdAsync();

    public string Status() => Authorized;

    public async Task RequestAuthorization() => await Get();
}
