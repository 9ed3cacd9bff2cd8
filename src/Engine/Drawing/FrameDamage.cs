using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// What changed on a surface that keeps its last frame: each entry of the draw list is marked with where it lands
/// in device pixels and what it looks like (<see cref="Renderer.TryGetCachedLook"/>, its matrix, opacity and clip);
/// the pixels under every mark that came, went or changed are the frame's damage. A renderer that cannot say its
/// look damages the whole surface while it is drawn, and one under a clip that cannot say its shape is drawn again
/// where it lies every frame. What changed under an unchanged opaque part drawn over it (a popup's board over a
/// moving map, <see cref="Renderer.TryGetOpaqueRect"/>) damages only what that part leaves in view. An entry that
/// changed in each of the last <see cref="LoopFrames"/> frames is a loop; the rest of the damage is the frame's
/// <see cref="FreshArea"/>, by which the window tells a screen at rest with its loops from one that is changing.
/// </summary>
public sealed class FrameDamage
{
    // Antialiased edges, outlines and shadows reach a little past what a renderer names as its bounds.
    private const int Margin = 3;

    // How far inside an opaque part's edge its pixels are its own alone.
    private const int OpaqueEdge = 2;

    // Damage spread this thin over the surface is drawn as one rectangle, and past this share as the whole.
    private const int MostRects = 8;
    private const int MostPaired = 32;
    private const float WholeShare = 0.6f;

    /// <summary>
    /// An entry changed in this many drawn frames in a row is a loop (an aura turning, sparkles, a breathing glow),
    /// not the screen changing: at the full rate that is half a second, longer than any opening or closing.
    /// </summary>
    public const int LoopFrames = 30;

    private readonly List<Mark> last = [];
    private readonly List<Mark> current = [];
    private readonly List<SKRectI> rects = [];
    // What of the damage comes of entries that are not loops (LoopFrames).
    private readonly List<SKRectI> fresh = [];
    private readonly Dictionary<(Renderer, DrawView), int> lastIndex = [];
    private readonly List<bool> matched = [];
    private readonly List<FrameKey> lastKeys = [];
    private readonly List<FrameKey> keys = [];
    // Entries of this frame that are opaque somewhere and unchanged since the last, in drawing order.
    private readonly List<int> occluders = [];
    private SKRectI surface;
    private SKRectI drawn;
    private bool known;

    /// <summary>The frame's damaged device pixels, at most a few rectangles; empty when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    /// <summary>
    /// The damaged area, in device pixels, that is not a loop's: what came, went or began to change within the last
    /// <see cref="LoopFrames"/> frames. A screen whose only motion is its loops has none of it; the whole surface
    /// drawn again is all of it.
    /// </summary>
    public long FreshArea { get; private set; }

    /// <summary>True when the whole surface is drawn again.</summary>
    public bool IsWhole => rects.Count == 1 && rects[0] == drawn;

    /// <summary>Forgets the last frame, so the next one is drawn whole (the surface lost its pixels).</summary>
    public void Forget() => known = false;

    /// <summary>
    /// A frame drawn whole into a surface that keeps nothing (a screenshot): what the kept surface holds is still
    /// the last frame drawn into it.
    /// </summary>
    internal void Whole(SKRectI bounds)
    {
        drawn = bounds;
        rects.Clear();
        rects.Add(bounds);
        FreshArea = Area(bounds);
    }

    internal void Begin(SKRectI bounds)
    {
        current.Clear();
        keys.Clear();
        if (bounds != surface)
            known = false;
        surface = bounds;
        drawn = bounds;
    }

    /// <summary>What the frame as a whole depends on beside its entries: the views' matrices, clears and caches.</summary>
    internal void AddKey(FrameKey key) => keys.Add(key);

    /// <summary>Marks the next entry, drawn through <paramref name="view"/> (world to device pixels).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Add(in DrawEntry entry, SKMatrix view)
    {
        var renderer = entry.Renderer;
        var matrix = view.PreConcat(DrawContext.ToSkMatrix(renderer.Transform.LocalToWorld));
        var lookKnown = renderer.TryGetCachedLook(out var local, out var look);
        var clipKnown = true;
        var clipLook = 0;
        for (var node = entry.Clip; node is not null && clipKnown; node = node.Parent)
        {
            clipKnown = node.Clipper.TryGetClipLook(out var one);
            clipLook = HashCode.Combine(clipLook, one);
        }
        SKRectI bounds;
        if (entry.Alpha <= 0f || (lookKnown && (local.Width <= 0 || local.Height <= 0)))
            // Nothing drawn (a touch area, particles not yet born): nothing to damage.
            bounds = SKRectI.Empty;
        else if (!lookKnown)
            // One that cannot say its look may draw past its bounds too (particles, effects).
            bounds = surface;
        else
        {
            var device = renderer.DrawsWithinEllipse && IsAffine(matrix) ? EllipseBox(matrix, local)
                : matrix.MapRect(new SKRect(local.X, local.Y, local.XMax, local.YMax));
            bounds = SKRectI.Intersect(surface, new SKRectI(
                (int)MathF.Floor(device.Left) - Margin, (int)MathF.Floor(device.Top) - Margin,
                (int)MathF.Ceiling(device.Right) + Margin, (int)MathF.Ceiling(device.Bottom) + Margin));
        }
        var opaque = SKRectI.Empty;
        if (lookKnown && entry.Alpha >= 1f && entry.Clip is null && IsUpright(matrix) && renderer.TryGetOpaqueRect(out var solid))
        {
            // Inward to whole pixels, and past the filtered and antialiased edge of the art.
            var device = matrix.MapRect(new SKRect(solid.X, solid.Y, solid.XMax, solid.YMax));
            opaque = SKRectI.Intersect(surface, new SKRectI(
                (int)MathF.Ceiling(device.Left) + OpaqueEdge, (int)MathF.Ceiling(device.Top) + OpaqueEdge,
                (int)MathF.Floor(device.Right) - OpaqueEdge, (int)MathF.Floor(device.Bottom) - OpaqueEdge));
            if (opaque.Width <= 0 || opaque.Height <= 0)
                opaque = SKRectI.Empty;
        }
        // Under a clip whose shape cannot be told, it is drawn again where it lies every frame.
        current.Add(new Mark(renderer, entry.View, matrix, entry.Alpha, look, clipLook, bounds, !lookKnown || !clipKnown, opaque, 0));
    }

