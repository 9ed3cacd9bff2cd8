/*
 * Fetches the configured videos through the proxy and records which addresses are ready and where
 * their files lie. StartPreDownloadingVideos begins one download per listed creative without
 * waiting, then removes what the configuration dropped. An address enters DownloadedVideos and
 * DownloadedFilePaths when its download succeeds, and cleanup takes it out of both. The ad
 * provider chooses creatives from the first and finds files through the second.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Proxy;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>
/// Keeps the configured creatives' videos on the device. Only remote addresses are fetched, and only files inside the
/// download cache are ever deleted.
/// </summary>
public sealed class VideoDownloader(AdManager adManager, IProxy proxy)
{
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();

    /// <summary>
    /// The latest download started for each address; its result is the local path, or empty on
    /// failure.
    /// </summary>
    public Dictionary<string, Task<string>> DownloadTasks { get; } = [];

    public Dictionary<string, string> DownloadedFilePaths { get; } = [];

    public List<string> DownloadedVideos { get; } = [];

    private QuorvexInterstitialsConfig? Configuration => adManager.Config.QuorvexAds?.Interstitials;

    public bool IsConfigured => Configuration?.Creatives is { Count: > 0 };

    /// <summary>
    /// Run at start-up and after each config update. Each listed address is requested from the
    /// proxy again, even when it is already recorded.
    /// </summary>
    public void StartPreDownloadingVideos()
    {
        logger.Info?.Log("[QVXSDK][Ads][Quorvex] Starting video predownload");
        if (!IsConfigured)
        {
            logger.Warning?.Log("[QVXSDK][Ads][Quorvex] No creatives found in configuration, videos won't be downloaded");
            CleanupUnusedVideoFiles(null);
            return;
        }
        var current = new List<string>();
        foreach (var creative in Configuration!.Creatives!)
        {
            if (string.IsNullOrEmpty(creative?.VideoUrl))
            {
                logger.Warning?.Log("[QVXSDK][Ads][Quorvex] Creative with ID " + creative?.Id + " has empty video URL");
                continue;
            }
            current.Add(creative.VideoUrl);
            DownloadTasks[creative.VideoUrl] = DownloadAndDoEverything(creative.VideoUrl);
            logger.Info?.Log("[QVXSDK][Ads][Quorvex] Started downloading video, URL: " + creative.VideoUrl);
        }
        // Works on finished downloads alone, so the ones just started are not touched.
        CleanupUnusedVideoFiles(current);
    }

    /// <summary>
    /// Failures are logged and become an empty path instead of an exception, so the unawaited tasks
    /// do not fault.
    /// </summary>
    public async Task<string> DownloadAndDoEverything(string url)
    {
        try
        {
            if (!IsRemote(url))
            {
                logger.Error?.Log("[QVXSDK][Ads][Quorvex] Refused video address that is not remote: " + url);
                return string.Empty;
            }
            var path = await proxy.DownloadFile(url);
            if (string.IsNullOrEmpty(path))
            {
                logger.Error?.Log("[QVXSDK][Ads][Quorvex] Failed to download video: " + url);
                return string.Empty;
            }
            DownloadedFilePaths[url] = path;
            // Repeated runs, or two creatives with one address, must not list it twice.
            if (!DownloadedVideos.Contains(url))
                DownloadedVideos.Add(url);
            logger.Info?.Log("[QVXSDK][Ads][Quorvex] Successfully downloaded video: " + url);
            return path;
        }
        catch (Exception exception)
        {
            logger.Error?.Log("[QVXSDK][Ads][Quorvex] Exception when downloading video: " + url + ", Error: " + exception.Message);
            return string.Empty;
        }
    }

    /// <summary>A creative's video comes from a server; a local path would let configuration read or delete any file.</summary>
    public static bool IsRemote(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) && !url.StartsWith('/');

    /// <summary>
    /// Forgets downloaded videos missing from the given list and deletes their files; null means
    /// keep none.
    /// </summary>
    public void CleanupUnusedVideoFiles(List<string>? currentVideoUrls)
    {
        // The closing separator stops a sibling folder from matching: /data/dl/ does not contain
        // /data/dl2/a.gif.
        var cache = Path.GetFullPath(FileDownloader.Instance.DownloadPath) + Path.DirectorySeparatorChar;
        // Copied to a list because the loop removes from DownloadedVideos, which would break a
        // live enumeration.
        foreach (var url in DownloadedVideos.Where(u => currentVideoUrls is null || !currentVideoUrls.Contains(u)).ToList())
        {
            if (!DownloadedFilePaths.TryGetValue(url, out var path))
                continue;
            try
            {
                // Resolves any parent steps before the prefix test, so /data/dl/../a.gif counts as
                // outside /data/dl/.
                var full = Path.GetFullPath(path);
                if (full.StartsWith(cache, StringComparison.Ordinal) && File.Exists(full))
                    File.Delete(full);
                // Reached also when the file is outside the cache or already gone: the record is
                // dropped, the file left alone.
                DownloadedFilePaths.Remove(url);
                DownloadedVideos.Remove(url);
                logger.Info?.Log("[QVXSDK][Ads][Quorvex] Removed URL from cache: " + url);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The records stay when deletion fails, so the next cleanup tries again, and the
                // loop goes on with the other videos.
                Logger.LogException(exception);
            }
        }
    }
}
