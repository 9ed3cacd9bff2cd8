using Quorvex.LiveOpsClient.Creatives;

namespace Quorvex.LiveOpsClient.Downloads;

public interface ILiveOpsFileDownloader
{
    /// <summary>The file, or null when nothing could be obtained.</summary>
    Task<ILiveOpsFile?> DownloadFileAsync(DownloadFileModel? downloadFileModel);
}
