using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Storage;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>
/// Reads a bundle's name and hash from its manifest bundle (a bundle of data whose "manifest" lists bundles with
/// their name and hash; only the first is used) and fetches bundles through the versioned cache.
/// </summary>
public sealed class LiveOpsAssetBundleDownloader(AssetBundleDownloader assetBundleDownloader, ILiveOpsLogger logger) : IAssetBundleDownloader
{
    public const string ManifestAssetKey = "manifest";

    public async Task<AssetBundleInformation> LoadAssetBundleInformationAsync(string? manifestUrl)
    {
        var request = await assetBundleDownloader.LoadAssetBundleAsyncInternal(manifestUrl, false, default, null);
        AssetBundle? manifestBundle = null;
        try
        {
            manifestBundle = BundleReader.Read(request.Bytes ?? [], 0, AssetLimits.Default);
            var text = manifestBundle.LoadAsset<TextAsset>(ManifestAssetKey, new AssetDecoders())?.Text
                ?? throw new InvalidDataException("it holds no manifest");
            var first = (JObject.Parse(text)["bundles"] as JArray)?.FirstOrDefault() as JObject ?? throw new InvalidDataException("it lists no bundle");
            var name = first["name"] is JValue { Type: JTokenType.String } n ? (string?)n : null;
            if (string.IsNullOrEmpty(name) || first["hash"] is not JValue { Type: JTokenType.String } h || !Hash128.TryParse((string?)h, out var hash) || !hash.IsValid)
                throw new InvalidDataException("its first bundle has no name or no hash");
            return new AssetBundleInformation(CacheName(name), hash);
        }
        catch (Exception exception) when (exception is InvalidDataException or Newtonsoft.Json.JsonException)
        {
            logger.LogError($"[QVXLiveOps][AssetBundles] The manifest {manifestUrl} cannot be read: {exception.Message}");
            return new AssetBundleInformation(null, default);
        }
        finally
        {
            manifestBundle?.Unload(true);
        }
    }

    public Task<LiveOpsWebRequest> DownloadAssetBundleAsync(string? assetBundleUrl, Hash128 hash, string? assetBundleName) =>
        assetBundleDownloader.LoadAssetBundleAsyncInternal(assetBundleUrl, true, hash, assetBundleName);

    /// <summary>A name from outside becomes a folder only when it is one plain segment; any other is replaced by its hash.</summary>
    public static string CacheName(string name) =>
        SafePath.IsPlainSegment(name) && name.Length <= 100 ? name : "bundle-" + Hash128.Compute(System.Text.Encoding.UTF8.GetBytes(name));
}
