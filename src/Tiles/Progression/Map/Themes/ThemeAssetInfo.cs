using Engine.Assets.Bundles;

namespace Tiles.Progression.Map.Themes;

/// <summary>One chapter's theme as handed out, and where it came from: a bundle, or the built-in themes by chapter index.</summary>
public sealed class ThemeAssetInfo(ThemeAsset? themeAsset, AssetBundle? assetBundle, int chapterIndex)
{
    public ThemeAsset? ThemeAsset { get; } = themeAsset;

    public AssetBundle? AssetBundle { get; } = assetBundle;

    /// <summary>The built-in theme's chapter index; -1 for a theme from a bundle.</summary>
    public int ChapterIndex { get; } = chapterIndex;
}
