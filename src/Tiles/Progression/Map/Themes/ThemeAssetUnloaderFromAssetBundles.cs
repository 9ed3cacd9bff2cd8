namespace Tiles.Progression.Map.Themes;

/// <summary>Unloads a theme's bundle with everything read from it.</summary>
public sealed class ThemeAssetUnloaderFromAssetBundles : IThemeAssetUnloader
{
    public void Unload(ThemeAssetInfo themeAssetInfo) => themeAssetInfo.AssetBundle?.Unload(true);
}
