using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Drawing;

/// <summary>
/// Vector art, rasterised once per scale bucket and cached, so drawing it costs one image blit. Buckets are steps
/// of a quarter power of two, so a tween that scales a sprite reuses a raster rather than redrawing the art.
/// </summary>
public sealed class SvgImage : ImageSource, IDisposable
{
    /// <summary>Rasters kept per picture: the resting sizes (board, hand) and a few animated ones.</summary>
    private const int MaxCached = 6;

    /// <summary>No raster beyond this side length; larger views upscale the biggest one.</summary>
    private const int MaxSide = 4096;

    /// <summary>
    /// Pixel bytes that rasters of every picture together may keep before the least recently drawn go; art of
    /// screens long left (the splash, a closed popup) is then let go of, as a screen's own stays.
    /// </summary>
    internal const long MaxBytes = 16L * 1024 * 1024;

    /// <summary>
    /// Rasters asked for within this many asks are in use and never let go of, however far over the budget; a still
    /// screen at its calm frame rate asks this many in some twenty seconds, so the art of the screens it replaced goes soon.
    /// </summary>
    private const long MinIdleAsks = 12_000;

    /// <summary>
    /// How often, in asks, the budget is looked at when no raster is being made: a screen that only draws what it
    /// already has (the map at rest) still lets go of the art of screens it replaced.
    /// </summary>
    private const long TrimEveryAsks = 1024;

    /// <summary>
    /// Asks a drawn frame counts as at least, however few pictures it asked for (<see cref="CountFrame"/>): a still
    /// screen that draws again only a sliver of itself (a glow beside a popup's board) lets go of the art of the
    /// screens it replaced as soon as one that draws more of itself.
    /// </summary>
    private const long LeastAsksPerFrame = 25;

    // Guards the budget and the set of pictures holding rasters; a picture's own gate is taken under it, never the other way.
    private static readonly object Budget = new();
    private static readonly HashSet<SvgImage> Holding = [];
    private static long asks;
    private static long liveBytes;
    private static long trimmedAt;
    private static long frameBeganAt;
    private static int liveCount;

    /// <summary>Rasters larger than this many pixels are made only where they are seen (<see cref="SvgTiles"/>), when most of them is not.</summary>
    private const long TileAbovePixels = 1024 * 1024;

    private readonly SKPicture picture;
    private readonly SvgTiles tiles;
    private readonly object gate = new();
    private readonly List<Cached> cache = [];

    /// <summary>The ask in which <see cref="tiles"/> were last drawn from.</summary>
    private long tilesLastAsk;

    private SvgImage(SKPicture picture, string name)
    {
        this.picture = picture;
        tiles = new SvgTiles(picture, name);
        Name = name;
        var bounds = picture.CullRect;
        Width = Math.Max(1, (int)MathF.Ceiling(bounds.Width));
        Height = Math.Max(1, (int)MathF.Ceiling(bounds.Height));
    }

    public string Name { get; }

    public override int Width { get; }

    public override int Height { get; }

    /// <summary>Pixel bytes of every vector raster cached now, across all pictures.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public static int LiveCount => Volatile.Read(ref liveCount);

    /// <summary>Rasters made so far, for tests and the frame statistics.</summary>
    public int RasterCount { get; private set; }

