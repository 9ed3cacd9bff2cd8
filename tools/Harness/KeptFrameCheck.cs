using Engine.Drawing;
using Engine.Hosting;
using SkiaSharp;

namespace Harness;

/// <summary>
/// Draws every frame as the window does, into a surface that keeps its frames and gets only what changed, and
/// compares it, in the draw phase itself, with the same frame drawn whole: a renderer whose look misses a change
/// leaves stale pixels, named here.
/// </summary>
internal sealed class KeptFrameCheck : IDisposable
{
    // The whole frame is the second drawing in the frame: vector art caught scaling is then drawn sharp where the
    // first drawing took its cached picture, up to 9 levels apart; stale pixels differ by far more.
    private const int Tolerance = 10;

    private RasterTarget? kept;
    private DrawSystem? watched;
    private string? difference;

    /// <summary>Frames checked, and those that drew nothing again.</summary>
    public int Frames { get; private set; }

    public int Unchanged { get; private set; }

    public void Step(EngineHost host)
    {
        if (kept is null || kept.Width != host.Width || kept.Height != host.Height)
        {
            kept?.Dispose();
            kept = new RasterTarget(host.Width, host.Height);
            host.ForgetDrawnFrame();
        }
        var draw = DrawSystem.Install(host.Runtime);
        if (watched != draw)
        {
            watched = draw;
            draw.FrameDrawn += () => Compare(draw);
        }
        difference = null;
        host.Step(kept.BeginFrame(), keepsFrames: true);
        if (difference is not null)
            throw new HarnessException(difference);
    }

    private void Compare(DrawSystem draw)
    {
        if (kept is null)
            return;
        Frames++;
        if (draw.Damage.IsEmpty)
            Unchanged++;
        // A frame drawn whole is drawn as a surface that keeps nothing draws it.
        if (draw.Damage.IsWhole)
            return;
        kept.EndFrame();
        using var whole = draw.Screenshot();
        using var frame = kept.Snapshot();
        if (FirstDifference(frame, whole) is { } at)
        {
            var damage = string.Join(" ", draw.Damage.Rects);
            difference = $"frame {Engine.Loop.Runtime.Current.Time.Frame} drawn on a kept surface differs from the whole frame at pixel {at} (damage {(damage.Length == 0 ? "none" : damage)})";
        }
    }

    private static SKPointI? FirstDifference(SKImage a, SKImage b)
    {
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        var sa = pa.GetPixelSpan<byte>();
        var sb = pb.GetPixelSpan<byte>();
        for (var i = 0; i < Math.Min(sa.Length, sb.Length); i++)
        {
            if (Math.Abs(sa[i] - sb[i]) > Tolerance)
                return new SKPointI(i / 4 % a.Width, i / 4 / a.Width);
        }
        return null;
    }

    public void Dispose() => kept?.Dispose();
}
