/*
 * Creates the thermal plugin at switch-on, listens to it, and relays each status it reports to
 * this object's own event. Switching off detaches the listener and lets the plugin go, while the
 * event's subscribers stay for the next switch-on.
 */
using Engine.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>The thermal plugin's listener, holding the plugin only while switched on; supported above API level 28.</summary>
public sealed class ThermalStatusAndroidProxy(Func<IThermalStatusPlugin>? create)
{
    private IThermalStatusPlugin? plugin;

    public event Action<int>? OnThermalStatusChanged;

    public void SetEnabled(bool enable)
    {
        if (enable && plugin is null)
        {
            try
            {
                plugin = (create ?? throw new InvalidOperationException("No thermal plugin is available."))();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"[QVXSDK][Telemetry] ThermalStatus initialization error: {exception.Message}");
                // The plugin is still null here, so there is nothing to listen to, and the next
                // switch-on tries the creation again.
                return;
            }
        }
        // Level 28 itself is excluded: listening starts at 29. The null case is a switch-off with
        // no plugin held.
        if (plugin is null || plugin.ApiLevel <= 28)
            return;
        if (enable)
        {
            plugin.AddStatusListener(onThermalStatusChanged);
        }
        else
        {
            plugin.RemoveStatusListener(onThermalStatusChanged);
            plugin = null;
        }
    }

    /// <summary>
    /// Reads the plugin directly instead of remembering the last notice; -1 means no plugin is
    /// held.
    /// </summary>
    public int GetThermalState() => plugin?.GetThermalStatus() ?? -1;

    /// <summary>What the plugin calls with each new status.</summary>
    public void onThermalStatusChanged(int status) => OnThermalStatusChanged?.Invoke(status);
}
