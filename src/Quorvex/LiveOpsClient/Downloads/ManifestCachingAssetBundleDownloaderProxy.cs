/*
 * Puts a persistent lookup in front of another IAssetBundleDownloader. The constructor loads the
 * stored manifests into one object; LoadAssetBundleInformationAsync answers from it when the entry
 * is usable, and otherwise asks the inner downloader, adds the answer and writes the entire set
 * back. Bundle downloads go straight through to the inner downloader.
 */
using Engine.Assets;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>Fetches each manifest once for the life of the installation, keeping its answer in a file.</summary>
public sealed class ManifestCachingAssetBundleDownloaderProxy : IAssetBundleDownloader
{
    private readonly IAssetBundleDownloader assetBundleDownloader;
    private readonly ILiveOpsLogger logger;
    private readonly IDataCache<CachedManifests> manifestsDataCache;
    private readonly CachedManifests cachedManifests;

    public ManifestCachingAssetBundleDownloaderProxy(IAssetBundleDownloader assetBundleDownloader, ILiveOpsLogger logger, IDataCache<CachedManifests> manifestsDataCache)
    {
        this.assetBundleDownloader = assetBundleDownloader;
        this.logger = logger;
        this.manifestsDataCache = manifestsDataCache;
        // The stored data is read only here; later lookups use this object in memory.
        cachedManifests = manifestsDataCache.LoadData() ?? new CachedManifests();
    }

    public async Task<AssetBundleInformation> LoadAssetBundleInformationAsync(string? manifestUrl)
    {
        // A dictionary key cannot be null, so a null address is looked up as an empty one.
        var key = manifestUrl ?? "";
        // An entry is a hit only with a name and a hash that parses; otherwise a fresh request
        // follows, and a named answer overwrites the entry.
        if (cachedManifests.CachedManifestsDictionary.TryGetValue(key, out var cached)
            && cached.AssetBundleName is { } cachedName && Hash128.TryParse(cached.AssetBundleHash, out var cachedHash))
        {
            logger.Log("[QVXLiveOps][AssetBundles] Manifest loaded from cache " + manifestUrl);
            // The stored name goes through CacheName again because it comes from a file: a plain
            // segment of at most 100 characters stays as it is, another becomes "bundle-" plus a
            // hash.
            return new AssetBundleInformation(LiveOpsAssetBundleDownloader.CacheName(cachedName), cachedHash);
        }
        var answer = await assetBundleDownloader.LoadAssetBundleInformationAsync(manifestUrl);
        // A manifest that could not be read is asked again next time rather than remembered as empty.
        if (answer.Name is null)
            return answer;
        // The hash is kept as text, which the lookup above parses back.
        cachedManifests.CachedManifestsDictionary[key] = new ManifestCache { AssetBundleName = answer.Name, AssetBundleHash = answer.Hash.ToString() };
        manifestsDataCache.CacheData(cachedManifests);
        logger.Log("[QVXLiveOps][AssetBundles] Manifest cached " + manifestUrl);
        return answer;
    }

    public Task<LiveOpsWebRequest> DownloadAssetBundleAsync(string? assetBundleUrl, Hash128 hash, string? assetBundleName) =>
        assetBundleDownloader.DownloadAssetBundleAsync(assetBundleUrl, hash, assetBundleName);
}
