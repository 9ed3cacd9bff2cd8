/*
 * Fills and frees the textures of a creative's picture entries. Both public methods select entries
 * through Pictures, so a release reaches the entries that processing filled as long as the layout
 * is unchanged. Pictures are handled one after another, each download awaited before the next
 * begins.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Downloads;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Fills each picture entry from the picture cache, or downloads and caches it; a failed picture stays empty.</summary>
public sealed class PictureCreativeModelProcessor(ILiveOpsLogger logger, IPictureCache pictureCache, IPictureLoader pictureLoader) : ICreativeModelProcessor
{
    public async Task ProcessCreativeModelAsync(CreativeModel creativeModel)
    {
        foreach (var picture in Pictures(creativeModel))
        {
            var url = picture.Url;
            if (pictureCache.LoadTexture(url) is { } cached)
            {
                picture.PictureTexture = cached;
                continue;
            }
            logger.Log("[QVXLiveOps][Pictures] Picture data not found in cache " + url + " and will be downloaded.");
            if (await pictureLoader.LoadPictureAsync(url) is { } texture)
            {
                // The entry and the cache receive the same texture object. Only a successful
                // download is cached, so a failed address is tried again the next time.
                picture.PictureTexture = texture;
                pictureCache.CacheTexture(url, texture);
            }
        }
    }

    public void ReleaseCreativeModel(CreativeModel creativeModel)
    {
        foreach (var picture in Pictures(creativeModel))
        {
            picture.PictureTexture?.Dispose();
            // Clearing the reference makes a second release find null and do nothing.
            picture.PictureTexture = null;
        }
    }

    /// <summary>
    /// Entries of other layout types are filtered out, the second OfType drops null values, and a
    /// null layout yields nothing.
    /// </summary>
    private static IEnumerable<PictureLayoutValue> Pictures(CreativeModel model) =>
        (model.Layout ?? []).OfType<ElementLayout<PictureLayoutValue>>().Select(e => e.Value).OfType<PictureLayoutValue>();
}
