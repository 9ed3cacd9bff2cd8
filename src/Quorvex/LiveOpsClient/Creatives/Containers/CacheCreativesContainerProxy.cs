using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>
/// Remembers every creative entering the container until it is displayed.
/// For the creatives' containers, so the undisplayed ones can be reported; only tests build it yet.
/// </summary>
public sealed class CacheCreativesContainerProxy(ICreativeContainer creativeContainer, IDataCache<CreativesCache> dataCache) : ICreativeContainer
{
    public List<Creative?> Creatives => creativeContainer.Creatives;

    public void EnqueueCreative(Creative? creative)
    {
        if (creative is not null)
        {
            var cache = dataCache.LoadData() ?? new CreativesCache();
            cache.CreativeModels.Add(creative.Model);
            dataCache.CacheData(cache);
            creative.Displayed += OnDisplayed;
        }
        creativeContainer.EnqueueCreative(creative);
    }

    public void ReleaseCreative(Creative? creative) => creativeContainer.ReleaseCreative(creative);

    private void OnDisplayed(object? sender, EventArgs e)
    {
        var creative = (Creative)sender!;
        creative.Displayed -= OnDisplayed;
        var cache = dataCache.LoadData() ?? new CreativesCache();
        var index = cache.CreativeModels.FindIndex(m => m.Id == creative.Id);
        if (index >= 0)
            cache.CreativeModels.RemoveAt(index);
        dataCache.CacheData(cache);
    }
}
