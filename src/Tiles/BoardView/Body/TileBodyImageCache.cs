using Tiles.BoardView.Art;

namespace Tiles.BoardView.Body;

/// <summary>
/// Finished tile pictures (body, icon and tint in one raster) by device size, one per run. A resting tile is one
/// unfiltered image copy per frame, the cheapest thing the raster path can draw; resting pictures are also copied
/// into shared pages (<see cref="TilePictureAtlas"/>), so the GPU draws a board from one texture.
/// </summary>
public sealed class TileBodyImageCache : IDisposable
{
    /// <summary>A loose upper bound: every icon in a few tints at a few sizes.</summary>
    private const int MaxImages = 2048;

    /// <summary>
    /// Pixel bytes kept at most: a board's pictures at rest and in flight take a few megabytes, and sixty levels of
    /// tile sets, tints and window sizes would otherwise pile up to several times this.
    /// </summary>
    internal const long MaxBytes = 16L * 1024 * 1024;

    private readonly Dictionary<Key, SKImage> images = [];
    private readonly Dictionary<Key, TilePictureAtlas.Slot> slots = [];
    // Other board pictures on the same pages, by the picture's own id: the key holds no picture alive.
    private readonly Dictionary<uint, TilePictureAtlas.Slot> shared = [];
    private readonly TilePictureAtlas atlas = new();
    private long bytes;
    private long publishedFrame = -1;

    public static TileBodyImageCache ForCurrentRun => Runtime.Current.Service<TileBodyImageCache>();

    public int Count => images.Count;

    /// <summary>Other board pictures placed on the pages (<see cref="GetShared"/>).</summary>
    internal int SharedCount => shared.Count;

    /// <summary>Pixel bytes of the pictures kept now.</summary>
    public long Bytes => bytes;

    /// <summary>Pictures composed so far, for tests and the frame statistics.</summary>
    public int Composed { get; private set; }

    /// <summary>The longest side of any picture composed so far, in pixels.</summary>
    public int LargestSide { get; private set; }

    /// <summary>The picture of a body with an icon, tinted, at exactly <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public SKImage Get(Sprite body, Sprite? icon, int width, int height, SKColor tint)
    {
        var key = new Key(body, icon, width, height, (uint)tint);
        if (images.TryGetValue(key, out var image))
            return image;
        var size = 4L * Math.Max(1, width) * Math.Max(1, height);
        if (images.Count >= MaxImages || bytes + size > MaxBytes)
            Clear();
        image = Compose(body, icon, Math.Max(1, width), Math.Max(1, height), tint);
        images[key] = image;
        bytes += size;
        Composed++;
        LargestSide = Math.Max(LargestSide, Math.Max(width, height));
        return image;
    }

    /// <summary>
    /// The white picture for a still drawn apart from the frames (<see cref="TileBodyRenderer"/>), made from what the
    /// board's own pictures already hold, since rasterising the art afresh at a still's small scale costs a level's
    /// end frame far more: filtered down from the smallest larger white picture of the same tile, else composed from
    /// the art's rasters at the size of a larger picture of it in another tint; else made as <see cref="Get"/> makes it.
    /// </summary>
    public SKImage GetStill(Sprite body, Sprite? icon, int width, int height)
    {
        var key = new Key(body, icon, width, height, (uint)SKColors.White, Still: true);
        if (images.TryGetValue(key, out var image))
            return image;
        var white = Larger(body, icon, width, height, whiteOnly: true);
        var any = white ?? Larger(body, icon, width, height, whiteOnly: false);
        var size = 4L * Math.Max(1, width) * Math.Max(1, height);
        if (any is null || images.Count >= MaxImages || bytes + size > MaxBytes)
            return Get(body, icon, width, height, SKColors.White);
        image = white is not null
            ? Downscale(white, Math.Max(1, width), Math.Max(1, height))
            : Compose(body, icon, Math.Max(1, width), Math.Max(1, height), SKColors.White, any.Width, any.Height);
        images[key] = image;
        bytes += size;
        return image;
    }

    /// <summary>
    /// The picture of a tile at rest, as <see cref="Get"/> gives it, and where to draw it from: its place on a shared
    /// page from the frame after it was first asked for, else the picture itself. The two have the same pixels.
    /// </summary>
    public RestingPicture GetResting(Sprite body, Sprite? icon, int width, int height, SKColor tint, long frame)
    {
        var own = Get(body, icon, width, height, tint);
        var whole = SKRect.Create(own.Width, own.Height);
        PublishOnce(frame);
        var key = new Key(body, icon, width, height, (uint)tint);
        if (slots.TryGetValue(key, out var slot))
            return atlas.TryFind(slot, out var page, out var source) ? new RestingPicture(own, page, source) : new RestingPicture(own, own, whole);
        if (TryPlace(own) is { } placed)
            slots[key] = placed;
        return new RestingPicture(own, own, whole);
    }

