using Newtonsoft.Json;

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

public sealed class ClientExperimentVariantSettings
{
    public const string DefaultConfigName = "default";

    [JsonProperty("config_name")]
    public string? ConfigName { get; set; }

    /// <summary>Not read by the game.</summary>
    [JsonProperty("icon_set")]
    public string? IconSet { get; set; }

    [JsonProperty("game_center_enabled")]
    public bool GameCenterAuthenticationEnabled { get; set; }
}

public static class ClientExperimentIconSets
{
    public const string NormalIcons = "NormalIcons";
}
