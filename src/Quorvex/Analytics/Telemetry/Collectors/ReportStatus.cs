/*
 * Tracks one report from nothing to send, through waiting, to sent.
 */
namespace Quorvex.Analytics.Telemetry.Collectors;

internal enum ReportStatus
{
    Undefined = 0,
    Pending = 1,
    Sent = 2,
}
