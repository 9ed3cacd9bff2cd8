/*
 * Carries the variant ids from the server setting, which LiveOpsManager parses and passes on as a
 * user attribute.
 */
namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>The game server's setting "liveops_attributes".</summary>
public sealed class LiveOpsAttributesConfig
{
    /// <summary>
    /// LiveOpsManager looks the setting up under this key in the init response.
    /// </summary>
    public const string SettingKey = "liveops_attributes";

    [JsonProperty("ab_variant_ids")] public int[]? AbVariantsIds { get; set; }
}
