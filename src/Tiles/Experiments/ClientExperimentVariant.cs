namespace Tiles.Experiments;

[JsonObject("experiment_variant")]
public sealed class ClientExperimentVariant
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    /// <summary>Share of players, in percent.</summary>
    [JsonProperty("probability")]
    public float Probability { get; set; }

    /// <summary>The variant yields to the game server once the run's first init call is in.</summary>
    [JsonProperty("override_by_gs")]
    public bool OverrideByGs { get; set; }

    [JsonProperty("settings")]
    public ClientExperimentVariantSettings? Settings { get; set; }
}
