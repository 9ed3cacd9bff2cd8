/*
 * Turns the JSON definition inside a cached scrapbook bundle into one DailyChallengeAsset.
 * GetDailyChallengeAsset checks the id, then its own dictionary, then the device's cache, and only
 * after that calls Read, which loads the definition and resolves the file names in it through
 * Load. A missing bundle, definition or file comes out as null, not as an exception.
 */
using Engine.Assets;
using Engine.Assets.Bundles;
using Newtonsoft.Json.Linq;
using Quorvex.UI.Navigation;
using Tiles.App.Platform;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// The older "DailyChallengeAsset" of a scrapbook bundle that is on the device. A bundle not yet there is asked again
/// next time; once read, the asset (or its absence) is kept for the run.
/// </summary>
public sealed class DailyChallengeAssetProviderAssetBundles(IAssetBundleManager assetBundleManager) : IDailyChallengeAssetProvider
{
    /// <summary>
    /// Keyed by bundle id with ordinal comparison. A null value means the bundle was read and gave
    /// no usable asset, which differs from an id with no entry.
    /// </summary>
    private readonly Dictionary<string, DailyChallengeAsset?> dailyChallengeAssets = new(StringComparer.Ordinal);

    public DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId)
    {
        if (string.IsNullOrWhiteSpace(bundleId))
            return null;
        if (dailyChallengeAssets.TryGetValue(bundleId, out var known))
            return known;
        if (!DailyChallengeBundleIds.IsSafe(bundleId) || !assetBundleManager.IsBundleCached(bundleId))
            return null;
        var asset = Read(bundleId);
        dailyChallengeAssets[bundleId] = asset;
        return asset;
    }

    private DailyChallengeAsset? Read(string bundleId)
    {
        try
        {
            if (assetBundleManager.LoadCachedAssetBundle(bundleId) is not { } bundle)
                return null;
            var decoders = Runtime.Current.Service<AssetDecoders>();
            if (bundle.LoadAsset<JObject>(DailyChallengeAsset.NameForAssetInBundle, decoders) is not { } definition)
                return null;
            // A picture that cannot be loaded stays in PictureSprites as null, so positions still
            // match the definition; a "picture_sprites" that is not an array gives an empty list.
            return new DailyChallengeAsset
            {
                Name = (string?)definition["name"] ?? DailyChallengeAsset.NameForAssetInBundle,
                GameBackgroundSprite = Load<Sprite>(bundle, definition["game_background"], decoders),
                PictureSprites = [.. (definition["picture_sprites"] as JArray ?? []).Select(file => Load<Sprite>(bundle, file, decoders))],
                DcPopupTheme = Load<UIScreenTemplate>(bundle, definition["popup_theme"], decoders),
                DcButton = Load<UIScreenTemplate>(bundle, definition["button"], decoders),
                DcScrapbookButton = Load<UIScreenTemplate>(bundle, definition["scrapbook_button"], decoders),
            };
        }
        catch (InvalidDataException exception)
        {
            // The caller stores the null returned here, so a broken bundle is logged once and not
            // parsed again.
            Log.Exception(exception, $"The scrapbook bundle '{bundleId}' holds a daily-challenge asset that cannot be read");
            return null;
        }
    }

    /// <summary>
    /// A token that is absent, not a string or empty gives null without asking the bundle:
    /// "button": 5 leaves DcButton null.
    /// </summary>
    private static T? Load<T>(AssetBundle bundle, JToken? file, AssetDecoders decoders) where T : class =>
        file?.Type == JTokenType.String && (string?)file is { Length: > 0 } name ? bundle.LoadAsset<T>(name, decoders) : null;
}
