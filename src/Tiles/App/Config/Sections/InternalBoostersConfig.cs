/*
 * Holds one optional block per booster; a missing one stays null, and BoostersConfig passes that
 * on.
 */
namespace Tiles.App.Config.Sections;

/// <summary>The per-booster effect settings.</summary>
public sealed class InternalBoostersConfig
{
    [JsonProperty("booster_transform")]
    public TransformBoosterConfig? TransformConfig { get; set; }

    [JsonProperty("booster_destruction")]
    public TileDestructionBoosterConfig? TileDestructionConfig { get; set; }
}
