/*
 * Keeps one picture as a PNG file and reads it back as an image. Loading resolves the path, reads
 * the bytes and decodes them through PictureDecoding; a refused path, a missing file or a failed
 * decode ends in null. Saving encodes the image again and hands the bytes to the file writer.
 */
using Engine.Storage;
using Quorvex.LiveOpsClient.Foundations;
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>One cached picture file; the path always stays inside the cache folder.</summary>
public sealed class PictureDataCache(string pictureFileName, string cacheDirectory, ILiveOpsLogger logger) : IDataCache<SKImage>
{
    public SKImage? LoadData()
    {
        var path = Path();
        if (path is not null && File.Exists(path))
        {
            var texture = PictureDecoding.Decode(File.ReadAllBytes(path), path, logger);
            if (texture is not null)
            {
                logger.Log("[QVXLiveOps][Pictures] Picture data loaded: " + path);
                return texture;
            }
        }
        logger.Log("[QVXLiveOps][Pictures] Picture data not found in cache: " + path);
        return null;
    }

    public void CacheData(SKImage? data)
    {
        var path = Path();
        if (data is null || path is null)
            return;
        try
        {
            // Inside the try, so that a folder that cannot be created is logged like a failed
            // write.
            Directory.CreateDirectory(cacheDirectory);
            using var png = data.Encode(SKEncodedImageFormat.Png, 100);
            SafeFileWriter.Default.Write(path, png.ToArray());
            logger.Log("[QVXLiveOps][Pictures] Picture data cached: " + path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or UnsafePathException)
        {
            logger.LogError($"[QVXLiveOps][Pictures] Picture data could not be cached: {path}: {exception.Message}");
        }
    }

    /// <summary>
    /// Null when SafePath refuses the combination; loading then reports a miss and saving does
    /// nothing.
    /// </summary>
    private string? Path() => SafePath.TryCombine(cacheDirectory, pictureFileName, out var path) ? path : null;
}
