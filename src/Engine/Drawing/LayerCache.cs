using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A camera's band of sorting layers kept as pictures of horizontal strips of the world (<see cref="Camera.CachedLayers"/>).
/// A scrolling view then copies a few strips instead of drawing every renderer of the band. A strip is painted again
/// only when what lies on it changes: a renderer comes, goes, moves, fades or changes its look
/// (<see cref="Renderer.TryGetCachedLook"/>). What cannot say its look, or is animating, is drawn live over the
/// strips. Over opaque strips, where something lies over it, everything on its pixels is drawn again there, in order;
/// over transparent ones, whatever lies over it is drawn live too.
/// </summary>
public sealed class LayerCache(int firstLayer, int lastLayer, int stripPixels = 128) : IDisposable
{
    // Strips kept beyond the visible ones, so a short drag back and forth paints nothing again.
    private const int KeptBeyond = 2;

    // A renderer whose look changed within this many frames is animating: drawn live until it rests.
    private const int SettleFrames = 30;
    private const int PruneFrames = 300;
    private const long Never = long.MinValue / 2;

    private static readonly SKSamplingOptions Copy = new(SKFilterMode.Nearest, SKMipmapMode.None);

    // An opaque strip replaces what lies under it: the same pixels as blending over, without reading them back.
    private static readonly SKPaint Opaque = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKRect Everywhere = new(-1e9f, -1e9f, 1e9f, 1e9f);

    private readonly Dictionary<long, Strip> strips = [];
    private readonly List<long> dropped = [];
    private readonly List<Placed> placed = [];
    private readonly Dictionary<Renderer, Track> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Renderer> stale = [];
    private readonly List<WorldRect> redrawn = [];
    private readonly SKRegion redrawnPixels = new();
    private long lastPrune;
    // The frames the band was last drawn in, and the one before: a resting screen steps frames it does not draw.
    private long drawnFrame = Never;
    private long previousDrawnFrame = Never;
    private int viewKey;
    private bool overClear;

    public int FirstLayer => firstLayer;

    public int LastLayer => lastLayer;

    /// <summary>Strips painted since the cache was made (for tools and tests).</summary>
    public int StripsPainted { get; private set; }

    public bool Covers(int sortingLayer) => sortingLayer >= firstLayer && sortingLayer <= lastLayer;

    /// <summary>Forgets every strip, so the next frame paints them again.</summary>
    public void Invalidate()
    {
        foreach (var strip in strips.Values)
            strip.Image.Dispose();
        strips.Clear();
    }

    public void Dispose()
    {
        Invalidate();
        redrawnPixels.Dispose();
    }

    /// <summary>
    /// Whether strips drawn first in this camera's view (<paramref name="view"/>, world to device pixels) cover its
    /// whole surface with opaque pixels of its clear colour, so that neither the camera nor the screen needs clearing.
    /// </summary>
    internal static bool FillsView(Camera camera, SKMatrix view) =>
        camera is { ClearFlags: CameraClearFlags.SolidColor, BackgroundColor.Alpha: 255 } && camera.Rect == new ScreenRect(0, 0, 1, 1) && IsUpright(view);

    // Only an upright view, y up, of the same scale both ways: strips are then whole rows of pixels.
    private static bool IsUpright(SKMatrix view) =>
        view.SkewX == 0 && view.SkewY == 0 && view.Persp0 == 0 && view.Persp1 == 0 && view.ScaleX > 0 && MathF.Abs(view.ScaleY + view.ScaleX) <= view.ScaleX * 1e-4f;

