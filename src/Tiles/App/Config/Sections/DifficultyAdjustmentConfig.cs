namespace Tiles.App.Config.Sections;

/// <summary>The remote record "difficulty_adjustment"; the adjustment itself does not consult it.</summary>
public sealed class DifficultyAdjustmentConfig
{
    [JsonProperty("enable_extended_log")]
    public bool EnableExtendedLog { get; set; }
}
