/*
 * Builds the Stat records with which StatQueue reports on its own file. Create makes the record
 * and Failure the payload for load and save errors. The WarningEvent flag matters to the queue,
 * which leaves flagged records out when it counts how many to remove from the file.
 */
using System.Globalization;
using Quorvex.Analytics.Queue;
using Quorvex.Analytics.Records;

namespace Quorvex.Analytics.Server;

/// <summary>Diagnostic records about the queue file; each name goes out at most once a run.</summary>
internal static class WarningRecords
{
    public const string Loaded = "BinaryQueueLoaded";
    public const string LoadFailed = "Analytics_LoadQueue_Exception";
    public const string SaveFailed = "Analytics_SaveQueue_Exception";
    public const string SaveTooSlow = "Analytics_SaveQueue_TooMuchTime";

    /// <summary>
    /// No Id is set here; a caller that wants one assigns it, as StatQueue.Load does for Loaded.
    /// </summary>
    public static Stat Create(string name, string appVersion, DateTime now, Dictionary<string, object?> payload) => new()
    {
        Name = name,
        CreatedAt = Stat.FormatTime(now),
        AppVersion = appVersion,
        WarningEvent = true,
        Payload = payload,
    };

    /// <summary>
    /// The queue is null when none is open; its fields then become empty strings, so the payload
    /// has the same keys either way.
    /// </summary>
    public static Dictionary<string, object?> Failure(Exception exception, int eventCount, BinaryQueue? queue) => new()
    {
        ["exception"] = exception.GetType().FullName,
        ["exception_message"] = exception.Message,
        ["event_count"] = eventCount.ToString(CultureInfo.InvariantCulture),
        ["stack_trace"] = exception.StackTrace ?? "",
        ["debug_data"] = queue?.GetDebugData() ?? "",
        ["debug_data_dequeue"] = queue?.DequeueDebugData ?? "",
        ["debug_data_init"] = queue?.InitialDebugData ?? "",
        ["bq_version"] = QuorvexAnalyticsTracker.BinaryQueueVersion.ToString(CultureInfo.InvariantCulture),
    };
}
