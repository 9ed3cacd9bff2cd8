/*
 * Measures returns from the background and reports each as an event and a trace. SetEnabled
 * attaches the handlers for pause, focus and ads and switches the helper with them. OnFocus and
 * OnPause record when the app went away; on return OnPause decides whether the case counts and, if
 * so, starts Measure. Measure waits for the end of the frame before asking the helper for the
 * elapsed time.
 */
using Engine.Tasks;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>How long a return from the background takes to the next drawn frame, five times a run; returns from ads excluded.</summary>
public sealed class ResumeTimeCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle, ITelemetryAdsHelper ads, ResumeTimeHelper helper, Func<DateTime> now)
    : MetricCollector(reporter)
{
    public const int ReportsToBeSent = 5;
    public const double MaxPauseUnfocusEventGapInSeconds = 1.0;

    private bool isEnabled;
    private int reportsCounter;
    private bool isAdBeingShown;
    private DateTime unfocusDetectionTime;
    private DateTime pauseDetectionTime;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.ResumeTime };

    public override void SetEnabled(bool enable)
    {
        if (enable == isEnabled)
            return;
        // After five reports an enable request takes the else branch, where removing handlers that
        // are not attached does nothing.
        isEnabled = enable && reportsCounter < ReportsToBeSent;
        if (isEnabled)
        {
            lifecycle.ApplicationPause += OnPause;
            lifecycle.ApplicationFocus += OnFocus;
            ads.AdWasShown += OnAdWasShown;
            ads.AdWillBeShown += OnAdWillBeShown;
        }
        else
        {
            lifecycle.ApplicationPause -= OnPause;
            lifecycle.ApplicationFocus -= OnFocus;
            ads.AdWasShown -= OnAdWasShown;
            ads.AdWillBeShown -= OnAdWillBeShown;
        }
        helper.SetEnabled(isEnabled);
    }

    private void OnAdWillBeShown() => isAdBeingShown = true;

    private void OnAdWasShown() => isAdBeingShown = false;

    private void OnFocus(bool focused)
    {
        if (!focused)
            unfocusDetectionTime = now();
    }

    private void OnPause(bool paused)
    {
        if (paused)
        {
            pauseDetectionTime = now();
            return;
        }
        // A return while an ad is marked as showing is skipped, and the flag is cleared so the
        // next return can be measured.
        if (isAdBeingShown)
        {
            isAdBeingShown = false;
            return;
        }
        // Losing focus at 10:00:00 and pausing at 10:00:03 is 3 s apart, over the 1 s limit, so
        // the return is not measured. If only one of the two times is set, the check passes.
        var apart = unfocusDetectionTime != default && pauseDetectionTime != default
            && Math.Abs((unfocusDetectionTime - pauseDetectionTime).TotalSeconds) > MaxPauseUnfocusEventGapInSeconds;
        unfocusDetectionTime = default;
        pauseDetectionTime = default;
        if (!apart)
            Measure().Forget("[QVXSDK][Telemetry] resume time");
    }

    private async Task Measure()
    {
        await lifecycle.AsyncFrameWait(() => Wait.EndOfFrame());
        var milliseconds = helper.GetMillisecondsSinceResumeAttempt();
        // A negative result means no usable time; it sends nothing and does not use up one of the
        // five reports.
        if (milliseconds < 0)
            return;
        ReportEvent(Metric.ResumeTime, (float)milliseconds);
        ReportTrace(Metric.ResumeTime, milliseconds);
        reportsCounter++;
        if (reportsCounter >= ReportsToBeSent)
            SetEnabled(false);
    }
}
