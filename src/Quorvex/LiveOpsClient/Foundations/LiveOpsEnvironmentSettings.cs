/*
 * Holds one environment's server address, null when the settings give none.
 */
using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Foundations;

public sealed class LiveOpsEnvironmentSettings
{
    [JsonProperty("ServerUrl")] public string? ServerUrl { get; set; }
}
