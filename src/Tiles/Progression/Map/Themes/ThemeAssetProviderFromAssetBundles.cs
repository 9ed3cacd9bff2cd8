using Engine.Assets;
using Newtonsoft.Json.Linq;
using Tiles.App.Platform;
using Tiles.Chapters;
using Tiles.Progression.Map.Look;

namespace Tiles.Progression.Map.Themes;

/// <summary>The theme from the chapter's bundle when that bundle is on the device; never downloads.</summary>
public sealed class ThemeAssetProviderFromAssetBundles(IAssetBundleManager assetBundleManager) : IThemeAssetsProvider
{
    public ThemeAssetInfo? GetThemeAssetInfoForChapter(TileGameChapterConfig? chapterConfig)
    {
        var id = chapterConfig?.Config?.Theme;
        // A chapter in a built-in theme names a bundle that no server serves; it is not asked about.
        if (string.IsNullOrEmpty(id) || !MapThemes.IsDownloaded(id) || !assetBundleManager.IsBundleListed(id) || !assetBundleManager.IsBundleCached(id))
            return null;
        var decoders = Runtime.Current.Service<AssetDecoders>();
        try
        {
            var bundle = assetBundleManager.LoadCachedAssetBundle(id);
            if (bundle is null)
                return null;
            var definition = bundle.LoadAsset<JObject>(ThemeAsset.NameForAssetInBundle, decoders);
            var asset = definition is null ? null : ThemeAssetReader.Read(definition, name => bundle.LoadAsset<Engine.Drawing.SvgImage>(name, decoders));
            return new ThemeAssetInfo(asset, bundle, -1);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, $"The theme bundle '{id}' failed to load");
            return null;
        }
    }
}
