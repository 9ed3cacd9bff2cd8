/*
 * Reads a bundle's icon list and turns its SVGs into a TileIconsAsset. CurrentTileIconsBundleKey
 * offers the key from the current scrapbook's config, while LoadTileIcons works only from the
 * bundle id and asset name it is given. The finished asset is not kept here, so each call reads
 * the list again; the sprites come from one SvgSprites that lives until Dispose.
 */
using Engine.Assets;
using Newtonsoft.Json.Linq;
using Tiles.App.Platform;
using Tiles.BoardView.Icons;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// The current scrapbook's tile icons: its "TileIconsAsset" lists the SVG of each icon in order. Only a bundle that is
/// already on the device is read.
/// </summary>
public sealed class DailyChallengeTileIconsSource(IDailyChallengeModel dailyChallengeModel, IAssetBundleManager assetBundleManager) : IDailyChallengeTileIconsSource, IDisposable
{
    private readonly SvgSprites sprites = new();

    /// <summary>
    /// Null while there is no current scrapbook or it has no config.
    /// </summary>
    public string? CurrentTileIconsBundleKey => dailyChallengeModel.CurrentScrapbook?.Config?.TileIconsAssetBundleKey;

    public TileIconsAsset? LoadTileIcons(string bundleId, string assetName)
    {
        if (!DailyChallengeBundleIds.IsSafe(bundleId) || !assetBundleManager.IsBundleCached(bundleId))
            return null;
        try
        {
            var decoders = Runtime.Current.Service<AssetDecoders>();
            if (assetBundleManager.LoadCachedAssetBundle(bundleId) is not { } bundle || bundle.LoadAsset<JObject>(assetName, decoders)?["icons"] is not JArray files)
                return null;
            var icons = new List<Sprite>();
            foreach (var file in files.Values<string>().OfType<string>())
            {
                // An icon that is not found is left out and later ones move up: with a, b, c and b
                // missing, c gets index 1.
                if (bundle.LoadAsset<SvgImage>(file, decoders) is { } image)
                    icons.Add(sprites.Get($"{bundleId}/{file}", () => image, file));
            }
            // An asset returned from here therefore holds at least one icon.
            return icons.Count == 0 ? null : new TileIconsAsset(icons);
        }
        catch (InvalidDataException exception)
        {
            Log.Exception(exception, $"The scrapbook icon bundle '{bundleId}' cannot be read");
            return null;
        }
    }

    public void Dispose() => sprites.Dispose();
}
