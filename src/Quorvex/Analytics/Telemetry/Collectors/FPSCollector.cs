/*
 * Derives frame stability and average frame rate from the frame updates. SetEnabled starts a
 * background lookup of the target rate and joins the updates, which OnUpdate ignores until that
 * target is known. OnUpdate groups frames into short samples, counts the slow ones, and passes the
 * totals to SendReport at the end of each period. SendReport filters out empty or implausible
 * periods and switches the collector off after the last report.
 */
using Engine.Tasks;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>Frame rate in 0.1 s samples: the share of slow samples and the mean, every 60 s, six times.</summary>
public sealed class FPSCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle, IDeviceSpecs device) : FrameCollector(reporter, lifecycle)
{
    public const int ReportsToBeSent = 6;
    public const float ReportingIntervalInSeconds = 60;
    public const int DefaultFPSThreshold = 45;
    public const float FrameSampleIntervalInSeconds = 0.1f;

    private int targetFPS;
    private int lowFPSThreshold;
    private int framesInSample;
    /// <summary>
    /// Holds seconds, the plain sum of deltaTime since the last sample closed, so frames divided by
    /// it give frames per second.
    /// </summary>
    private float millisecsInSample;
    private float sampleDuration;
    private int totalSamplesCounter;
    private int lowSamplesCounter;
    private float aggregatedFPS;
    private float elapsedReportTime;
    private int reportsCounter;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.FrameStability, Metric.FrameAverage };

    public int LowFPSThreshold => lowFPSThreshold;

    public override void SetEnabled(bool enable)
    {
        Subscribe(false);
        if (!enable)
            return;
        RetrieveTargetFrameRate().Forget("[QVXSDK][Telemetry] target frame rate");
        Subscribe(true);
    }

    private async Task RetrieveTargetFrameRate()
    {
        // Gives the device up to 15 waits of 200 ms, 3 s in all, to replace -1 with a real target
        // rate.
        for (var i = 0; i < 15 && device.TargetFrameRate == -1; i++)
            await Wait.Delay(200, TimeKind.Real);
        targetFPS = TargetFrameRateHelper.GetActualTargetFrameRate(device);
        // A 60 FPS target gives a threshold of 45, while a 30 FPS target gives 30, so a game
        // capped at 30 is not judged against 45.
        lowFPSThreshold = Math.Min(targetFPS, DefaultFPSThreshold);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (targetFPS <= 0)
            return;
        framesInSample++;
        millisecsInSample += deltaTime;
        sampleDuration += deltaTime;
        if (sampleDuration >= FrameSampleIntervalInSeconds)
        {
            // At 16 ms a frame the seventh frame closes the sample: 7 / 0.112 s = 62.5 FPS.
            var rate = framesInSample / millisecsInSample;
            totalSamplesCounter++;
            aggregatedFPS += rate;
            if (rate < lowFPSThreshold)
                lowSamplesCounter++;
            framesInSample = 0;
            millisecsInSample = 0;
            // Keeps the overshoot, 0.012 s in that case, so that samples stay 0.1 s apart on
            // average.
            sampleDuration -= FrameSampleIntervalInSeconds;
        }
        elapsedReportTime += deltaTime;
        if (elapsedReportTime < ReportingIntervalInSeconds)
            return;
        SendReport(lowSamplesCounter, aggregatedFPS, totalSamplesCounter);
        lowSamplesCounter = 0;
        aggregatedFPS = 0;
        totalSamplesCounter = 0;
        elapsedReportTime -= ReportingIntervalInSeconds;
    }

    private void SendReport(int low, float aggregated, int samples)
    {
        if (samples == 0)
        {
            LoggerHelper.LogWarning("No frame data collected during the report period.");
            return;
        }
        var average = aggregated / samples;
        // With a target of 60, a mean above 180 is dropped. Dropped and empty periods do not count
        // towards the six reports.
        if (average > 3f * targetFPS)
        {
            LoggerHelper.LogWarning("Discarding unrealistic data");
            return;
        }
        // A percentage: 30 slow samples out of 600 give 5, so lower is steadier.
        ReportEvent(Metric.FrameStability, low * 100f / samples);
        ReportEvent(Metric.FrameAverage, average);
        reportsCounter++;
        if (reportsCounter >= ReportsToBeSent)
            SetEnabled(false);
    }
}
