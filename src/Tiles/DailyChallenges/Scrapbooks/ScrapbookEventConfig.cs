namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>A scrapbook's own settings, the "config" of its event record.</summary>
public sealed class ScrapbookEventConfig
{
    /// <summary>The bundle with the tile icons of the scrapbook's levels.</summary>
    [JsonProperty("asset_bundle_tile_icons")]
    public string? TileIconsAssetBundleKey { get; set; }

    /// <summary>The message shown when a new scrapbook starts.</summary>
    [JsonProperty("new_dc_description_key")]
    public string? NewDcDescriptionKey { get; set; } = "ZV_SCB_FEB_1_MESSAGE";
}
