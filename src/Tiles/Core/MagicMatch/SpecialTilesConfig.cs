namespace Tiles.Core.MagicMatch;

/// <summary>The remote section "special_tiles"; without "magic_match_tiles" the feature is off.</summary>
public sealed class SpecialTilesConfig
{
    [JsonProperty("magic_match_tiles")]
    public MagicMatchTilesConfig? MagicMatchTilesConfig { get; set; }
}
