/*
 * Wires one data cache, one container and one distributor together, and turns the container's
 * Loaded event into the result of a task. Campaigns answers enter through
 * CampaignsResponseDistributor. LoadLastingCreatives sets the pending completion and has
 * CreativeReceiver distribute the cached answer; OnLoaded completes it when each slot has been
 * filled or given up.
 */
using Quorvex.LiveOpsClient.Creatives.Processing;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>
/// The lasting pipeline: every campaigns answer is written to the lasting-creatives file, and a load builds the
/// lasting creatives of the last answer (remembered, else read from the file) and waits until all have arrived.
/// </summary>
public sealed class LastingCreativeLoader : ILastingCreativeLoader
{
    public const string LastingCreativesResponseCacheFilePath = "/LiveOps/LastingCreatives.json";

    private readonly ILiveOpsLogger logger;
    private TaskCompletionSource<List<LastingCreative>>? pending;

    public LastingCreativeLoader(ILiveOpsLogger logger, string persistentDataPath)
    {
        this.logger = logger;
        // One cache instance serves both the distributor that writes answers and the receiver that
        // replays them, so a load sees the last answer.
        var dataCache = new LastingCreativeDataCacheProxy(new FileDataCache<LiveOpsCampaignsResponse>(logger, persistentDataPath + LastingCreativesResponseCacheFilePath));
        LastingCreativeContainer = new LastingCreativeContainer();
        CreativeReceiver = new LastingCreativeDistributor(new LiveOpsLastingCreativeModelCompiler(), LastingCreativeContainer, dataCache);
        CampaignsResponseDistributor = new CompositeResponseDistributor<LiveOpsCampaignsResponse>(
            [new LastingCreativeCacheDistributor(dataCache), CreativeReceiver]);
        LastingCreativeContainer.LastingCreativesLoaded += OnLoaded;
    }

    /// <summary>
    /// Handlers are kept by CreativeReceiver; this class does not raise the event itself.
    /// </summary>
    public event EventHandler? LastingCreativeModelsAvailable
    {
        add => CreativeReceiver.LastingCreativeModelsAvailable += value;
        remove => CreativeReceiver.LastingCreativeModelsAvailable -= value;
    }

    public LastingCreativeContainer LastingCreativeContainer { get; }

    public LastingCreativeDistributor CreativeReceiver { get; }

    public IResponseDistributor<LiveOpsCampaignsResponse> CampaignsResponseDistributor { get; }

    public Task<List<LastingCreative>> LoadLastingCreatives()
    {
        var completion = new TaskCompletionSource<List<LastingCreative>>();
        // Set before distributing, because the container can raise Loaded during that call, for
        // instance when there is nothing to wait for, and OnLoaded would then find no completion
        // to finish.
        pending = completion;
        CreativeReceiver.DistributeCachedResponse();
        return completion.Task;
    }

    private void OnLoaded(object? sender, List<LastingCreative> lastingCreatives)
    {
        logger.Log("[QVXLiveOps] new lastingCreatives collection loaded, Num LastingCreatives " + lastingCreatives.Count);
        foreach (var lasting in lastingCreatives)
        {
            logger.Log($"[QVXLiveOps] lasting creative {lasting.Id}: creative \"{lasting.Creative?.Model.InternalName}\", icon \"{lasting.Icon?.Model.InternalName}\", "
                + $"shop creative \"{lasting.ShopCreative?.Model.InternalName}\"");
        }
        // Loaded can also come without a load, when pending is null, or again for the same set,
        // when a creative arrives after its slot failed. TrySetResult ignores such a repeat where
        // SetResult would throw. The caller gets the very list the event carries, not a copy.
        pending?.TrySetResult(lastingCreatives);
    }
}
