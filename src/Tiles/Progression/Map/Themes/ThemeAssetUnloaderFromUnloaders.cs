namespace Tiles.Progression.Map.Themes;

/// <summary>Hands a theme to every unloader in turn.</summary>
public sealed class ThemeAssetUnloaderFromUnloaders(IThemeAssetUnloader[] unloaders) : IThemeAssetUnloader
{
    public void Unload(ThemeAssetInfo themeAssetInfo)
    {
        foreach (var unloader in unloaders)
            unloader.Unload(themeAssetInfo);
    }
}
