using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Tests.Drawing;

/// <summary>Vector art far larger than the screen is rasterised only where it is seen, with the whole raster's pixels.</summary>
public sealed class VectorTileTests
{
    [Fact]
    public void ArtMostlyOffScreenIsDrawnFromAFewTilesThatMeetWithoutSeams()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        // Red, with a green band across source rows 280 to 300; 1200 source pixels shown at one a screen pixel.
        var art = SvgImage.FromText("""
            <svg xmlns="http://www.w3.org/2000/svg" width="1200" height="1200" viewBox="0 0 1200 1200">
              <rect width="1200" height="1200" fill="#ff0000"/>
              <rect x="0" y="280" width="1200" height="20" fill="#00ff00"/>
            </svg>
            """, "wide");
        using (fixture.Run.Enter())
        {
            var go = new GameObject("wide");
            // Its top left corner 200 pixels left of and above the screen's: source pixel (x, y) lands on (x - 200, y - 200),
            // so the tiles' edges (every 256 source pixels) cross the screen at x = 56 and y = 56.
            go.Transform.Position = new Vector3(40, -20, 0);
            go.AddComponent<SpriteRenderer>().Sprite = new Sprite(art, pixelsPerUnit: 10f);
        }
        fixture.Step(3);

        Assert.Equal(0, art.RasterCount);
        Assert.InRange(art.TileCount, 1, 4);
        var wrong = new List<string>();
        for (var y = 0; y < fixture.Target.Height; y++)
        {
            var source = y + 200;
            SKColor? expected = source is >= 281 and < 299 ? SKColors.Lime : source is < 279 or >= 301 ? SKColors.Red : null;
            for (var x = 0; x < fixture.Target.Width; x++)
            {
                if (expected is { } colour && fixture.Target.GetPixel(x, y) != colour)
                    wrong.Add($"({x}, {y}) {fixture.Target.GetPixel(x, y)}");
            }
        }
        Assert.True(wrong.Count == 0, "pixels off the art's own: " + string.Join(", ", wrong.Take(10)));
    }

    [Fact]
    public void ArtShownPastTheLargestRasterAtRestIsRasterisedOnce()
    {
        // 1000 source pixels shown 5000 wide: past the largest raster, so no exact one can be made for it.
        using var fixture = new DrawFixture(5000, 60);
        fixture.AddCamera(SKColors.Black);
        var art = SvgImage.FromText("""<svg xmlns="http://www.w3.org/2000/svg" width="1000" height="10" viewBox="0 0 1000 10"><rect width="1000" height="10" fill="#0000ff"/></svg>""", "band");
        using (fixture.Run.Enter())
        {
            var go = new GameObject("band");
            go.Transform.Position = new Vector3(250, 3, 0);
            go.AddComponent<SpriteRenderer>().Sprite = new Sprite(art, pixelsPerUnit: 2f);
        }
        fixture.Step(6);

        Assert.Equal(1, art.RasterCount);
        Assert.Equal(SKColors.Blue, fixture.Pixel(2500, 30));
    }

    [Fact]
    public void RastersOfArtNoLongerDrawnAreLetGoOfPastTheSharedBudget()
    {
        const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100"><rect width="100" height="100" fill="#ffffff"/></svg>""";
        // Each raster is 4 MB; together they pass the budget several times over.
        var pictures = Enumerable.Range(0, 12).Select(i => SvgImage.FromText(Square, $"square {i}")).ToList();
        try
        {
            var first = pictures[0].GetImage(10f, out _);
            foreach (var picture in pictures.Skip(1))
            {
                picture.GetImage(10f, out _);
                // Asked for often in between, as a screen's own art is every frame.
                for (var i = 0; i < 20_100; i++)
                    pictures[^1].GetImage(0.5f, out _);
            }
            // The first one was let go of: asking again makes it anew, and the one in use is still there.
            var again = pictures[0].GetImage(10f, out _);
            Assert.NotSame(first, again);
            Assert.Equal(2, pictures[0].RasterCount);
            Assert.Equal(2, pictures[^1].RasterCount);
            Assert.Equal(SKColors.White, Pixel(pictures[^1].GetImage(0.5f, out _)));
        }
        finally
        {
            foreach (var picture in pictures)
                picture.Dispose();
        }
    }

    [Fact]
    public void ArtOfAScreenLeftIsLetGoOfWhileTheNextOnlyDrawsWhatItHas()
    {
        const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100"><rect width="100" height="100" fill="#ffffff"/></svg>""";
        var wide = SvgImage.FromText("""<svg xmlns="http://www.w3.org/2000/svg" width="2000" height="2000" viewBox="0 0 2000 2000"><rect width="2000" height="2000" fill="#ff0000"/></svg>""", "wide");
        // Each raster is 4 MB, made one after another as a screen opens: none is idle yet, so all stay.
        var pictures = Enumerable.Range(0, 12).Select(i => SvgImage.FromText(Square, $"square {i}")).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(200, 200, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        try
        {
            Assert.True(wide.TryDrawTiled(surface.Canvas, new SKRect(0, 0, 2000, 2000), new SKRect(0, 0, 2000, 2000), 1f, new SKSamplingOptions(SKFilterMode.Linear), paint));
            Assert.InRange(wide.TileCount, 1, 4);
            foreach (var picture in pictures)
                picture.GetImage(10f, out _);
            // The next screen draws only its own raster, made already: no new one gives the budget a look.
            for (var i = 0; i < 25_000; i++)
                pictures[^1].GetImage(10f, out _);

            Assert.Equal(0, wide.TileCount);
            pictures[0].GetImage(10f, out _);
            Assert.Equal(2, pictures[0].RasterCount);
            Assert.Equal(1, pictures[^1].RasterCount);
        }
        finally
        {
            wide.Dispose();
            foreach (var picture in pictures)
                picture.Dispose();
        }
    }

    private static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(image.Width / 2, image.Height / 2);
    }
}
