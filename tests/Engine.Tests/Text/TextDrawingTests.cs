/*
 * Draws laid-out text onto an in-memory bitmap and judges the result by where pixels of certain
 * colours lie. Draw renders a layout at the origin over black, and Ink reduces the bitmap to the
 * bounds of the pixels that pass a colour test. The tests give fill, outline and shadow different
 * primary colours so that one drawing can be measured part by part.
 */
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Text;

public sealed class TextDrawingTests
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Draw(TextLayout layout, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        layout.Draw(canvas, 0, 0);
        return bitmap;
    }

    /// <summary>
    /// Bounds are inclusive. With no match, Left and Top stay at int.MaxValue and Right and Bottom
    /// at -1, so Right &gt;= 0 tells whether anything was found.
    /// </summary>
    private static (int Left, int Top, int Right, int Bottom) Ink(SKBitmap bitmap, Func<SKColor, bool> match)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (!match(bitmap.GetPixel(x, y)))
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        return (left, top, right, bottom);
    }

    [Theory]
    [InlineData(TextAlignment.Left)]
    [InlineData(TextAlignment.Center)]
    [InlineData(TextAlignment.Right)]
    public void InkStaysInsideTheBoxAtEachAlignment(TextAlignment alignment)
    {
        var style = new TextStyle { Size = 30, Color = SKColors.White, Alignment = alignment, Outline = new TextOutline(SKColors.Red, 3) };
        var layout = TextLayout.Create("Level complete! Well played", style, 200, 120);
        using var bitmap = Draw(layout, 200, 120);
        var ink = Ink(bitmap, c => c.Red > 60 || c.Green > 60);
        Assert.True(ink.Right >= 0, "nothing was drawn");
        Assert.InRange(ink.Left, 0, 199);
        Assert.InRange(ink.Right, 0, 199);
        // Stricter than the sideways check: rows 0 and 119 must stay blank.
        Assert.True(ink.Top > 0 && ink.Bottom < 119);
        if (alignment == TextAlignment.Left)
            Assert.True(ink.Left < 10);
        if (alignment == TextAlignment.Right)
            Assert.True(ink.Right > 190);
    }

    [Fact]
    public void OutlineSurroundsTheFillAndShadowFallsBelow()
    {
        var style = new TextStyle
        {
            Size = 60,
            Weight = FontWeight.Black,
            Color = SKColors.White,
            Outline = new TextOutline(SKColors.Red, 4),
            Shadow = new TextShadow(SKColors.Blue, 0, -10),
        };
        var layout = TextLayout.Create("WIN", style, 300, 140);
        using var bitmap = Draw(layout, 300, 140);
        var fill = Ink(bitmap, c => c is { Red: > 200, Green: > 200, Blue: > 200 });
        var outline = Ink(bitmap, c => c is { Red: > 200, Green: < 60 });
        var shadow = Ink(bitmap, c => c is { Blue: > 200, Red: < 60 });
        Assert.True(outline.Left < fill.Left && outline.Right > fill.Right && outline.Top < fill.Top);
        // Bitmap rows count downward, so a greater Bottom is lower: the shadow's offset of -10
        // must move it down.
        Assert.True(shadow.Bottom > outline.Bottom);
    }
}
