using Quorvex.Platform.Bundles;
using Quorvex.UI.Navigation;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// The older form of a scrapbook's main bundle: one asset with the game background, the picture sprites, the popup
/// theme and the two daily-challenge buttons.
/// </summary>
public sealed class DailyChallengeAsset : IAssetBundleReportFullInfo, IAssetBuildReport
{
    public const string NameForAssetInBundle = "DailyChallengeAsset";

    public string Name { get; init; } = NameForAssetInBundle;

    public Sprite? GameBackgroundSprite { get; init; }

    public IReadOnlyList<Sprite?> PictureSprites { get; init; } = [];

    public UIScreenTemplate? DcPopupTheme { get; init; }

    /// <summary>The daily-challenge button on the saga map.</summary>
    public UIScreenTemplate? DcButton { get; init; }

    /// <summary>The daily-challenge button while a daily-challenge screen is open.</summary>
    public UIScreenTemplate? DcScrapbookButton { get; init; }

    public Sprite? GetPictureSprite(string? spriteId) =>
        PictureSprites.FirstOrDefault(s => s is not null && string.Equals(s.Name, spriteId, StringComparison.Ordinal));

    /// <summary>The bundle build's check of the asset; nothing in the running game reads it.</summary>
    public AssetInfo GetAssetInfo()
    {
        var report = new AssetInfo();
        if (Name != NameForAssetInBundle)
            report.Errors.Add("Asset must be named DailyChallengeAsset.");
        if (GameBackgroundSprite is null)
            report.Errors.Add("GameBackgroundSprite equals null.");
        if (PictureSprites.Count == 0)
            report.Errors.Add("There are no picture sprites.");
        for (var i = 0; i < PictureSprites.Count; i++)
        {
            if (PictureSprites[i] is { } sprite)
                report.Descriptions.Add(string.Format(CultureInfo.InvariantCulture, "{0} #{1} name is '{2}'.", nameof(PictureSprites), i, sprite.Name));
            else
                report.Errors.Add(string.Format(CultureInfo.InvariantCulture, "{0} #{1} is null.", nameof(PictureSprites), i));
        }
        if (DcPopupTheme is null)
            report.Warnings.Add("DcPopupTheme is null.");
        if (DcButton is null)
            report.Warnings.Add("DcButton is null.");
        if (DcScrapbookButton is null)
            report.Warnings.Add("DcScrapbookButton is null.");
        return report;
    }

    AssetInfo IAssetBuildReport.AssetInfo() => GetAssetInfo();

    public bool IsValid() => GetAssetInfo().Errors.Count == 0;
}
