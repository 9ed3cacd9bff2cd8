/*
 * Fetches a picture by its address; null tells the caller that none was obtained.
 */
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Downloads;

public interface IPictureLoader
{
    Task<SKImage?> LoadPictureAsync(string? url);
}
