/*
 * Sends one web request for a picture and waits for it frame by frame. The finished request is
 * returned after success and failure alike, so the caller must check Succeeded before using its
 * bytes.
 */
using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>Fetches a picture's bytes; the caller decodes them within the picture bounds.</summary>
public sealed class PictureDownloader(ILiveOpsLogger logger)
{
    /// <summary>
    /// 8 * 1024 * 1024 = 8,388,608 bytes.
    /// </summary>
    public const long MaxPictureBytes = 8L * 1024 * 1024;

    public async Task<LiveOpsWebRequest> DownloadPictureAsync(string? url)
    {
        var request = new LiveOpsWebRequest(url, maxBytes: MaxPictureBytes);
        request.Send();
        while (!request.IsDone)
            await Wait.NextFrame();
        if (request.Succeeded)
            logger.Log("[QVXLiveOps][Pictures] Picture data downloaded: " + url);
        else
            logger.LogError("[QVXLiveOps][Pictures] Picture data download failed: " + url);
        return request;
    }
}
