/*
 * Remote telemetry settings; MetricAliases.ParseToMetrics turns a null metric list into none.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetryConfigData
{
    bool Enabled { get; }

    bool LowEndDevicesEnabled { get; }

    float ActivationRate { get; }

    IReadOnlyList<string>? EnabledMetrics { get; }
}
