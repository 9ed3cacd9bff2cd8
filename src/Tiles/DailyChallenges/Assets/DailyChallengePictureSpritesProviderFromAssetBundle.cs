using Engine.Assets;
using Engine.Drawing;
using Engine.Logging;
using Engine.Loop;
using Newtonsoft.Json.Linq;
using Tiles.App.Platform;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// The pictures of the scrapbook in use (the displayed one, else the current one) from its main bundle: its
/// "DailyChallengePicturesContainer" names each sprite and its SVG. The bundle id it is asked with is not used.
/// </summary>
public sealed class DailyChallengePictureSpritesProviderFromAssetBundle(Lazy<IDailyChallengeModel> model, IAssetBundleManager assetBundleManager)
    : IDailyChallengePictureSpriteProvider, IDisposable
{
    private readonly SvgSprites sprites = new();
    private readonly Dictionary<string, Sprite?> found = [];

    public Sprite? GetPictureSprite(string? assetBundleId, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        var dailyChallengeModel = model.Value;
        if (dailyChallengeModel.CurrentScrapbook is null && dailyChallengeModel.UpdateCurrentScrapbook() != DailyChallengeStatus.HasCurrentScrapbook)
            return null;
        var bundleId = (dailyChallengeModel.DisplayedScrapbook ?? dailyChallengeModel.CurrentScrapbook)?.AssetBundleId;
        if (!DailyChallengeBundleIds.IsSafe(bundleId) || !assetBundleManager.IsBundleCached(bundleId!))
            return null;
        var cacheKey = $"{bundleId}/{key}";
        if (!found.TryGetValue(cacheKey, out var sprite))
        {
            sprite = Load(bundleId!, key, cacheKey);
            found[cacheKey] = sprite;
        }
        return sprite;
    }

    public void Dispose() => sprites.Dispose();

    private Sprite? Load(string bundleId, string key, string cacheKey)
    {
        try
        {
            var bundle = assetBundleManager.LoadCachedAssetBundle(bundleId);
            var decoders = Runtime.Current.Service<AssetDecoders>();
            var container = bundle?.LoadAsset<JObject>(DailyChallengeAssetBundleLayout.DailyChallengePictureSpritesContainerName, decoders);
            var file = (container?["sprites"] as JArray)?.OfType<JObject>()
                .FirstOrDefault(s => string.Equals((string?)s["name"], key, StringComparison.Ordinal))?["picture"]?.Value<string>();
            if (bundle is null || string.IsNullOrEmpty(file) || bundle.LoadAsset<SvgImage>(file, decoders) is not { } image)
                return null;
            return sprites.Get(cacheKey, () => image, key);
        }
        catch (InvalidDataException exception)
        {
            Log.Exception(exception, $"The scrapbook bundle '{bundleId}' holds a picture that cannot be read");
            return null;
        }
    }
}
