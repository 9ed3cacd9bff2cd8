using Quorvex.Platform.Bundles;
using Tiles.Progression.Map.Segments;

namespace Tiles.Progression.Map.Themes;

/// <summary>A chapter's look: its colours, its map segment, an optional background and the picture behind the board.</summary>
public sealed class ThemeAsset : IAssetBuildReport
{
    public const string NameForAssetInBundle = "ThemeAsset";

    public string Name { get; set; } = NameForAssetInBundle;

    /// <summary>Which look this is ("meadow", "snow"...), for logs and pictures.</summary>
    public string ThemeId { get; set; } = string.Empty;

    public SKColor MainColor { get; set; } = SKColors.White;

    public SKColor SecondaryColor { get; set; } = SKColors.White;

    public MapTemplate<MapSegment>? SegmentTemplate { get; set; }

    public MapTemplate<ThemeBackground>? BackgroundTemplate { get; set; }

    public Sprite? GameBackgroundSprite { get; set; }

    /// <summary>The build's check of the asset; nothing in the running game reads it.</summary>
    public AssetInfo GetAssetInfo()
    {
        var report = new AssetInfo();
        if (Name != NameForAssetInBundle)
            report.Errors.Add("Asset must be named ThemeAsset.");
        if (SegmentTemplate is null)
            report.Errors.Add("SegmentTemplate equals null. ");
        if (GameBackgroundSprite is null)
            report.Errors.Add("GameBackgroundSprite equals null. ");
        if (BackgroundTemplate is not null)
            report.Warnings.Add("BackgroundTemplate is set to '" + BackgroundTemplate.Name + "'.");
        return report;
    }

    AssetInfo IAssetBuildReport.AssetInfo() => GetAssetInfo();

    public bool IsValid() => GetAssetInfo().Errors.Count == 0;
}
