/*
 * Downloads theme bundles ahead of the player. A loaded chapter set or a change of the highest won
 * level starts a run, which asks the download provider for chapters near the next level, loads the
 * listed bundles that are not cached yet, and reports their chapter indexes through
 * ThemeAssetEvents. ThemeAssetCacheProcessor listens there and drops the outdated cache entries.
 */
using Tiles.App.Platform;
using Tiles.Chapters;
using Tiles.Core.Records;

namespace Tiles.Progression.Map.Themes;

/// <summary>Fetches the coming chapters' theme bundles when the chapter set loads and when a level is won.</summary>
public sealed class ThemeAssetAssetBundleLoader(ITileGameChapterLevelManager chapterLevelManager, IRecords records, IAssetBundleManager assetBundleManager,
    IChapterThemesAndIndexesForDownloadProvider downloadProvider, ThemeAssetEvents events) : IInitializable, IDisposable
{
    public void Initialize()
    {
        chapterLevelManager.ChaptersConfigLoaded += OnChaptersConfigLoaded;
        records.MaxLevelNumberWonChanged += OnMaxLevelNumberWonChanged;
    }

    public void Dispose()
    {
        chapterLevelManager.ChaptersConfigLoaded -= OnChaptersConfigLoaded;
        records.MaxLevelNumberWonChanged -= OnMaxLevelNumberWonChanged;
    }

    public async Task LoadAssetBundlesForLevel(int levelNumber)
    {
        var loads = new List<Task>();
        var indexes = new List<int>();
        try
        {
            foreach (var (index, id) in downloadProvider.GetChapterThemesAndIndexesForDownload(levelNumber).ToList())
            {
                // A theme bundle that this server does not serve is not asked for: its chapter keeps the built-in look.
                if (!assetBundleManager.IsBundleListed(id) || assetBundleManager.IsBundleCached(id))
                    continue;
                loads.Add(assetBundleManager.LoadAssetBundle(id));
                indexes.Add(index);
            }
            // The event waits until all loads have finished; a failure in any of them is logged
            // and ends the run without it.
            await Task.WhenAll(loads);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "Fetching the chapter theme bundles failed");
            return;
        }
        // With nothing newly fetched there is no event, so cached themes stay untouched.
        if (indexes.Count > 0)
            events.InvokeThemeAssetAssetBundlesUpdated(indexes);
    }

    private void OnChaptersConfigLoaded() => Start();

    private void OnMaxLevelNumberWonChanged(int previous, int current) => Start();

    /// <summary>
    /// With level 11 won, themes are sought for level 12. The run is not awaited, so the event
    /// handlers return at once.
    /// </summary>
    private void Start() => LoadAssetBundlesForLevel(records.MaxLevelNumberWon + 1).Forget("Fetching the chapter theme bundles failed");
}
