namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>A lifecycle adapter that the composition raises from its own lifecycle helper.</summary>
public sealed class PlatformTelemetryLifecycleHelper : ITelemetryLifecycleHelper
{
    public event Action<bool>? ApplicationPause;

    public event Action<bool>? ApplicationFocus;

    public event Action<float>? Update;

    public Task AsyncFrameWait(Func<Task> wait) => wait();

    public void RaisePause(bool paused) => ApplicationPause?.Invoke(paused);

    public void RaiseFocus(bool focused) => ApplicationFocus?.Invoke(focused);

    public void RaiseUpdate(float deltaTime) => Update?.Invoke(deltaTime);
}
