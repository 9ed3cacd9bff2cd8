using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Delivery;

/// <summary>Holds loading back while the process uses more memory than the threshold (MiB; 0 or less: never).</summary>
public sealed class RequestThrottler : IRequestThrottler
{
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();

    public float Threshold { get; set; } = -1;

    /// <summary>The used-memory sample in bytes; the process's working set unless a test supplies its own.</summary>
    public Func<long> UsedMemory { get; set; } = static () => Environment.WorkingSet;

    public bool ShouldThrottle
    {
        get
        {
            var m = UsedMemory() >> 20;
            logger.Verbose?.Log($"[QVXSDK][Ads] Throttling current memory check: {m}");
            var throttle = Threshold > 0 && Threshold < m;
            if (throttle)
                logger.Info?.Log($"[QVXSDK][Ads] Throttling request due to current memory {m} exceeding limit {Threshold}");
            return throttle;
        }
    }
}
