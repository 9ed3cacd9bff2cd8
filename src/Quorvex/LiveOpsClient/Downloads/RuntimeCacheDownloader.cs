/*
 * Puts an in-memory cache, keyed by bundle address, in front of another file downloader. A hit
 * returns the stored wrapper; a miss downloads, wraps and stores the file. An entry stays until
 * RemoveCache is called with that same wrapper.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>One file per bundle address for as long as a creative holds it, so creatives of one bundle share it.</summary>
public sealed class RuntimeCacheDownloader(ILiveOpsFileDownloader liveOpsFileDownloader, ILiveOpsLogger logger, ILiveOpsFilesInUse liveOpsFilesInUse)
    : ILiveOpsFileDownloader, ILiveOpsFileCache
{
    private readonly Dictionary<string, ILiveOpsFile> cache = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, ILiveOpsFile> Cache => cache;

    public async Task<ILiveOpsFile?> DownloadFileAsync(DownloadFileModel? downloadFileModel)
    {
        var url = downloadFileModel?.AssetBundle?.AssetBundleUrl ?? "";
        if (cache.TryGetValue(url, out var cached))
        {
            logger.Log("[QVXLiveOps][Files] Load cache (" + url + ")");
            return cached;
        }
        logger.Log("[QVXLiveOps][Files] Not found cache (" + url + ")");
        var file = await liveOpsFileDownloader.DownloadFileAsync(downloadFileModel);
        // A failed download is not stored, so the next call for this address tries again.
        if (file is null)
            return null;
        logger.Log("[QVXLiveOps][Files] Create cache (" + url + ")");
        var wrapper = new CachedLiveOpsFile(file, liveOpsFilesInUse, this);
        cache[url] = wrapper;
        return wrapper;
    }

    public void RemoveCache(ILiveOpsFile liveOpsFile)
    {
        foreach (var (url, file) in cache)
        {
            // Matched by reference, so pass the wrapper that DownloadFileAsync returned, not the
            // file inside it.
            if (ReferenceEquals(file, liveOpsFile))
            {
                logger.Log("[QVXLiveOps][Files] Remove cache (" + url + ")");
                cache.Remove(url);
                // Leaves at once, because the loop must not go on over a dictionary that has just
                // changed.
                return;
            }
        }
    }
}
