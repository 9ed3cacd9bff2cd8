/*
 * Carries one variant's settings as read from JSON, where an absent config_name leaves null and an
 * absent game_center_enabled leaves false.
 */
namespace Tiles.Experiments;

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
