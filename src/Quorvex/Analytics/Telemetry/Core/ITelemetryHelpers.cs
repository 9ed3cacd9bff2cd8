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

public interface ITelemetryAdsHelper
{
    event Action? AdWillBeShown;

    event Action? AdWasShown;
}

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

/// <summary>An ads adapter the ad manager raises; until the ads are wired nothing raises it.</summary>
public sealed class PlatformTelemetryAdsHelper : ITelemetryAdsHelper
{
    public event Action? AdWillBeShown;

    public event Action? AdWasShown;

    public void RaiseAdWillBeShown() => AdWillBeShown?.Invoke();

    public void RaiseAdWasShown() => AdWasShown?.Invoke();
}
