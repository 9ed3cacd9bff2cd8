using Quorvex.Analytics.Plugins;
using Quorvex.Platform.Callbacks;

namespace Quorvex.Analytics.Hosting;

/// <summary>The platform's advertising-id bridge, so the analytics and the init call read one id.</summary>
public sealed class BridgeAdvertisingId : IAdvertisingIdHelper
{
    public event Action? ForceRefreshed
    {
        add => IDFAHelper.ForceRefreshed += value;
        remove => IDFAHelper.ForceRefreshed -= value;
    }

    public bool IsTrackingAuthorized => IDFAPlugin.AuthorizationStatus == IDFAPlugin.Status.Authorized;

    public Task<string> GetAdvertisingIdAsync() => IDFAHelper.GetAsync();
}
