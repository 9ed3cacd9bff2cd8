using Quorvex.Analytics.Plugins;
using Quorvex.Platform.Plugins;

namespace Quorvex.Analytics.Hosting;

/// <summary>The platform's device plugin as the analytics' advertising-id helper, so both read one id.</summary>
public sealed class DevicePluginAdvertisingId : IAdvertisingIdHelper
{
    private readonly IDevicePlugin device;

    public DevicePluginAdvertisingId(IDevicePlugin device)
    {
        this.device = device;
        device.AdvertisingIdRefreshed += () => ForceRefreshed?.Invoke();
    }

    public event Action? ForceRefreshed;

    /// <summary>This platform asks no tracking permission: tracking counts as authorised.</summary>
    public bool IsTrackingAuthorized => true;

    public Task<string> GetAdvertisingIdAsync() => device.GetAdvertisingIdAsync();
}
