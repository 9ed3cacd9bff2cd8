using Engine.Assets;
using Engine.Storage;
using Quorvex.LiveOpsClient.Foundations;
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>Pictures kept as PNG files named after the last segment of their address's path.</summary>
public sealed class LiveOpsPictureCache(string picturesCachePath, ILiveOpsLogger logger) : IPictureCache
{
    public SKImage? LoadTexture(string? url) => new PictureDataCache(FileName(url), picturesCachePath, logger).LoadData();

    public void CacheTexture(string? url, SKImage texture) => new PictureDataCache(FileName(url), picturesCachePath, logger).CacheData(texture);

    /// <summary>
    /// The last path segment without the query; a segment that is not one plain name ("..", empty, a drive) is
    /// replaced by a hash of the address, so no address can name a file outside the folder.
    /// </summary>
    public static string FileName(string? url)
    {
        var path = (url ?? "").Split('?', '#')[0];
        var segment = path[(path.LastIndexOf('/') + 1)..];
        try
        {
            segment = Uri.UnescapeDataString(segment);
        }
        catch (UriFormatException)
        {
            segment = "";
        }
        return SafePath.IsPlainSegment(segment) && segment.Length <= 120
            ? segment
            : "picture-" + Hash128.Compute(System.Text.Encoding.UTF8.GetBytes(url ?? ""));
    }
}
