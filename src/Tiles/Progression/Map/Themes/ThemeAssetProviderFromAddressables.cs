/*
 * Picks a built-in theme by wrapping the chapter index around the address table, then loads it by
 * address. The constructor starts fetching the table in the background, and the first request
 * reads it directly if it is not there yet.
 */
using Tiles.Assets;
using Tiles.Chapters;

namespace Tiles.Progression.Map.Themes;

/// <summary>
/// The built-in theme chosen by chapter index from the address table; it always answers, so the chain ends here.
/// Asked before the table has arrived, it reads the table first.
/// </summary>
public sealed class ThemeAssetProviderFromAddressables : IThemeAssetsProvider
{
    private readonly IAddressablesManager addressablesManager;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly IAssetProvider assetProvider;
    private ThemeAssetAddressContainer? container;

    public ThemeAssetProviderFromAddressables(IAddressablesManager addressablesManager, ITileGameChapterLevelManager chapterLevelManager, IAssetProvider assetProvider)
    {
        this.addressablesManager = addressablesManager;
        this.chapterLevelManager = chapterLevelManager;
        this.assetProvider = assetProvider;
        LoadContainer().Forget("The theme address table failed to load");
    }

    public ThemeAssetInfo? GetThemeAssetInfoForChapter(TileGameChapterConfig? chapterConfig)
    {
        var k = chapterConfig is null ? -1 : chapterLevelManager.IndexOfChapter(chapterConfig);
        var table = container ??= ThemeAssetAddresses.LoadTable(addressablesManager);
        var m = table?.Count ?? 0;
        int key;
        // With 5 themes, chapter index 7 takes key 2. Index -1, as for a null chapter, takes key 1
        // when there are at least two themes; with a single theme it takes key 0.
        if (k == -1 && m > 1)
            key = 1;
        else
            key = m == 0 ? Math.Abs(k) : Math.Abs(k % m);
        var address = table?.Get(key);
        ThemeAsset? asset = null;
        if (!string.IsNullOrEmpty(address))
            asset = addressablesManager.LoadAsset<ThemeAsset>(address);
        // The info is returned even when its asset is null, and it carries the unwrapped chapter
        // index, not the table key.
        return new ThemeAssetInfo(asset, null, k);
    }

    private async Task LoadContainer()
    {
        var loaded = await assetProvider.GetThemeAssetAddressContainerAsync();
        // A table that a request has already read is kept.
        container ??= loaded;
    }
}