    /// <summary>
    /// Where to draw another board picture that stays the same frame after frame (a cord at rest) from: its place
    /// on a shared page from the frame after it was first asked for, so it joins the tiles' batch; else the picture
    /// itself. A changed picture is a new one: the old one's place is freed with the next clear.
    /// </summary>
    public RestingPicture GetShared(SKImage picture, long frame)
    {
        var whole = SKRect.Create(picture.Width, picture.Height);
        PublishOnce(frame);
        if (shared.TryGetValue(picture.UniqueId, out var slot))
            return atlas.TryFind(slot, out var page, out var source) ? new RestingPicture(picture, page, source) : new RestingPicture(picture, picture, whole);
        if (TryPlace(picture) is { } placed)
            shared[picture.UniqueId] = placed;
        return new RestingPicture(picture, picture, whole);
    }

    private void PublishOnce(long frame)
    {
        if (frame == publishedFrame)
            return;
        publishedFrame = frame;
        atlas.Publish();
    }

    private TilePictureAtlas.Slot? TryPlace(SKImage picture)
    {
        if (!TilePictureAtlas.Takes(picture.Width, picture.Height))
            return null;
        if (atlas.NeedsPage(picture.Width, picture.Height))
        {
            // A page past the budget is not opened; the pictures are drawn on their own until the next clear.
            if (bytes + TilePictureAtlas.PageBytes > MaxBytes)
                return null;
            bytes += TilePictureAtlas.PageBytes;
        }
        return atlas.Place(picture);
    }

    public void Clear()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
        slots.Clear();
        shared.Clear();
        atlas.Clear();
        bytes = 0;
    }

    public void Dispose() => Clear();

    /// <summary>The smallest picture of the tile at or above the size, made for the frames, white or in any tint.</summary>
    private SKImage? Larger(Sprite body, Sprite? icon, int width, int height, bool whiteOnly)
    {
        SKImage? best = null;
        foreach (var (key, image) in images)
        {
            if (key.Still || (whiteOnly && key.Tint != (uint)SKColors.White) || !ReferenceEquals(key.Body, body) || !ReferenceEquals(key.Icon, icon)
                || key.Width < width || key.Height < height || (best is not null && key.Width >= best.Width))
                continue;
            best = image;
        }
        return best;
    }

    private static SKImage Downscale(SKImage source, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(source, new SKRect(0, 0, source.Width, source.Height), new SKRect(0, 0, width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    /// <param name="rasterWidth">The width whose rasters of the art are drawn from, the picture's own unless given.</param>
    private static SKImage Compose(Sprite body, Sprite? icon, int width, int height, SKColor tint, int rasterWidth = 0, int rasterHeight = 0)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bodySize = body.Rect.Size;
        var sx = width / bodySize.Width;
        var sy = height / bodySize.Height;
        var rx = (rasterWidth > 0 ? rasterWidth : width) / bodySize.Width;
        var ry = (rasterHeight > 0 ? rasterHeight : height) / bodySize.Height;
        using var paint = new SKPaint { IsAntialias = true };
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var bodyImage = body.GetImage(MathF.Max(rx, ry), out var bodySource);
        canvas.DrawImage(bodyImage, bodySource, new SKRect(0, 0, width, height), sampling, paint);
        if (icon is not null)
        {
            var face = BoardArtCatalogue.TileFace;
            var destination = new SKRect(face.Left * sx, face.Top * sy, (face.Left + face.Width) * sx, (face.Top + face.Height) * sy);
            var iconImage = icon.GetImage(MathF.Max(face.Width * rx / icon.Rect.Width, face.Height * ry / icon.Rect.Height), out var iconSource);
            canvas.DrawImage(iconImage, iconSource, destination, sampling, paint);
        }
        return surface.Snapshot();
    }

    /// <summary>A resting tile's own picture, and the image and rectangle it is drawn from.</summary>
    public readonly record struct RestingPicture(SKImage Own, SKImage Image, SKRect Source);

    private readonly record struct Key(Sprite Body, Sprite? Icon, int Width, int Height, uint Tint, bool Still = false);
}
