using Quorvex.Platform.Bundles;

namespace Tiles.BoardView.Icons;

/// <summary>The icon set a daily-challenge bundle carries.</summary>
public sealed class TileIconsAsset(IReadOnlyList<Sprite> iconTextures) : IAssetBundleReportFullInfo, IAssetBuildReport
{
    public IReadOnlyList<Sprite> IconTextures { get; } = iconTextures;

    /// <summary>The bundle build's check of the set; nothing in the running game reads it.</summary>
    public AssetInfo GetAssetInfo()
    {
        var report = new AssetInfo();
        if (IconTextures.Count == 0)
            report.Errors.Add("There are no icon textures.");
        for (var i = 0; i < IconTextures.Count; i++)
            report.Descriptions.Add(string.Format(CultureInfo.InvariantCulture, "Icon #{0} name is {1}", i, IconTextures[i].Name));
        return report;
    }

    AssetInfo IAssetBuildReport.AssetInfo() => GetAssetInfo();

    public bool IsValid() => GetAssetInfo().Errors.Count == 0;
}
