/*
 * Keeps textures by picture address; a null from LoadTexture sends PictureCreativeModelProcessor
 * to the loader.
 */
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Downloads;

public interface IPictureCache
{
    SKImage? LoadTexture(string? url);

    void CacheTexture(string? url, SKImage texture);
}
