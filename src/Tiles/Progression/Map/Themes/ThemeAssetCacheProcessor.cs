/*
 * Collects the chapter indexes of newly arrived bundles in Request and invalidates them in
 * ThemeAssetCache when the scene changes. Waiting matters because invalidating unloads the old
 * theme, which the current scene may still be drawing.
 */
using Tiles.App.SceneLoading;

namespace Tiles.Progression.Map.Themes;

/// <summary>Drops the cached themes of chapters whose bundles arrived, at the next scene change, so the next scene shows them.</summary>
public sealed class ThemeAssetCacheProcessor(ThemeAssetEvents events, ISceneLoader sceneLoader, ThemeAssetCache cache) : IInitializable, IDisposable
{
    public CacheValidationRequest Request { get; } = new();

    public void Initialize()
    {
        events.ThemeAssetAssetBundlesUpdated += OnBundlesUpdated;
        sceneLoader.SceneChanging += OnSceneChanging;
    }

    public void Dispose()
    {
        events.ThemeAssetAssetBundlesUpdated -= OnBundlesUpdated;
        sceneLoader.SceneChanging -= OnSceneChanging;
    }

    private void OnBundlesUpdated(List<int> indexes)
    {
        Request.CacheValidationRequested = true;
        foreach (var index in indexes)
        {
            // Several downloads may finish within one scene; each index is queued once.
            if (!Request.Data.Contains(index))
                Request.Data.Add(index);
        }
    }

    private void OnSceneChanging()
    {
        if (!Request.CacheValidationRequested)
            return;
        cache.InvalidateCachedAssets(Request.Data);
        // Flag and list are reset together, so the next scene change does nothing unless more
        // bundles arrive.
        Request.CacheValidationRequested = false;
        Request.Data.Clear();
    }

    public sealed class CacheValidationRequest
    {
        public bool CacheValidationRequested { get; set; }

        public List<int> Data { get; } = [];
    }
}
