/*
 * Gives the resume-time and thermal collectors access to plugins that are created on demand. Each
 * helper passes its calls to a proxy, which creates the plugin on the first enable and drops it
 * when switched off. A plugin that is missing or fails to be created is logged, and readings are
 * then -1. SetEnabled(true) therefore has to come before a reading.
 */
using Engine.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Resume times for the resume-time collector, through its plugin proxy.</summary>
public sealed class ResumeTimeHelper(Func<IResumeTimePlugin>? create)
{
    private readonly ResumeTimeAndroidProxy proxy = new(create);

    public void SetEnabled(bool enable) => proxy.SetEnabled(enable);

    public int GetMillisecondsSinceResumeAttempt() => proxy.GetMillisecondsSinceResumeAttempt();
}

/// <summary>The resume-time plugin, held only while switched on.</summary>
public sealed class ResumeTimeAndroidProxy(Func<IResumeTimePlugin>? create)
{
    private IResumeTimePlugin? plugin;

    public void SetEnabled(bool enable)
    {
        if (enable && plugin is null)
        {
            try
            {
                // A missing factory takes the same path as a failing one. The field stays null
                // after either, so the next enable tries again.
                plugin = (create ?? throw new InvalidOperationException("No resume-time plugin is available."))();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"[QVXSDK][Telemetry] ResumeTime initialization error: {exception.Message}");
            }
        }
        // Runs before the reference is dropped, so the plugin hears of the switch-off; after a
        // failed creation it does nothing.
        plugin?.SetEnabled(enable);
        if (!enable)
            plugin = null;
    }

    /// <summary>
    /// Gives -1 while switched off or without a plugin, so callers must not take the result for a
    /// duration unchecked.
    /// </summary>
    public int GetMillisecondsSinceResumeAttempt() => plugin?.GetTimeSinceActivityStarted() ?? -1;
}

/// <summary>Thermal notices for the thermal-state collector, through its plugin proxy.</summary>
public sealed class ThermalStateHelper(Func<IThermalStatusPlugin>? create)
{
    private readonly ThermalStatusAndroidProxy proxy = new(create);

    public void SetEnabled(bool enable) => proxy.SetEnabled(enable);

    /// <summary>
    /// Callbacks are kept on the proxy, not the plugin, so they can be added before enabling and
    /// stay through a switch-off.
    /// </summary>
    public void SubscribeToChanges(Action<int> callback) => proxy.OnThermalStatusChanged += callback;

    public void UnsubscribeToChanges(Action<int> callback) => proxy.OnThermalStatusChanged -= callback;

    public int GetThermalState() => proxy.GetThermalState();
}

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
                return;
            }
        }
        // Levels up to 28 get no listener: at 28 the method ends here, at 29 it goes on.
        if (plugin is null || plugin.ApiLevel <= 28)
            return;
        if (enable)
        {
            plugin.AddStatusListener(onThermalStatusChanged);
        }
        else
        {
            // The delegate made here equals the one given on enabling, as both name the same
            // method of the same object, so the plugin can match them.
            plugin.RemoveStatusListener(onThermalStatusChanged);
            plugin = null;
        }
    }

    /// <summary>
    /// Asks the plugin directly, apart from the notices, and gives -1 when none is held.
    /// </summary>
    public int GetThermalState() => plugin?.GetThermalStatus() ?? -1;

    /// <summary>What the plugin calls with each new status.</summary>
    public void onThermalStatusChanged(int status) => OnThermalStatusChanged?.Invoke(status);
}
