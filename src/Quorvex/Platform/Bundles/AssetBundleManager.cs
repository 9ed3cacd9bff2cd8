/*
 * Keeps a map from bundle id to config item and turns ids into URLs for the loader, which does the
 * downloading, caching and deleting. Init restores the stored map and the persistent ids, then
 * subscribes to the init call. HandleInitCall deletes unlisted bundles, merges the new items,
 * saves the map and starts DownloadAllAssetBundles. That run may wait first, then rebuilds the
 * loader's queue from the map. Downloads and loads by id go through UrlOf, so they need the id to
 * be in the map at that moment.
 */
using System.Text.RegularExpressions;
using Engine.Assets.Bundles;
using Engine.Tasks;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Bundles;

/// <summary>
/// The content bundles the init call lists by id: downloaded one at a time into the engine's cache, loaded from it on
/// request, and deleted when the server stops listing them unless they are marked persistent.
/// </summary>
public class AssetBundleManager
{
    public const string ConfigStorageKey = "asset_bundle_config";
    public const string PersistentBundleIdsStorageKey = "persistent_asset_bundles";

    private const string Tag = "[QVXSDK][AssetBundles] ";

    private readonly AssetBundleLoader bundleLoader = new();
    private readonly AssetBundleConfig config = [];
    private readonly HashSet<string> persistentBundleIds = [];
    private readonly HashSet<string> priorityBundleIds = [];
    private readonly HashSet<Regex> autoDownloadExcludePatterns = [];
    /// <summary>
    /// Non-null only while a download run is waiting out its delay, so it also marks that a run is
    /// pending.
    /// </summary>
    private CancellationTokenSource? downloadAllAssetBundlesDelayCts;

    /// <summary>False stops the init call from downloading anything.</summary>
    public bool AutoDownload = true;

    public AssetBundleLoader Loader => bundleLoader;

    /// <summary>
    /// Call once, before the init call completes: the stored config makes known bundles usable
    /// until the server answers, and a second call would subscribe the handler twice.
    /// </summary>
    public virtual void Init()
    {
        foreach (var id in SimpleStorage.Instance.Load<List<string>>(PersistentBundleIdsStorageKey) ?? [])
            persistentBundleIds.Add(id);
        foreach (var (id, item) in SimpleStorage.Instance.Load<AssetBundleConfig>(ConfigStorageKey) ?? [])
            config[id] = item;
        SDKCore.GameServer.InitCallCompleted += HandleInitCall;
    }

    public virtual void HandleInitCall(InitCallResponse response)
    {
        var section = response.GetCustomSection<AssetBundleConfig>("asset_bundle_config");
        // Without a section the known config stays as it is, and the download below still runs on
        // it.
        if (section is not null)
        {
            // The keys are copied because DeleteBundle removes entries from config during the
            // loop.
            foreach (var id in config.Keys.ToList())
            {
                if (!section.ContainsKey(id) && !persistentBundleIds.Contains(id))
                    DeleteBundle(id);
            }
            // With a, b, c known, c persistent, and b, d listed: a is deleted, b is replaced, d is
            // added and c keeps its old item.
            foreach (var (id, item) in section)
                config[id] = item;
            SimpleStorage.Instance.Save(ConfigStorageKey, config);
        }
        DownloadAllAssetBundles(SDKCore.RemoteConfig.GetIntWithExplicitDefaultValue("autoloading_assets_delay", 0)).Forget("Downloading the bundles failed");
    }

    private async Task DownloadAllAssetBundles(int delay)
    {
        if (!AutoDownload)
            return;
        if (delay != 0)
        {
            // The waiting run reads config only after its delay, so it will pick up this call's
            // changes too.
            if (downloadAllAssetBundlesDelayCts is not null)
                return;
            downloadAllAssetBundlesDelayCts = new CancellationTokenSource();
            try
            {
                // The delay is in seconds: 5 waits 5000 ms of real time.
                await Wait.Delay(delay * 1000, TimeKind.Real, downloadAllAssetBundlesDelayCts.Token);
            }
            catch (OperationCanceledException)
            {
                Logging.Logger.Log(Tag + "Skip delay. Start download all asset bundles now");
            }
            finally
            {
                downloadAllAssetBundlesDelayCts.Dispose();
                downloadAllAssetBundlesDelayCts = null;
            }
        }
        // The new requests must come between this call and Release, so that waiters of ids asked
        // for again are still pending.
        var dropped = bundleLoader.ClearQueue(release: false);
        foreach (var id in config.Keys.ToList())
        {
            if (!autoDownloadExcludePatterns.Any(p => p.IsMatch(id)))
                DownloadBundle(id).Forget("A bundle download failed");
        }
        // Waiters of dropped entries that were not asked for again are released rather than left waiting for good.
        bundleLoader.Release(dropped);
        // Priorities are applied again once the queue is rebuilt. The ids are already in the set,
        // so the Add inside changes nothing and the enumeration stays valid.
        foreach (var id in priorityBundleIds)
            SetBundleLoadHighPriority(id);
    }

