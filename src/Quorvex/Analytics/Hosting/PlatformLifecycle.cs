/*
 * Re-raises the SDK lifecycle helper's events as the analytics' own, so consumers depend only on
 * the two interfaces.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Platform.Sdk;

namespace Quorvex.Analytics.Hosting;

/// <summary>The SDK lifecycle helper's pause, focus and frames.</summary>
public sealed class PlatformLifecycle : IAppLifecycle, IAppFocusSource
{
    /// <summary>
    /// The handlers look up this object's subscribers at each raise, so late subscribers are served
    /// too; they are never detached from the helper.
    /// </summary>
    public PlatformLifecycle(IAppLifecycleHelper helper)
    {
        helper.AppPauseEvent += (paused, duration) => Paused?.Invoke(paused, duration);
        helper.AppFocusEvent += focused => Focused?.Invoke(focused);
        helper.FrameUpdateEvent += delta => Updated?.Invoke(delta);
    }

    public event Action<bool>? Focused;

    public event Action<bool, float>? Paused;

    public event Action<float>? Updated;
}
