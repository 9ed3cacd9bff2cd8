/*
 * Groups the optional unlock settings of both boosters by JSON key.
 */
namespace Tiles.App.Config.Sections;

public sealed class BoosterUnlockersConfig
{
    [JsonProperty("booster_transform")]
    public BoosterUnlockConfig? transformUnlockerConfig;

    [JsonProperty("booster_destruction")]
    public BoosterUnlockConfig? destructionUnlockerConfig;

    /// <summary>
    /// A missing block compares as null and counts as disabled.
    /// </summary>
    public bool AnyConfigEnabled() => transformUnlockerConfig?.Enabled == true || destructionUnlockerConfig?.Enabled == true;
}
