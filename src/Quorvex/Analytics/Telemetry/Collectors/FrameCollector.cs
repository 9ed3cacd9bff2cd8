/*
 * Gives derived collectors a switchable link to the frame updates: they call Subscribe and receive
 * OnUpdate with the frame's time while it is on.
 */
using Quorvex.Analytics.Telemetry.Core;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>A collector driven by the frame updates while it is switched on.</summary>
public abstract class FrameCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle) : MetricCollector(reporter)
{
    private bool subscribed;

    protected ITelemetryLifecycleHelper Lifecycle => lifecycle;

    protected void Subscribe(bool on)
    {
        // Repeated calls change nothing; a second subscription would run OnUpdate twice a frame
        // and double the time counted.
        if (on == subscribed)
            return;
        if (on)
            lifecycle.Update += OnUpdate;
        else
            lifecycle.Update -= OnUpdate;
        subscribed = on;
    }

    protected abstract void OnUpdate(float deltaTime);
}
