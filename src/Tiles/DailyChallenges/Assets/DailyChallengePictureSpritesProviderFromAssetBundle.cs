/*
 * Finds a picture by its key in the container of the scrapbook in use. GetPictureSprite makes sure
 * the model has a current scrapbook, takes the bundle id from the model, and calls Load the first
 * time it meets that bundle. Load pairs each name in the container's JSON with an SVG and gets the
 * sprite from the shared SvgSprites, which is disposed with this provider.
 */
using Engine.Assets;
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
    /// <summary>
    /// A null value marks a bundle whose container could not be read; this instance does not try it
    /// again.
    /// </summary>
    private readonly Dictionary<string, DailyChallengePictureSpritesContainer?> containers = [];

    public Sprite? GetPictureSprite(string? assetBundleId, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        var dailyChallengeModel = model.Value;
        // The model is updated only while it has no current scrapbook. If that does not end in
        // HasCurrentScrapbook, no picture is given, even when a past scrapbook is displayed.
        if (dailyChallengeModel.CurrentScrapbook is null && dailyChallengeModel.UpdateCurrentScrapbook() != DailyChallengeStatus.HasCurrentScrapbook)
            return null;
        var bundleId = (dailyChallengeModel.DisplayedScrapbook ?? dailyChallengeModel.CurrentScrapbook)?.AssetBundleId;
        // IsSafe also rejects null, which is what makes the bundleId! uses below hold. Nothing is
        // stored on this path, so a bundle that arrives later is still picked up.
        if (!DailyChallengeBundleIds.IsSafe(bundleId) || !assetBundleManager.IsBundleCached(bundleId!))
            return null;
        if (!containers.TryGetValue(bundleId!, out var container))
        {
            container = Load(bundleId!);
            containers[bundleId!] = container;
        }
        return container?.GetSprite(key);
    }

    public void Dispose() => sprites.Dispose();

    /// <summary>The bundle's container: each entry names a picture and the SVG that draws it.</summary>
    private DailyChallengePictureSpritesContainer? Load(string bundleId)
    {
        try
        {
            var bundle = assetBundleManager.LoadCachedAssetBundle(bundleId);
            var decoders = Runtime.Current.Service<AssetDecoders>();
            if (bundle?.LoadAsset<JObject>(DailyChallengeAssetBundleLayout.DailyChallengePictureSpritesContainerName, decoders)?["sprites"] is not JArray entries)
                return null;
            var found = new List<Sprite>();
            foreach (var entry in entries.OfType<JObject>())
            {
                var (name, file) = ((string?)entry["name"], (string?)entry["picture"]);
                // An incomplete entry, or one whose SVG is not found, is skipped and the others
                // are kept; an InvalidDataException instead drops the whole container.
                if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(file) || bundle.LoadAsset<SvgImage>(file, decoders) is not { } image)
                    continue;
                // The bundle id in the key keeps equal names apart, as in "a/cat" and "b/cat". The
                // bare name goes along because GetSprite matches the picture key against the
                // sprite's Name.
                found.Add(sprites.Get($"{bundleId}/{name}", () => image, name));
            }
            return new DailyChallengePictureSpritesContainer(found);
        }
        catch (InvalidDataException exception)
        {
            Log.Exception(exception, $"The scrapbook bundle '{bundleId}' holds a picture that cannot be read");
            return null;
        }
    }
}
