namespace Tiles.Experiments;

/// <summary>The app's own A/B experiment, read from its resources.</summary>
[JsonObject("experiment_config")]
public sealed class ClientExperimentConfig
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("allocation_start_timestamp")]
    public DateTime AllocationStart { get; set; }

    [JsonProperty("allocation_end_timestamp")]
    public DateTime AllocationEnd { get; set; }

    /// <summary>Hours after installation that a player stays in; -1 for no end.</summary>
    [JsonProperty("allocation_duration_hours")]
    public long AllocationDurationHours { get; set; }

    [JsonProperty("variants")]
    public List<ClientExperimentVariant> Variants { get; set; } = [];

    [JsonIgnore]
    public bool IsIndefinite => AllocationDurationHours == -1;
}
