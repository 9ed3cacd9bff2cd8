/*
 * Creates the plugin at the first switch-on, passes the switch on to it and drops it at
 * switch-off, so a later switch-on creates a new one. A failed creation is logged and leaves
 * nothing held, so the next switch-on tries again.
 */
using Engine.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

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
                plugin = (create ?? throw new InvalidOperationException("No resume-time plugin is available."))();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"[QVXSDK][Telemetry] ResumeTime initialization error: {exception.Message}");
            }
        }
        // The plugin has to hear false before the reference to it is dropped below.
        plugin?.SetEnabled(enable);
        if (!enable)
            plugin = null;
    }

    public int GetMillisecondsSinceResumeAttempt() => plugin?.GetTimeSinceActivityStarted() ?? -1;
}
