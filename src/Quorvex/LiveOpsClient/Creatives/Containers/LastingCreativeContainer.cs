/*
 * Holds the lasting creatives of the latest models and routes each arriving creative to the slot
 * that accepts it. EnqueueLastingCreatives has to come first, as creatives arriving without a
 * collection are dropped. Each filled or failed slot leads to CheckLoaded, which raises both
 * events once all items are settled.
 */
using Quorvex.LiveOpsClient.Downloads;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>The lasting creatives of the last campaigns answer, each waiting for its creatives until all are loaded.</summary>
public sealed class LastingCreativeContainer : ILastingCreativeContainer, ICreativeContainer, ILiveOpsFilesInUse, ICreativeFailureSink
{
    private LastingCreativesCollection? collection;

    public event EventHandler<List<LastingCreative>>? LastingCreativesPrepared;

    public event EventHandler<List<LastingCreative>>? LastingCreativesLoaded;

    public List<LastingCreative>? LastingCreatives => collection?.LastingCreatives;

    public List<Creative?> Creatives =>
        [.. (collection?.LastingCreatives ?? []).SelectMany(l => new[] { l.Creative, l.Icon, l.ShopCreative }).Where(c => c is not null)];

    public void EnqueueLastingCreatives(LastingCreativeModel[]? lastingCreativeModels)
    {
        // Null keeps the current collection, while an empty array replaces it.
        if (lastingCreativeModels is null)
            return;
        collection = new LastingCreativesCollection(lastingCreativeModels);
        // All is true for an empty list, so a collection with no items is announced at once
        // instead of leaving a load waiting.
        CheckLoaded();
    }

    public void EnqueueCreative(Creative? creative)
    {
        if (collection is null || creative is null)
            return;
        // Tries the popup slots of all items, then the icons, then the shop banners, and stops at
        // the first taker, so one creative fills one slot.
        var taken = collection.LastingCreatives.Any(l => l.SetCreative(creative))
            || collection.LastingCreatives.Any(l => l.SetIcon(creative))
            || collection.LastingCreatives.Any(l => l.SetShopCreative(creative));
        if (taken)
            CheckLoaded();
    }

    /// <summary>A slot whose creative never came counts as settled, so the load finishes with what arrived.</summary>
    public void CreativeFailed(CreativeModel creativeModel)
    {
        if (collection?.LastingCreatives.FirstOrDefault(l => l.Fail(creativeModel)) is not null)
            CheckLoaded();
    }

    /// <summary>
    /// Releasing any one of the three creatives drops the whole lasting creative.
    /// </summary>
    public void ReleaseCreative(Creative? creative) => collection?.LastingCreatives.RemoveAll(l => l.Holds(creative));

    public bool IsFileUsed(ILiveOpsFile liveOpsFile) => collection?.IsFileUsed(liveOpsFile) ?? false;

    private void CheckLoaded()
    {
        if (collection is null || !collection.LastingCreatives.All(l => l.IsLoaded))
            return;
        // Prepared goes first so that LastingCreativeContainerExpiration has marked outdated items
        // as expired before the Loaded handlers get the list.
        LastingCreativesPrepared?.Invoke(this, collection.LastingCreatives);
        LastingCreativesLoaded?.Invoke(this, collection.LastingCreatives);
    }
}
