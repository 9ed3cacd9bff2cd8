using Engine.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>The resume-time plugin, held only while switched on.</summary>
public sealed class ResumeTimeHelper(Func<IResumeTimePlugin>? create)
{
    private IResumeTimePlugin? plugin;

    public void SetEnabled(bool enable)
    {
        if (enable && plugin is null)
        {
            try
            {
                plugin = (create ?? throw new InvalidOperationException("No resume-time plugin is available."))();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"[QVXSDK][Telemetry] ResumeTime initialization error: {exception.Message}");
            }
        }
        plugin?.SetEnabled(enable);
        if (!enable)
            plugin = null;
    }

    public int GetMillisecondsSinceResumeAttempt() => plugin?.GetTimeSinceActivityStarted() ?? -1;
}

/// <summary>The thermal plugin's change notices; supported above API level 28.</summary>
public sealed class ThermalStateHelper(Func<IThermalStatusPlugin>? create)
{
    private IThermalStatusPlugin? plugin;

    private event Action<int>? OnThermalStatusChanged;

    public void SubscribeToChanges(Action<int> callback) => OnThermalStatusChanged += callback;

    public void UnsubscribeToChanges(Action<int> callback) => OnThermalStatusChanged -= callback;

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
        if (plugin is null || plugin.ApiLevel <= 28)
            return;
        if (enable)
        {
            plugin.AddStatusListener(Raise);
        }
        else
        {
            plugin.RemoveStatusListener(Raise);
            plugin = null;
        }
    }

    public int GetThermalState() => plugin?.GetThermalStatus() ?? -1;

    private void Raise(int status) => OnThermalStatusChanged?.Invoke(status);
}
