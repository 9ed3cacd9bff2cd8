using Tiles.Assets;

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

/// <summary>Releases a built-in theme, when its chapter index is itself a key of the address table.</summary>
public sealed class ThemeAssetUnloaderFromAddressables(IAddressablesManager addressablesManager) : IThemeAssetUnloader
{
    public void Unload(ThemeAssetInfo themeAssetInfo)
    {
        var address = ThemeAssetAddresses.LoadTable(addressablesManager)?.Get(themeAssetInfo.ChapterIndex);
        if (!string.IsNullOrEmpty(address))
            addressablesManager.UnloadAsset(address);
    }
}

/// <summary>Unloads a theme's bundle with everything read from it.</summary>
public sealed class ThemeAssetUnloaderFromAssetBundles : IThemeAssetUnloader
{
    public void Unload(ThemeAssetInfo themeAssetInfo) => themeAssetInfo.AssetBundle?.Unload(true);
}
