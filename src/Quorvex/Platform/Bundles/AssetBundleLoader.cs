using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Quorvex.Platform.Sdk;

namespace Quorvex.Platform.Bundles;

/// <summary>
/// Downloads bundle URLs one at a time through a queue into the engine's versioned cache, and loads them. A URL whose
/// download failed is not asked for again until a pause has passed, twice as long after each failure in a row (from
/// <see cref="FirstRetryPauseSeconds"/> to <see cref="LongestRetryPauseSeconds"/>): a full disk or a dead server is
/// not asked at every init call and every map visit.
/// </summary>
public sealed class AssetBundleLoader
{
    public const double FirstRetryPauseSeconds = 15;
    public const double LongestRetryPauseSeconds = 15 * 60;

    private const string Tag = "[QVXSDK][AssetBundles] ";

    private readonly Dictionary<string, BundleInfo> loadedBundles = [];
    private readonly List<BundleInfo> queue = [];

    // The version of each URL that failed its check in this run: it is neither fetched nor loaded again until the run
    // ends or the URL names another version.
    private readonly Dictionary<string, Hash128> refusedVersions = [];

    // Failures in a row of each URL, and when in the run's real time it may be asked for again.
    private readonly Dictionary<string, (int Failures, double NotBefore)> retries = [];

    private static BundleCache EngineCache => Runtime.Current.Service<BundleCache>();

    public IReadOnlyList<BundleInfo> Queue => queue;

    /// <summary>
    /// The bundle's one name: the address's last segment, decoded once, as the engine's cache stores it; empty when
    /// that is not one plain name.
    /// </summary>
    public static string GetBundleNameFromUrl(string url) => BundleCache.NameFromUrl(url) ?? string.Empty;

    public Task LoadAssetBundleToCache(string url)
    {
        if (IsBundleCached(url) || IsVersionRefused(url) || IsPausedAfterFailure(url))
            return Task.CompletedTask;
        // An info whose attempt already ended (a failure, or a success whose bundle was deleted since) is replaced,
        // so a new request never reports done before its own download.
        if (!loadedBundles.TryGetValue(url, out var info) || info.IsFailed || info.LoadedToCache.Task.IsCompleted)
        {
            info = new BundleInfo(url);
            loadedBundles[url] = info;
        }
        Enqueue(info).Forget("A bundle download failed");
        return info.LoadedToCache.Task;
    }

    public bool IsBundleCached(string url) =>
        AssetBundleManifestManager.GetManifestCached(url) is { } manifest
        && SafePath.IsPlainSegment(GetBundleNameFromUrl(url))
        && EngineCache.IsVersionCached(GetBundleNameFromUrl(url), manifest.Hash128);

    public bool IsBundleFailed(string url) => loadedBundles.TryGetValue(url, out var info) && info.IsFailed;

    /// <summary>Whether the version that the URL's manifest names failed its check earlier in this run.</summary>
    public bool IsVersionRefused(string url) =>
        refusedVersions.TryGetValue(url, out var refused) && AssetBundleManifestManager.GetManifestCached(url)?.Hash128 == refused;

    /// <summary>Whether the URL failed lately and its pause before the next try has not passed yet.</summary>
    public bool IsPausedAfterFailure(string url) =>
        retries.TryGetValue(url, out var retry) && Engine.Loop.Time.RealtimeSinceStartup < retry.NotBefore;

    public float BundleProgress(string url) => loadedBundles.TryGetValue(url, out var info) ? info.Progress : 0f;

    /// <summary>Keeps only the running head; the dropped entries are returned (and released unless the caller will).</summary>
    public IReadOnlyList<BundleInfo> ClearQueue(bool release = true)
    {
        Logging.Logger.Log(Tag + "Clear loading queue");
        if (queue.Count <= 1)
            return [];
        var dropped = queue.GetRange(1, queue.Count - 1);
        queue.RemoveRange(1, queue.Count - 1);
        if (release)
            Release(dropped);
        return dropped;
    }

    /// <summary>Ends the waits of dropped entries that nothing asked for again; they stay not cached.</summary>
    internal void Release(IEnumerable<BundleInfo> dropped)
    {
        foreach (var info in dropped)
        {
            if (!queue.Contains(info))
                info.LoadedToCache.TrySetResult(true);
        }
    }

    public void SetHighPriority(string url)
    {
        var index = queue.FindIndex(i => i.Url == url);
        if (index < 2)
            return;
        var info = queue[index];
        queue.RemoveAt(index);
        queue.Insert(1, info);
    }

    private async Task Enqueue(BundleInfo info)
    {
        if (queue.Any(i => i.Url == info.Url))
            return;
        Logging.Logger.Log($"{Tag}Enqueuing asset bundle \"{info.Url}\" to download queue. Queue count: {queue.Count}");
        queue.Add(info);
        if (queue.Count != 1)
            return;
        while (queue.Count > 0)
        {
            await DownloadBundleContent(queue[0]);
            queue.RemoveAt(0);
        }
    }

