using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>One file downloads at a time, in the order they were asked for.</summary>
public sealed class LiveOpsQueuedDownloader(ILiveOpsFileDownloader fileDownloader, ILiveOpsLogger logger) : ILiveOpsFileDownloader
{
    private readonly LiveOpsTurnQueue downloadFileModelsQueue = new();

    public async Task<ILiveOpsFile?> DownloadFileAsync(DownloadFileModel? downloadFileModel)
    {
        // A null model still takes its turn, so it is queued as a node of its own.
        var turn = downloadFileModelsQueue.Enter(downloadFileModel);
        try
        {
            await downloadFileModelsQueue.WaitForTurnAsync(turn);
            var file = await fileDownloader.DownloadFileAsync(downloadFileModel);
            if (file is null)
                logger.LogError("[QVXLiveOps][DownloadFileModel] Failed to download DownloadFileModel " + downloadFileModel?.AssetBundle?.AssetBundleUrl);
            return file;
        }
        finally
        {
            downloadFileModelsQueue.Leave(turn);
        }
    }
}
