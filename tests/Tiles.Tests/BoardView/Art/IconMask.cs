using Engine.Assets;
using Engine.Drawing;
using SkiaSharp;

namespace Tiles.Tests.BoardView.Art;

/// <summary>The opaque pixels of an icon drawn at a given size, centred on their own bounds.</summary>
internal sealed class IconMask
{
    /// <summary>Shared share of the two outlines above which a player would mix them up.</summary>
    public const double AlikeOverlap = 0.86;

    private readonly bool[] opaque;
    private readonly int side;

    private IconMask(bool[] opaque, int side)
    {
        this.opaque = opaque;
        this.side = side;
    }

    public static IconMask Of(ResourceStore store, string path, int side)
    {
        using var image = (SvgImage)store.LoadUncached(typeof(SvgImage), path)!;
        using var raster = image.GetExactImage(side / (float)Math.Max(image.Width, image.Height), out _);
        using var bitmap = SKBitmap.FromImage(raster);
        var mask = new bool[side * side];
        for (var y = 0; y < Math.Min(side, bitmap.Height); y++)
            for (var x = 0; x < Math.Min(side, bitmap.Width); x++)
                mask[(y * side) + x] = bitmap.GetPixel(x, y).Alpha > 160;
        return new IconMask(mask, side);
    }

    /// <summary>Intersection over union, the best over small shifts, so an icon drawn a little off centre still matches.</summary>
    public double Overlap(IconMask other)
    {
        var best = 0.0;
        for (var dy = -3; dy <= 3; dy++)
        {
            for (var dx = -3; dx <= 3; dx++)
            {
                int both = 0, either = 0;
                for (var y = 0; y < side; y++)
                {
                    for (var x = 0; x < side; x++)
                    {
                        var a = opaque[(y * side) + x];
                        var ox = x + dx;
                        var oy = y + dy;
                        var b = ox >= 0 && oy >= 0 && ox < side && oy < side && other.opaque[(oy * side) + ox];
                        if (a && b)
                            both++;
                        if (a || b)
                            either++;
                    }
                }
                if (either > 0)
                    best = Math.Max(best, (double)both / either);
            }
        }
        return best;
    }
}
