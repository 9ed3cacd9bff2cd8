/*
 * Events around an ad, which ResumeTimeCollector uses to skip ad returns.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetryAdsHelper
{
    event Action? AdWillBeShown;

    event Action? AdWasShown;
}
