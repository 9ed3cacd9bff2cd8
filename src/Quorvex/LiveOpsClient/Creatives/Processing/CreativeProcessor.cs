/*
 * Each model takes a turn in the queue, is prepared by the optional model processor, has its file
 * downloaded and ends as a Creative in the container. The processor then listens for that
 * creative's Closed event to release the model and take the creative out of the container.
 */
using Engine.Tasks;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Containers;
using Quorvex.LiveOpsClient.Downloads;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Turns models into creatives one at a time, in arrival order: pictures, then the file, then the creative.</summary>
public sealed class CreativeProcessor(ILiveOpsFileDownloader fileDownloader, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ILiveOpsLogger logger,
    ILayoutInteractivityFabric layoutInteractivityFabric, ICreativeContainer creativeContainer, ITime time, ICreativeModelProcessor? creativeModelProcessor)
{
    private readonly LiveOpsTurnQueue queue = new();

    /// <summary>
    /// Returns without waiting for the download; the outcome reaches callers only through the
    /// container.
    /// </summary>
    public void ProcessCreativeModel(CreativeModel creativeModel) => ProcessAsync(creativeModel).Forget("[QVXLiveOps][Creative] " + creativeModel.InternalName);

    private async Task ProcessAsync(CreativeModel model)
    {
        // Runs before the first await, so turns follow the order of the calls.
        var turn = queue.Enter(model, outermost: true);
        try
        {
            await queue.WaitForTurnAsync(turn);
            if (creativeModelProcessor is not null)
                await creativeModelProcessor.ProcessCreativeModelAsync(model);
            var file = await fileDownloader.DownloadFileAsync(model.DownloadFileModel);
            if (file is null)
            {
                // A container that counts its creatives must hear of the failure: a piggy-bank
                // pair enqueues null and so still reaches its two entries.
                logger.LogError("[QVXLiveOps][Creative] Failed to download creative " + model.InternalName);
                (creativeContainer as ICreativeFailureSink)?.CreativeFailed(model);
                return;
            }
            var creative = new Creative(model, file, liveOpsProcessDelegate, logger, layoutInteractivityFabric.CreateLayoutInteractivity(model), time);
            // Subscribed before the container hands the creative out, so an early close is not
            // missed.
            creative.Closed += OnCreativeClosed;
            creativeContainer.EnqueueCreative(creative);
        }
        finally
        {
            // Runs on success, failed download and exception alike; without it the models behind
            // would wait on.
            queue.Leave(turn);
        }
    }

    private void OnCreativeClosed(object? sender, EventArgs e)
    {
        var creative = (Creative)sender!;
        // Creative.Close raises Closed on each call, so unsubscribing first keeps the release to
        // one time.
        creative.Closed -= OnCreativeClosed;
        creativeModelProcessor?.ReleaseCreativeModel(creative.Model);
        creativeContainer.ReleaseCreative(creative);
    }
}