    private async Task DownloadBundleContent(BundleInfo info)
    {
        Logging.Logger.Log($"{Tag}Starting to load asset bundle content \"{info.Url}\"");
        BundleEvents.Load(info.Url, "start", null, string.Empty);
        if (!SafePath.IsPlainSegment(info.Name))
        {
            Logging.Logger.LogError($"{Tag}Bundle address \"{info.Url}\" does not end in a plain bundle name");
            Fail(info, "0", "Bad bundle name");
            return;
        }
        var manifest = await AssetBundleManifestManager.GetManifest(info.Url);
        if (manifest is null)
        {
            Logging.Logger.LogError($"{Tag}Failed to load manifest for asset bundle \"{info.Url}\"");
            Fail(info, "0", "Failed to load manifest");
            return;
        }
        Logging.Logger.Log($"{Tag}Starting to load asset bundle data \"{info.Url}\" hash: {manifest.Hash} crc: {manifest.CRC}");
        var started = Engine.Loop.Time.RealtimeSinceStartup;
        var request = EngineCache.Download(info.Url, manifest.Hash128, manifest.CRC);
        while (!request.IsDone)
        {
            info.Progress = request.Progress;
            await Wait.NextFrame();
        }
        var elapsedMs = (Engine.Loop.Time.RealtimeSinceStartup - started) * 1000;
        if (request.Result is not (FetchResult.ConnectionError or FetchResult.ProtocolError))
            info.Progress = 1f;
        if (request.Error is null)
        {
            retries.Remove(info.Url);
            EngineCache.ClearOtherCachedVersions(info.Name, manifest.Hash128);
            Logging.Logger.Log($"{Tag}Successfully loaded asset bundle data \"{info.Url}\" in {(float)(elapsedMs / 1000)} seconds");
            BundleEvents.Load(info.Url, "complete", null, Ms(elapsedMs));
        }
        else
        {
            info.IsFailed = true;
            // A version that failed its check would bring the same bytes again: it is not fetched again in this run.
            var next = request.FailedCheck ? "this version is not fetched again in this run" : "not asked for again for " + PauseAfterFailure(info.Url).ToString(System.Globalization.CultureInfo.InvariantCulture) + " s";
            Logging.Logger.LogError($"{Tag}Failed to load asset bundle data \"{info.Url}\" error: {request.Error} result: {request.Result}; {next}");
            BundleEvents.Load(info.Url, "fail", request.Error, Ms(elapsedMs));
            if (request.FailedCheck)
                Refuse(info, manifest.Hash128);
        }
        info.LoadedToCache.TrySetResult(true);
    }

    private static string Ms(double ms) => ((long)ms).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Counts a failure of the URL and answers the pause, in seconds, before it is asked for again.</summary>
    private double PauseAfterFailure(string url)
    {
        var failures = retries.TryGetValue(url, out var retry) ? retry.Failures + 1 : 1;
        var pause = Math.Min(FirstRetryPauseSeconds * Math.Pow(2, Math.Min(failures - 1, 30)), LongestRetryPauseSeconds);
        retries[url] = (failures, Engine.Loop.Time.RealtimeSinceStartup + pause);
        return pause;
    }

    private void Fail(BundleInfo info, string time, string error)
    {
        PauseAfterFailure(info.Url);
        BundleEvents.Load(info.Url, "fail", error, time);
        info.IsFailed = true;
        info.LoadedToCache.TrySetResult(true);
    }

    public AssetBundle? LoadCachedAssetBundle(string url)
    {
        if (loadedBundles.TryGetValue(url, out var known) && known.AssetBundle is { IsLoaded: true } loaded)
            return loaded;
        if (!IsBundleCached(url))
            return null;
        if (!loadedBundles.TryGetValue(url, out var info))
        {
            info = new BundleInfo(url);
            loadedBundles[url] = info;
        }
        info.Progress = 1f;
        info.LoadedToCache.TrySetResult(true);
        var manifest = AssetBundleManifestManager.GetManifestCached(url)!;
        var path = EngineCache.DataPath(info.Name, manifest.Hash128);
        var registry = Runtime.Current.Service<BundleRegistry>();
        string reason;
        if (File.Exists(path))
        {
            if (registry.Find(info.Name) is { } previous)
            {
                Logging.Logger.LogError($"{Tag}Asset bundle \"{info.Name}\" was previously loaded, unloading silently");
                previous.Unload(false);
            }
            var bundle = registry.LoadFromFile(path, manifest.CRC, Runtime.Current.Logger);
            if (bundle is not null)
            {
                info.AssetBundle = bundle;
                return bundle;
            }
            Logging.Logger.LogError($"{Tag}Failed to load asset bundle \"{info.Name}\" from file at path: \"{path}\"");
            reason = "AssetBundle.LoadFromFile";
            Refuse(info, manifest.Hash128);
        }
        else
        {
            Logging.Logger.LogError($"{Tag}Failed to find cached asset bundle \"{info.Name}\" at path: \"{path}\"");
            reason = "File.Exists";
        }
        SDKCore.PlatformAnalytics.LogEvent("Asset_Bundle_Load_Cached_Failed", null, null,
            new Dictionary<string, object?> { ["path"] = path, ["crc"] = manifest.CRC, ["reason"] = reason });
        return null;
    }

    /// <summary>A version that failed its check is remembered for the run and its files leave the cache.</summary>
    private void Refuse(BundleInfo info, Hash128 hash)
    {
        refusedVersions[info.Url] = hash;
        info.IsFailed = true;
        EngineCache.DeleteVersion(info.Name, hash);
    }

    public void DeleteBundle(string url)
    {
        if (!IsBundleCached(url))
            return;
        var ok = EngineCache.ClearAllCachedVersions(GetBundleNameFromUrl(url));
        if (ok)
            AssetBundleManifestManager.ClearManifestData(url);
        SDKCore.PlatformAnalytics.LogEvent("Asset_Bundle_Delete", "stage", ok ? "complete" : "fail",
            new Dictionary<string, object?> { ["asset_url"] = url, ["cache_size"] = EngineCache.SizeBytes });
    }
}
