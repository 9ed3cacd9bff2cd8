/*
 * Runs a chain of downloaders one at a time, starting the next only after the previous one has
 * answered null.
 */
using Quorvex.LiveOpsClient.Creatives;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>Asks its downloaders in order and answers the first file.</summary>
public class CompositeDownloader(ILiveOpsFileDownloader[]? liveOpsFileDownloaders) : ILiveOpsFileDownloader
{
    public async Task<ILiveOpsFile?> DownloadFileAsync(DownloadFileModel? downloadFileModel)
    {
        foreach (var downloader in liveOpsFileDownloaders ?? [])
        {
            // Only null moves on to the next downloader; an exception ends the search and reaches
            // the caller.
            if (await downloader.DownloadFileAsync(downloadFileModel) is { } file)
                return file;
        }
        return null;
    }
}