    // Every frame runs this: compiled optimised at once, where tiering would leave it slow for a scene's first seconds.
    /// <summary>
    /// Draws the band's entries (<paramref name="run"/>, in drawing order) from the strips, painting the stale ones
    /// with <paramref name="draw"/>, and the live ones after them. False when the view does not allow strips: draw
    /// them all live then.
    /// <paramref name="firstOfView"/> says nothing of the camera was drawn before them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool TryDraw(DrawContext context, ReadOnlySpan<DrawEntry> run, Action<DrawContext, DrawEntry> draw, bool firstOfView)
    {
        var view = context.View;
        if (!IsUpright(view))
            return false;
        // Drawn first in place of the camera's whole-screen clear, the strips carry that colour and are opaque.
        var overClear = firstOfView && context.Camera is { } camera && FillsView(camera, view);
        var scale = view.ScaleX;
        var frame = Loop.Runtime.Current.Time.Frame;
        if (frame != drawnFrame)
        {
            previousDrawnFrame = drawnFrame;
            drawnFrame = frame;
        }
        Place(run, frame, overClear);
        var canvas = context.Canvas;
        // The whole surface, not the part the frame is clipped to: strips keep their width while only damage is drawn.
        var device = context.SurfaceBounds;
        if (device.Width <= 0 || device.Height <= 0)
            return true;
        var key = HashCode.Combine(scale, view.TransX, device.Left, device.Width, overClear);
        this.overClear = overClear;
        if (key != viewKey)
        {
            Invalidate();
            viewKey = key;
        }
        // World y of device row r is (TransY - r) / scale; strip k spans world [k, k + 1) × its height.
        var height = stripPixels / scale;
        var first = (long)MathF.Floor((view.TransY - device.Bottom) / scale / height);
        var last = (long)MathF.Floor((view.TransY - device.Top) / scale / height);
        var left = (device.Left - view.TransX) / scale;
        var right = (device.Right - view.TransX) / scale;
        Drop(first - KeptBeyond, last + KeptBeyond);
        canvas.Save();
        canvas.ResetMatrix();
        for (var k = first; k <= last; k++)
        {
            var bottom = k * height;
            var band = new WorldRect(left, bottom, right - left, height);
            var look = Look(band);
            if (!strips.TryGetValue(k, out var strip) || strip.Look != look)
            {
                strip?.Image.Dispose();
                strip = new Strip(Paint(context, draw, band, device.Width, (k + 1) * stripPixels), look);
                strips[k] = strip;
            }
            // The strip's top row lies on the world's y of its top edge, whole pixels from the view's origin.
            var top = MathF.Round(view.TransY - ((k + 1) * stripPixels));
            canvas.DrawImage(strip.Image, new SKRect(device.Left, top, device.Left + strip.Image.Width, top + stripPixels), Copy, overClear ? Opaque : null);
        }
        canvas.Restore();
        if (overClear)
            RedrawCovered(context, draw, device);
        foreach (var item in placed)
        {
            if (item.Live && !item.Covered)
                draw(context, item.Entry);
        }
        return true;
    }

    /// <summary>
    /// Over opaque strips, each live entry that something lies over is drawn again with all that lies on its pixels,
    /// in order, over the camera's colour, within its bounds only: elsewhere what covers it stays in the strips, so a
    /// padlock that wiggles does not bring the whole veil over it live.
    /// </summary>
    private void RedrawCovered(DrawContext context, Action<DrawContext, DrawEntry> draw, SKRectI device)
    {
        var items = CollectionsMarshal.AsSpan(placed);
        var view = context.View;
        redrawn.Clear();
        redrawnPixels.SetEmpty();
        for (var i = 0; i < items.Length; i++)
        {
            if (!items[i].Live || !IsCovered(items, i))
                continue;
            items[i] = items[i] with { Covered = true };
            var bounds = items[i].Bounds;
            // Whole device pixels and one more each way, for the edges' smoothing.
            var pixels = view.MapRect(new SKRect(bounds.X, bounds.Y, bounds.XMax, bounds.YMax));
            var whole = SKRectI.Intersect(device, new SKRectI((int)MathF.Max(MathF.Floor(pixels.Left) - 1, device.Left), (int)MathF.Max(MathF.Floor(pixels.Top) - 1, device.Top),
                (int)MathF.Min(MathF.Ceiling(pixels.Right) + 1, device.Right), (int)MathF.Min(MathF.Ceiling(pixels.Bottom) + 1, device.Bottom)));
            if (whole.IsEmpty)
                continue;
            redrawnPixels.Op(whole, SKRegionOperation.Union);
            // The same pixels in world units: whatever overlaps them may draw there.
            var x0 = (whole.Left - view.TransX) / view.ScaleX;
            var x1 = (whole.Right - view.TransX) / view.ScaleX;
            var y0 = (whole.Bottom - view.TransY) / view.ScaleY;
            var y1 = (whole.Top - view.TransY) / view.ScaleY;
            redrawn.Add(new WorldRect(x0, y0, x1 - x0, y1 - y0));
        }
        if (redrawn.Count == 0)
            return;
        var canvas = context.Canvas;
        canvas.Save();
        canvas.ClipRegion(redrawnPixels);
        canvas.Clear(context.Camera!.BackgroundColor);
        foreach (var item in items)
        {
            // A live entry that nothing covers is drawn over all of it afterwards.
            if ((!item.Live || item.Covered) && OverlapsRedrawn(item.Bounds))
                draw(context, item.Entry);
        }
        canvas.Restore();
    }

    private static bool IsCovered(ReadOnlySpan<Placed> items, int index)
    {
        for (var j = index + 1; j < items.Length; j++)
        {
            if (items[j].Bounds.Overlaps(items[index].Bounds))
                return true;
        }
        return false;
    }

