/*
 * Listens to the scrapbook manager from Initialize until Dispose and starts the missing bundle
 * downloads on each update. Nothing waits for them: the handler starts them all, then announces
 * the update. Empty, unsuitable and already cached ids are passed over one bundle at a time.
 */
using Quorvex.LiveOpsClient.ProgressionEvents;
using Tiles.App.Platform;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges.Assets;

/// <summary>Downloads the main and tile-icon bundles of every known scrapbook each time the scrapbooks are updated, and keeps them.</summary>
public sealed class DailyChallengeAssetBundleLoader(ScrapbookEventManager scrapbookEventManager, IAssetBundleManager assetBundleManager,
    DailyChallengeAssetBundleEvents dailyChallengeAssetBundleEvents) : IInitializable, IDisposable
{
    public void Initialize() => scrapbookEventManager.EventsUpdated += OnEventsUpdated;

    public void Dispose() => scrapbookEventManager.EventsUpdated -= OnEventsUpdated;

    private void OnEventsUpdated()
    {
        if (scrapbookEventManager.Events.Count == 0)
            return;
        foreach (var scrapbookEvent in scrapbookEventManager.Events.Values)
        {
            if (scrapbookEvent.Data is { } data)
                LoadAssetBundles(data).Forget("Downloading a scrapbook's bundles failed");
        }
        // Raised after the loop, so every scrapbook's loading has begun, though downloads may
        // still be running.
        dailyChallengeAssetBundleEvents.InvokeAssetBundlesUpdated();
    }

    /// <summary>
    /// Both loads start before either is awaited, so a failure in one does not stop the other. A
    /// missing Config gives a null id, which LoadBundle skips.
    /// </summary>
    private Task LoadAssetBundles(ProgressionEventModel<ScrapbookEventConfig, ScrapbookEventLevelConfig> scrapbookData) =>
        Task.WhenAll(LoadBundle(scrapbookData.AssetBundleMain), LoadBundle(scrapbookData.Config?.TileIconsAssetBundleKey));

    private async Task LoadBundle(string? bundleId)
    {
        if (string.IsNullOrWhiteSpace(bundleId))
            return;
        if (!DailyChallengeBundleIds.IsSafe(bundleId))
        {
            Log.Error($"A scrapbook names the bundle \"{bundleId}\", which is not a plain name; it is not downloaded.");
            return;
        }
        if (assetBundleManager.IsBundleCached(bundleId))
            return;
        await assetBundleManager.LoadAssetBundle(bundleId);
        // Runs only after the load completes without throwing.
        assetBundleManager.AddPersistentBundle(bundleId);
    }
}