    /// <summary>Whether entry <paramref name="index"/> of this frame lies on any damaged pixel.</summary>
    public bool Touches(int index)
    {
        if (index >= current.Count)
            return true;
        var bounds = current[index].Bounds;
        if (bounds.IsEmpty)
            return false;
        foreach (var rect in rects)
        {
            if (rect.IntersectsWith(bounds))
                return true;
        }
        return false;
    }

    /// <summary>Compares this frame's marks with the last one's and keeps them for the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void End()
    {
        rects.Clear();
        fresh.Clear();
        if (!known || !SameKeys())
            rects.Add(surface);
        else if (SameSequence())
        {
            FindOccluders();
            for (var i = 0; i < current.Count; i++)
                current[i] = Compare(last[i], current[i], i);
            occluders.Clear();
        }
        else
            CompareMatched();
        if (rects.Count > 0)
            Settle();
        FreshArea = IsWhole ? Area(surface) : Area(fresh);
        Keep();
        known = true;
    }

    private void Keep()
    {
        last.Clear();
        last.AddRange(current);
        lastKeys.Clear();
        lastKeys.AddRange(keys);
    }

    private bool SameKeys()
    {
        if (keys.Count != lastKeys.Count)
            return false;
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] != lastKeys[i])
                return false;
        }
        return true;
    }

    private bool SameSequence()
    {
        if (last.Count != current.Count)
            return false;
        for (var i = 0; i < current.Count; i++)
        {
            if (!ReferenceEquals(last[i].Renderer, current[i].Renderer) || last[i].View != current[i].View)
                return false;
        }
        return true;
    }

    /// <summary>Entries came or went: the ones in both compare as before, unless their order changed.</summary>
    private void CompareMatched()
    {
        lastIndex.Clear();
        matched.Clear();
        for (var i = 0; i < last.Count; i++)
        {
            lastIndex[(last[i].Renderer, last[i].View)] = i;
            matched.Add(false);
        }
        var previous = -1;
        for (var index = 0; index < current.Count; index++)
        {
            var mark = current[index];
            if (!lastIndex.TryGetValue((mark.Renderer, mark.View), out var at))
            {
                Damage(fresh, mark.Bounds);
                Damage(mark.Bounds);
                continue;
            }
            if (at < previous)
            {
                // A reordering changes what lies over what.
                rects.Clear();
                rects.Add(surface);
                return;
            }
            previous = at;
            matched[at] = true;
            current[index] = Compare(last[at], mark);
        }
        for (var i = 0; i < last.Count; i++)
        {
            if (!matched[i])
            {
                Damage(last[i].Bounds);
                Damage(fresh, last[i].Bounds);
            }
        }
    }

    private static bool Unchanged(in Mark before, in Mark now) =>
        !now.Live && !before.Live && before.Look == now.Look && before.ClipLook == now.ClipLook && before.Alpha == now.Alpha
        && before.Bounds == now.Bounds && before.Matrix == now.Matrix;

    private static bool IsAffine(SKMatrix matrix) => matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;

    /// <summary>The device box of the ellipse inscribed in <paramref name="local"/>, through an affine matrix.</summary>
    private static SKRect EllipseBox(SKMatrix matrix, WorldRect local)
    {
        var (rx, ry) = (local.Width / 2, local.Height / 2);
        var centre = matrix.MapPoint(local.X + rx, local.Y + ry);
        var hx = MathF.Sqrt((matrix.ScaleX * rx * matrix.ScaleX * rx) + (matrix.SkewX * ry * matrix.SkewX * ry));
        var hy = MathF.Sqrt((matrix.SkewY * rx * matrix.SkewY * rx) + (matrix.ScaleY * ry * matrix.ScaleY * ry));
        return new SKRect(centre.X - hx, centre.Y - hy, centre.X + hx, centre.Y + hy);
    }

    private static bool IsUpright(SKMatrix matrix) =>
        matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;

    private void FindOccluders()
    {
        occluders.Clear();
        for (var i = 0; i < current.Count; i++)
        {
            if (!current[i].Opaque.IsEmpty && current[i].Opaque == last[i].Opaque && Unchanged(last[i], current[i]))
                occluders.Add(i);
        }
    }

    /// <param name="index">The entry's place in this frame: opaque parts drawn after it hide what changed under them.</param>
    /// <returns><paramref name="now"/> with its count of frames changed in a row.</returns>
    private Mark Compare(in Mark before, in Mark now, int index = -1)
    {
        if (Unchanged(before, now))
            return now;
        var was = index >= 0 && occluders.Count > 0 ? Unhidden(before.Bounds, index) : before.Bounds;
        var isNow = index >= 0 && occluders.Count > 0 ? Unhidden(now.Bounds, index) : now.Bounds;
        Damage(was);
        Damage(isNow);
        // What cannot say its look is drawn again every frame whatever it does, so it never counts as a loop.
        if (now.Live || before.Changing < LoopFrames)
        {
            Damage(fresh, was);
            Damage(fresh, isNow);
        }
        return now with { Changing = Math.Min(before.Changing + 1, LoopFrames) };
    }

    /// <summary>
    /// What of <paramref name="rect"/> the unchanged opaque parts drawn after entry <paramref name="index"/> leave in
    /// view: their pixels there are as the kept frame holds them. Only a cut that leaves one rectangle is made.
    /// </summary>
    private SKRectI Unhidden(SKRectI rect, int index)
    {
        foreach (var at in occluders)
        {
            if (at <= index || rect.IsEmpty)
                continue;
            rect = Cut(rect, current[at].Opaque);
        }
        return rect;
    }

    private static SKRectI Cut(SKRectI rect, SKRectI opaque)
    {
        if (!rect.IntersectsWith(opaque))
            return rect;
        var acrossRows = opaque.Top <= rect.Top && opaque.Bottom >= rect.Bottom;
        var acrossColumns = opaque.Left <= rect.Left && opaque.Right >= rect.Right;
        if (acrossRows && acrossColumns)
            return SKRectI.Empty;
        if (acrossRows && opaque.Left <= rect.Left)
            return rect with { Left = opaque.Right };
        if (acrossRows && opaque.Right >= rect.Right)
            return rect with { Right = opaque.Left };
        if (acrossColumns && opaque.Top <= rect.Top)
            return rect with { Top = opaque.Bottom };
        if (acrossColumns && opaque.Bottom >= rect.Bottom)
            return rect with { Bottom = opaque.Top };
        return rect;
    }


    private void Damage(SKRectI rect) => Damage(rects, rect);

    private void Damage(List<SKRectI> into, SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        if (into.Count == 1 && into[0] == surface)
            return;
        for (var i = 0; i < into.Count; i++)
        {
            // Joined where that draws little more than the two: a chain of glows over a board joined one by one would
            // be the box around them all.
            if (!Near(into[i], rect) || Area(SKRectI.Union(into[i], rect)) * 4 > (Area(into[i]) + Area(rect)) * 5)
                continue;
            rect = SKRectI.Union(into[i], rect);
            into.RemoveAt(i);
            i = -1;
        }
        into.Add(rect);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var added = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                if (added < least)
                    (first, second, least) = (i, j, added);
            }
        }
        rects[first] = SKRectI.Union(rects[first], rects[second]);
        rects.RemoveAt(second);
    }

    private static long Area(List<SKRectI> rects)
    {
        long area = 0;
        foreach (var rect in rects)
            area += Area(rect);
        return area;
    }

    private static bool Near(SKRectI a, SKRectI b) =>
        a.Left <= b.Right + Margin && b.Left <= a.Right + Margin && a.Top <= b.Bottom + Margin && b.Top <= a.Bottom + Margin;

    /// <summary>
    /// A few rectangles at most, and the whole surface once most of it is damaged. Past <see cref="MostRects"/>, the
    /// two whose union adds the least are joined, in turn, so that glows spread over a board stay apart instead of
    /// becoming the box around them all; past <see cref="MostPaired"/>, all are joined at once.
    /// </summary>
    private void Settle()
    {
        if (rects.Count > MostPaired)
        {
            var union = rects[0];
            foreach (var rect in rects)
                union = SKRectI.Union(union, rect);
            rects.Clear();
            rects.Add(union);
        }
        while (rects.Count > MostRects)
            JoinCheapestPair();
        if (Area(rects) >= (long)(WholeShare * surface.Width * surface.Height))
        {
            rects.Clear();
            rects.Add(surface);
        }
    }

    /// <summary>
    /// One entry as drawn: where it lands in device pixels and what decides its pixels there, and in how many of the
    /// frames up to this one, in a row, it changed (at most <see cref="LoopFrames"/>).
    /// </summary>
    private readonly record struct Mark(Renderer Renderer, DrawView View, SKMatrix Matrix, float Alpha, int Look, int ClipLook, SKRectI Bounds, bool Live, SKRectI Opaque, int Changing);
}

