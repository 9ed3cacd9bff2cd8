namespace Tiles.App.Config;

/// <summary>The remote record "client_experiment": the id of a client experiment switched off from the server.</summary>
public sealed class ClientExperimentDisableConfig
{
    [JsonProperty("disable_experiment_id")]
    public string? DisableExperimentId { get; set; }
}
