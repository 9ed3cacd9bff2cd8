/*
 * Passes the switch, subscriptions and readings to a proxy it owns. Callbacks sit on the proxy's
 * event rather than on the plugin, so they may be added before switching on and stay subscribed
 * across off and on.
 */
namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Thermal notices for the thermal-state collector, through its plugin proxy.</summary>
public sealed class ThermalStateHelper(Func<IThermalStatusPlugin>? create)
{
    private readonly ThermalStatusAndroidProxy proxy = new(create);

    public void SetEnabled(bool enable) => proxy.SetEnabled(enable);

    public void SubscribeToChanges(Action<int> callback) => proxy.OnThermalStatusChanged += callback;

    public void UnsubscribeToChanges(Action<int> callback) => proxy.OnThermalStatusChanged -= callback;

    public int GetThermalState() => proxy.GetThermalState();
}