    public static SvgImage FromText(string svg, string name = "svg")
    {
        var document = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = document.FromSvg(svg);
        }
        catch (System.Xml.XmlException exception)
        {
            throw new InvalidDataException($"The vector art '{name}' is not well-formed: {exception.Message}", exception);
        }
        return new SvgImage(picture ?? throw new InvalidDataException($"The vector art '{name}' could not be read."), name);
    }

    public static SvgImage FromStream(Stream stream, string name = "svg")
    {
        using var reader = new StreamReader(stream);
        return FromText(reader.ReadToEnd(), name);
    }

    public override SKImage GetImage(float scale, out float imageScale) => Get(Bucket(scale), float.NaN, out imageScale);

    /// <summary>
    /// A raster made at exactly this scale, for art that rests at one size: drawn pixel for pixel, it is both the
    /// sharpest and the cheapest to draw. Animated sizes should use <see cref="GetImage"/>, which reuses rasters.
    /// </summary>
    public override SKImage GetExactImage(float scale, out float imageScale)
    {
        var exact = Math.Clamp(scale, 1f / 64f, 64f);
        // Past the largest raster there is no exact one to make: the bucket's, capped, serves instead.
        return Math.Max(Width, Height) * exact > MaxSide ? GetImage(scale, out imageScale) : Get(int.MinValue, exact, out imageScale);
    }

    /// <summary>Tiles kept now, for tests.</summary>
    internal int TileCount
    {
        get
        {
            lock (gate)
                return tiles.Count;
        }
    }

    /// <summary>
    /// Draws the region <paramref name="region"/> (source pixels at scale 1) into <paramref name="destination"/>, in
    /// the canvas's coordinates with y down, as <see cref="GetImage"/>'s raster would, but rasterising only the tiles
    /// the clip lets through. False, drawing nothing, when the raster is small or mostly seen: the whole one is then
    /// the better buy.
    /// </summary>
    public bool TryDrawTiled(SKCanvas canvas, SKRect region, SKRect destination, float scale, SKSamplingOptions sampling, SKPaint paint)
    {
        var imageScale = Capped(ScaleOf(Bucket(scale)));
        var width = Math.Max(1, (int)MathF.Ceiling(Width * imageScale));
        var height = Math.Max(1, (int)MathF.Ceiling(Height * imageScale));
        if ((long)width * height <= TileAbovePixels)
            return false;
        var device = canvas.TotalMatrix.MapRect(destination);
        var seen = SKRect.Intersect(device, canvas.DeviceClipBounds);
        if (device.Width <= 0 || device.Height <= 0)
            return false;
        var seenPixels = seen.Width * seen.Height / (device.Width * device.Height) * (region.Width * region.Height * imageScale * imageScale);
        if (seenPixels * 2 > (double)width * height)
            return false;
        var source = new SKRect(region.Left * imageScale, region.Top * imageScale, MathF.Min(region.Right * imageScale, width), MathF.Min(region.Bottom * imageScale, height));
        var now = Interlocked.Increment(ref asks);
        int added;
        lock (gate)
        {
            var before = tiles.Count;
            tiles.Draw(canvas, imageScale, width, height, source, destination, sampling, paint);
            tilesLastAsk = now;
            added = tiles.Count - before;
            // The tiles count in the shared budget, so a picture no longer drawn gives its tiles back too.
            Interlocked.Add(ref liveBytes, added * SvgTiles.TileBytes);
        }
        if (added > 0)
            KeepWithinBudget(this, now);
        else
            TrimNowAndThen(now);
        return true;
    }

    private static float Capped(float scale, int width, int height)
    {
        var largest = Math.Max(width, height) * scale;
        return largest > MaxSide ? scale * MaxSide / largest : scale;
    }

    private float Capped(float scale) => Capped(scale, Width, Height);

    private SKImage Get(int bucket, float exact, out float imageScale)
    {
        var wanted = float.IsNaN(exact) ? ScaleOf(bucket) : exact;
        var now = Interlocked.Increment(ref asks);
        SKImage image;
        var made = false;
        lock (gate)
        {
            if (Kept(bucket, exact, now) is { } kept)
            {
                image = kept.Image;
                imageScale = kept.Scale;
            }
            else
            {
                image = Rasterise(wanted, out imageScale);
                made = true;
                var added = new Cached(bucket, imageScale, image) { LastAsk = now };
                cache.Insert(0, added);
                Count(added, 1);
                if (cache.Count > MaxCached)
                {
                    Count(cache[^1], -1);
                    cache[^1].Image.Dispose();
                    cache.RemoveAt(cache.Count - 1);
                }
            }
        }
        // Outside the picture's gate: the budget's lock is never taken under it.
        if (made)
            KeepWithinBudget(this, now);
        else
            TrimNowAndThen(now);
        return image;
    }

    // Under the picture's gate: the matching raster, moved to the front and marked as asked for now.
    private Cached? Kept(int bucket, float exact, long now)
    {
        for (var i = 0; i < cache.Count; i++)
        {
            var entry = cache[i];
            var match = float.IsNaN(exact) ? entry.Bucket == bucket : entry.Bucket == int.MinValue && MathF.Abs(entry.Scale - exact) <= exact * 0.0005f;
            if (!match)
                continue;
            if (i != 0)
            {
                cache.RemoveAt(i);
                cache.Insert(0, entry);
            }
            entry.LastAsk = now;
            return entry;
        }
        return null;
    }

    /// <summary>A frame is drawn: counted as at least <see cref="LeastAsksPerFrame"/> asks.</summary>
    internal static void CountFrame()
    {
        var now = Interlocked.Read(ref asks);
        var asked = now - Interlocked.Exchange(ref frameBeganAt, now);
        if (asked < LeastAsksPerFrame)
        {
            now = Interlocked.Add(ref asks, LeastAsksPerFrame - asked);
            Interlocked.Exchange(ref frameBeganAt, now);
        }
        TrimNowAndThen(now);
    }

    private static void TrimNowAndThen(long now)
    {
        var last = Interlocked.Read(ref trimmedAt);
        if (now - last < TrimEveryAsks || Interlocked.CompareExchange(ref trimmedAt, now, last) != last)
            return;
        if (LiveBytes > MaxBytes)
            KeepWithinBudget(null, now);
    }

    /// <summary>Lets go of the least recently asked rasters of any picture while all of them hold more than <see cref="MaxBytes"/>.</summary>
    private static void KeepWithinBudget(SvgImage? added, long now)
    {
        lock (Budget)
        {
            if (added is not null)
                Holding.Add(added);
            while (LiveBytes > MaxBytes)
            {
                SvgImage? owner = null;
                Cached? oldest = null;
                var oldestAsk = long.MaxValue;
                foreach (var image in Holding)
                {
                    lock (image.gate)
                    {
                        foreach (var entry in image.cache)
                        {
                            if (now - entry.LastAsk >= MinIdleAsks && entry.LastAsk < oldestAsk)
                                (owner, oldest, oldestAsk) = (image, entry, entry.LastAsk);
                        }
                        // A picture's tiles go together: they are the part of it on screen, drawn all at once.
                        if (image.tiles.Count > 0 && now - image.tilesLastAsk >= MinIdleAsks && image.tilesLastAsk < oldestAsk)
                            (owner, oldest, oldestAsk) = (image, null, image.tilesLastAsk);
                    }
                }
                if (owner is null)
                    return;
                lock (owner.gate)
                {
                    if (oldest is null)
                        owner.DropTiles();
                    else
                    {
                        owner.cache.Remove(oldest);
                        Count(oldest, -1);
                        oldest.Image.Dispose();
                    }
                    if (owner.cache.Count == 0 && owner.tiles.Count == 0)
                        Holding.Remove(owner);
                }
            }
        }
    }

    // Under the picture's gate.
    private void DropTiles()
    {
        Interlocked.Add(ref liveBytes, -tiles.Count * SvgTiles.TileBytes);
        tiles.Dispose();
    }

    /// <summary>
    /// The bucket at or above a scale, less a tenth of slack: a raster is never blown up by more than 10%, and a
    /// tile that swells slightly when pressed keeps its raster.
    /// </summary>
    internal static int Bucket(float scale)
    {
        var clamped = Math.Clamp(scale / 1.1f, 1f / 64f, 64f);
        return (int)MathF.Ceiling((MathF.Log2(clamped) * 4f) - 1e-4f);
    }

    internal static float ScaleOf(int bucket) => MathF.Pow(2f, bucket / 4f);

    private SKImage Rasterise(float scale, out float imageScale)
    {
        imageScale = Capped(scale);
        var width = Math.Max(1, (int)MathF.Ceiling(Width * imageScale));
        var height = Math.Max(1, (int)MathF.Ceiling(Height * imageScale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not rasterise '{Name}' at {width}x{height}.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(imageScale);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        RasterCount++;
        return (long)width * height >= OpaqueCheckPixels && AsOpaque(surface) is { } opaque ? opaque : surface.Snapshot();
    }

    /// <summary>
    /// Rasters this large (a screen's background) are looked at once for holes: one with none is kept as opaque, so
    /// the GPU writes it over what lies below instead of blending each pixel, for the same picture.
    /// </summary>
    private const long OpaqueCheckPixels = 256 * 1024;

    private static SKImage? AsOpaque(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        if (pixmap is null)
            return null;
        var rows = pixmap.GetPixelSpan();
        var width = pixmap.Width * 4;
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(rows.Slice(y * pixmap.RowBytes, width));
            foreach (var pixel in row)
            {
                // Rgba8888 read as little-endian words: alpha is the top byte.
                if (pixel < 0xFF000000u)
                    return null;
            }
        }
        return SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
    }

    // By the size kept with the entry: a caller may have disposed of the image itself.
    private static void Count(Cached entry, int sign)
    {
        Interlocked.Add(ref liveBytes, sign * entry.Bytes);
        Interlocked.Add(ref liveCount, sign);
    }

    public void Dispose()
    {
        lock (Budget)
            Holding.Remove(this);
        lock (gate)
        {
            foreach (var entry in cache)
            {
                Count(entry, -1);
                entry.Image.Dispose();
            }
            cache.Clear();
            DropTiles();
        }
        picture.Dispose();
    }

    private sealed class Cached(int bucket, float scale, SKImage image)
    {
        public int Bucket { get; } = bucket;

        public float Scale { get; } = scale;

        public SKImage Image { get; } = image;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastAsk { get; set; }
    }
}