    /// <summary>
    /// Null has two causes: a listed id without a URL, which is silent, and an empty or unlisted
    /// id, which logs an error.
    /// </summary>
    private string? UrlOf(string? assetBundleId)
    {
        if (!string.IsNullOrEmpty(assetBundleId) && config.GetItem(assetBundleId) is { Url: { Length: > 0 } url })
            return url;
        if (!string.IsNullOrEmpty(assetBundleId) && config.ContainsKey(assetBundleId))
            return null;
        Logging.Logger.LogError($"{Tag}Bundle id \"{assetBundleId}\" is not present in config");
        return null;
    }

    /// <summary>True when the bundle config lists the id; asks nothing and logs nothing.</summary>
    public bool IsBundleListed(string assetBundleId) =>
        !string.IsNullOrEmpty(assetBundleId) && config.GetItem(assetBundleId) is { Url: { Length: > 0 } };

    public bool IsBundleCached(string assetBundleId) => UrlOf(assetBundleId) is { } url && bundleLoader.IsBundleCached(url);

    /// <summary>
    /// An id without a URL counts as failed, so a caller polling for an end does not wait on it.
    /// </summary>
    public bool IsBundleFailed(string assetBundleId) => UrlOf(assetBundleId) is not { } url || bundleLoader.IsBundleFailed(url);

    public float BundleProgress(string assetBundleId) => UrlOf(assetBundleId) is { } url ? bundleLoader.BundleProgress(url) : 0f;

    /// <summary>
    /// The plain mean over the ids: 1, 0.5 and 0 give 0.5. An id without a URL counts as 0, and an
    /// empty list gives 0 instead of dividing by zero.
    /// </summary>
    public float GetAssetsLoadingProgress(IReadOnlyList<string> assetBundleIds) =>
        assetBundleIds.Count == 0 ? 0f : assetBundleIds.Sum(BundleProgress) / assetBundleIds.Count;

    /// <summary>
    /// Without a URL the task is already completed, so awaiting it does not prove that the bundle
    /// is there; IsBundleCached tells.
    /// </summary>
    public Task DownloadBundle(string assetBundleId)
    {
        Logging.Logger.Log($"{Tag}Downloading asset bundle with id \"{assetBundleId}\"");
        return UrlOf(assetBundleId) is { } url ? bundleLoader.LoadAssetBundleToCache(url) : Task.CompletedTask;
    }

    public async Task<AssetBundle?> LoadAssetBundle(string assetBundleId)
    {
        if (UrlOf(assetBundleId) is null)
            return null;
        await DownloadBundle(assetBundleId);
        return LoadCachedAssetBundle(assetBundleId);
    }

    public AssetBundle? LoadCachedAssetBundle(string assetBundleId)
    {
        Logging.Logger.Log($"{Tag}Loading cached asset bundle with id \"{assetBundleId}\"");
        return UrlOf(assetBundleId) is { } url ? bundleLoader.LoadCachedAssetBundle(url) : null;
    }

    public void DeleteBundle(string assetBundleId)
    {
        Logging.Logger.Log($"{Tag}Deleting asset bundle \"{assetBundleId}\"");
        if (!config.TryGetValue(assetBundleId, out var item))
            return;
        // The URL is read before the entry goes, since it is what the loader deletes by; an entry
        // without one is just removed.
        if (item?.Url is { Length: > 0 } url)
            bundleLoader.DeleteBundle(url);
        config.Remove(assetBundleId);
    }

    public void AddPersistentBundle(string assetBundleId)
    {
        Logging.Logger.Log($"{Tag}Marking asset bundle \"{assetBundleId}\" to be persistent");
        // Saved only when the set really changed, as a list because Init reads a list.
        if (persistentBundleIds.Add(assetBundleId))
            SimpleStorage.Instance.Save(PersistentBundleIdsStorageKey, persistentBundleIds.ToList());
    }

    /// <summary>
    /// Deletes nothing itself; the bundle goes when a later init call's section does not list it.
    /// </summary>
    public void RemovePersistentBundle(string assetBundleId)
    {
        Logging.Logger.Log($"{Tag}Removing asset bundle \"{assetBundleId}\" from persistent");
        if (persistentBundleIds.Remove(assetBundleId))
            SimpleStorage.Instance.Save(PersistentBundleIdsStorageKey, persistentBundleIds.ToList());
    }

    public void SetBundleLoadHighPriority(string assetBundleId)
    {
        if (UrlOf(assetBundleId) is not { } url)
            return;
        // Remembered so that later queue rebuilds raise it again; an id without a URL is not kept.
        priorityBundleIds.Add(assetBundleId);
        bundleLoader.SetHighPriority(url);
    }

    public void SetAutoDownloadExcludePatterns(string[] patterns)
    {
        // Patterns add up over calls and match anywhere in the id unless anchored: "level" also
        // excludes "sublevel_2". A match running over 100 ms throws.
        foreach (var pattern in patterns)
            autoDownloadExcludePatterns.Add(new Regex(pattern, RegexOptions.None, TimeSpan.FromMilliseconds(100)));
    }

    /// <summary>
    /// Ends the wait, not the run: the cancellation is caught and the downloads start at once. Does
    /// nothing when no run is waiting.
    /// </summary>
    public void CancelDownloadAllAssetBundlesDelay() => downloadAllAssetBundlesDelayCts?.Cancel();
}
