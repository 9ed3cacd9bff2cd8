using Tiles.App.Config.Sections;
using Tiles.Core.Format;

namespace Tiles.Chapters;

/// <summary>The game's own settings of a chapter: its difficulty schema, map theme and icon offset.</summary>
public sealed class TileGameSpecificChapterConfig
{
    [JsonProperty("difficulty_schema_2")]
    public DdaBasedOnUsageConfig? DdaBasedOnUsageConfig { get; set; }

    [JsonProperty("ui_theme_asset_bundle_key")]
    public string? Theme { get; set; }

    [JsonProperty("icons_offset")]
    public int IconsOffset { get; set; }

    /// <summary>The schema's check, never as a dry run; without a schema the settings are fine.</summary>
    public ValidationResult Validate(bool dryRun) =>
        DdaBasedOnUsageConfig?.Validate(false) ?? new ValidationResult(ValidationResult.ResultType.Success, []);
}
