
namespace Tiles.Progression.Map.Themes;

/// <summary>Tells who cares that the theme bundles of some chapters have just been fetched.</summary>
public sealed class ThemeAssetEvents
{
    public event Action<List<int>>? ThemeAssetAssetBundlesUpdated;

    public void InvokeThemeAssetAssetBundlesUpdated(List<int> chapterIndexes) => ThemeAssetAssetBundlesUpdated?.Invoke(chapterIndexes);
}
