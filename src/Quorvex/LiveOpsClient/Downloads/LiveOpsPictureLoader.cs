using Quorvex.LiveOpsClient.Foundations;
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>A downloaded picture as a texture; a picture that fails or is too large to decode gives none.</summary>
public sealed class LiveOpsPictureLoader(PictureDownloader pictureDownloader, ILiveOpsLogger logger) : IPictureLoader
{
    public async Task<SKImage?> LoadPictureAsync(string? url)
    {
        var request = await pictureDownloader.DownloadPictureAsync(url);
        return request.Succeeded ? PictureDecoding.Decode(request.Bytes!, url, logger) : null;
    }
}