    private bool OverlapsRedrawn(WorldRect bounds)
    {
        foreach (var rect in redrawn)
        {
            if (rect.Overlaps(bounds))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Each entry's world bounds and look, and whether it is drawn live: it cannot say its look, it changed lately
    /// (an animation would paint its strips every frame), or, unless the live ones are drawn again with
    /// what covers them, it lies over one drawn live, which must stay below it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(ReadOnlySpan<DrawEntry> run, long frame, bool redrawCovered)
    {
        placed.Clear();
        foreach (var entry in run)
        {
            var renderer = entry.Renderer;
            var known = renderer.TryGetCachedLook(out var local, out var look) && entry.Clip is null;
            var matrix = DrawContext.ToSkMatrix(renderer.Transform.LocalToWorld);
            var world = known ? matrix.MapRect(new SKRect(local.X, local.Y, local.XMax, local.YMax)) : Everywhere;
            var bounds = new WorldRect(world.Left, world.Top, world.Width, world.Height);
            var placedLook = HashCode.Combine(HashCode.Combine(RuntimeHelpers.GetHashCode(renderer), look, entry.Alpha),
                matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY);
            var live = !known || Changed(renderer, placedLook, frame);
            if (!live && !redrawCovered)
            {
                foreach (var below in placed)
                {
                    if (below.Live && below.Bounds.Overlaps(bounds))
                    {
                        live = true;
                        break;
                    }
                }
            }
            placed.Add(new Placed(entry, bounds, placedLook, live, Covered: false));
        }
        if (frame - lastPrune > PruneFrames)
            Prune(frame);
    }

    /// <summary>
    /// Whether the renderer is animating: its look changed twice within <see cref="SettleFrames"/> frames. One change
    /// (a view taken from a pool and placed, a node that unlocked) only paints its strips again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Changed(Renderer renderer, int look, long frame)
    {
        ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, renderer, out var known);
        // Not drawn in the band's last frame drawn: it has just come (or come back), which is no change. Frames
        // stepped undrawn between are not that: a loop moving through them would be painted into strips each time.
        if (!known || track.SeenAt < previousDrawnFrame)
        {
            track = new Track(look, Never, Never, frame);
            return false;
        }
        if (track.SeenAt == frame)
            return IsAnimating(track, frame);
        track = track.Look == look ? track with { SeenAt = frame } : new Track(look, frame, track.ChangedAt, frame);
        return IsAnimating(track, frame);
    }

    private static bool IsAnimating(Track track, long frame) => frame - track.ChangedAt < SettleFrames && track.ChangedAt - track.PreviousChangeAt < SettleFrames;

    /// <summary>Forgets renderers not drawn for a while (pooled, destroyed), so the table stays small.</summary>
    private void Prune(long frame)
    {
        lastPrune = frame;
        stale.Clear();
        foreach (var (renderer, track) in seen)
        {
            if (frame - track.SeenAt > PruneFrames)
                stale.Add(renderer);
        }
        foreach (var renderer in stale)
            seen.Remove(renderer);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Look(WorldRect band)
    {
        var hash = new HashCode();
        foreach (var item in placed)
        {
            if (!item.Live && item.Bounds.Overlaps(band))
                hash.Add(item.Look);
        }
        return hash.ToHashCode();
    }

    private SKImage Paint(DrawContext context, Action<DrawContext, DrawEntry> draw, WorldRect band, int width, float topRow)
    {
        StripsPainted++;
        // Over the camera's own clear colour the strip is opaque, which a copy fills without blending.
        var backdrop = overClear && context.Camera is { } camera ? camera.BackgroundColor : SKColors.Transparent;
        var info = new SKImageInfo(width, stripPixels, SKColorType.Rgba8888, backdrop.Alpha == 255 ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var target = context.Canvas;
        var view = context.View;
        // Painted in memory and uploaded once: a software GL copies such a texture faster than one it rendered to.
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No {width}x{stripPixels} surface for a layer strip.");
        surface.Canvas.Clear(backdrop);
        context.Canvas = surface.Canvas;
        context.View = view.PostConcat(SKMatrix.CreateTranslation(-context.SurfaceBounds.Left, -(view.TransY - topRow)));
        try
        {
            foreach (var item in placed)
            {
                if (!item.Live && item.Bounds.Overlaps(band))
                    draw(context, item.Entry);
            }
        }
        finally
        {
            context.Canvas = target;
            context.View = view;
        }
        return surface.Snapshot();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Drop(long first, long last)
    {
        dropped.Clear();
        foreach (var k in strips.Keys)
        {
            if (k < first || k > last)
                dropped.Add(k);
        }
        foreach (var k in dropped)
        {
            strips[k].Image.Dispose();
            strips.Remove(k);
        }
    }

    private sealed record Strip(SKImage Image, int Look);

    /// <summary><see cref="Covered"/>: live, under something else, and drawn again with it.</summary>
    private readonly record struct Placed(DrawEntry Entry, WorldRect Bounds, int Look, bool Live, bool Covered);

    private readonly record struct Track(int Look, long ChangedAt, long PreviousChangeAt, long SeenAt);
}
