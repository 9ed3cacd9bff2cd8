using Tiles.Assets;

namespace Tiles.Progression.Map.Themes;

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
