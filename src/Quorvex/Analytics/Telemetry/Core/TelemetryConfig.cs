/*
 * Holds the settings parsed from JSON; fields absent from the record keep their initial values:
 * off, low-end devices excluded, rate 1.
 */
namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>The "telemetry" remote record.</summary>
public sealed class TelemetryConfig : ITelemetryConfigData
{
    [Newtonsoft.Json.JsonProperty("enabled")]
    public bool Enabled { get; set; }

    [Newtonsoft.Json.JsonProperty("low_end_devices_enabled")]
    public bool LowEndDevicesEnabled { get; set; }

    [Newtonsoft.Json.JsonProperty("activation_rate")]
    public float ActivationRate { get; set; } = 1f;

    [Newtonsoft.Json.JsonProperty("enabled_metrics")]
    public List<string>? EnabledMetrics { get; set; }

    /// <summary>
    /// Implemented explicitly because the parser fills a settable List while readers get a
    /// read-only type.
    /// </summary>
    IReadOnlyList<string>? ITelemetryConfigData.EnabledMetrics => EnabledMetrics;
}
