/*
 * Rasterises each kit icon into a 40 by 40 mask and compares the masks pairwise, so that no two
 * icons look alike in outline and none is nearly blank or nearly solid.
 */
using Engine.Drawing;
using Tiles.UI.Kit;
using Tiles.UI.Kit.Art;

namespace Tiles.Tests.UI.Kit;

public sealed class KitIconTests
{
    /// <summary>Each icon is told from every other by its outline alone, at 40 pixels.</summary>
    [Fact]
    public void EveryIconHasAnOutlineOfItsOwnAtFortyPixels()
    {
        var masks = Enum.GetValues<KitIcon>().ToDictionary(icon => icon, Silhouette);
        // Ordering by key takes each pair once and never compares an icon with itself.
        var pairs = from a in masks from b in masks where a.Key < b.Key select (a.Key, b.Key, Overlap(a.Value, b.Value));
        var closest = pairs.MaxBy(p => p.Item3);
        Assert.True(closest.Item3 < 0.85, $"{closest.Item1} and {closest.Item2} share {closest.Item3:P0} of their outline");
        Assert.All(masks, m => Assert.InRange(m.Value.Count(x => x) / 1600.0, 0.15, 0.9));
    }

    private static bool[] Silhouette(KitIcon icon)
    {
        using var art = SvgImage.FromText(IconArt.For(icon), icon.ToString());
        var image = art.GetImage(0.4f, out _);
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        var mask = new bool[40 * 40];
        for (var y = 0; y < 40; y++)
        {
            // Pixels beyond the bitmap count as empty, and faint edge pixels with alpha 160 or
            // less are left out.
            for (var x = 0; x < 40; x++)
                mask[(y * 40) + x] = x < bitmap.Width && y < bitmap.Height && bitmap.GetPixel(x, y).Alpha > 160;
        }
        return mask;
    }

    /// <summary>
    /// Shared pixels divided by pixels set in either mask: 300 shared of 400 gives 0.75. Two blank
    /// masks count as identical, which also avoids dividing by zero.
    /// </summary>
    private static double Overlap(bool[] a, bool[] b)
    {
        var both = 0;
        var either = 0;
        for (var i = 0; i < a.Length; i++)
        {
            both += a[i] && b[i] ? 1 : 0;
            either += a[i] || b[i] ? 1 : 0;
        }
        return either == 0 ? 1 : both / (double)either;
    }
}
