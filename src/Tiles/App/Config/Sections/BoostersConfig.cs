using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>
/// The remote record "pre_game_boosters". Nothing is built in: a missing member reads as off, 0 or absent, so an
/// empty record has no booster enabled and the tutorial off.
/// </summary>
public sealed class BoostersConfig : IValidatableConfig
{
    public const string TransformBooster = "booster_transform";
    public const string DestructionBooster = "booster_destruction";

    [JsonProperty("configs")]
    private InternalBoostersConfig? configs = null;

    [JsonProperty("unlock_configs")]
    public BoosterUnlockersConfig? UnlockConfigs { get; set; }

    /// <summary>The booster tutorial and the free use on the unlock level are on.</summary>
    [JsonProperty("tutorial_enabled")]
    public bool TutorialEnabled { get; set; }

    [JsonIgnore]
    public TransformBoosterConfig? TransformConfig => configs?.TransformConfig;

    [JsonIgnore]
    public TileDestructionBoosterConfig? TileDestructionConfig => configs?.TileDestructionConfig;

    public BoosterUnlockConfig? GetUnlockConfig(string type) => type switch
    {
        TransformBooster => UnlockConfigs?.transformUnlockerConfig,
        DestructionBooster => UnlockConfigs?.destructionUnlockerConfig,
        _ => null,
    };

    /// <summary>Declares no rule.</summary>
    public ValidationResult Validate(bool dryRun) => new ConfigValidation(dryRun).Finish();
}
