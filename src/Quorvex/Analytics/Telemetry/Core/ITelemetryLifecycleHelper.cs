namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>The app's pause, focus and frames, as telemetry hears them.</summary>
public interface ITelemetryLifecycleHelper
{
    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action<float>? Update;

    /// <summary>Completes once the engine has passed the given wait.</summary>
    Task AsyncFrameWait(Func<Task> wait);
}
