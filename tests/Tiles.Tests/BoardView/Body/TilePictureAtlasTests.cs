using Harness;
using SkiaSharp;
using Tiles.BoardOnly;
using Tiles.BoardView.Body;
using Tiles.Tests.BoardView.Play;

namespace Tiles.Tests.BoardView.Body;

/// <summary>
/// Resting tiles are drawn from shared pages: a page must show each picture's own pixels where it says, only once
/// published, and a board drawn from pages (its tiles and cords) must be the board drawn from the pictures themselves.
/// </summary>
public sealed class TilePictureAtlasTests
{
    [Fact]
    public void Placed_pictures_show_their_own_pixels_once_published_and_overflow_into_a_new_page()
    {
        using var atlas = new TilePictureAtlas();
        // Shelves of mixed heights, a picture too wide for the rest of its shelf, and then enough to fill a page.
        var sizes = new List<(int W, int H)> { (56, 58), (40, 30), (56, 58), (200, 70), (500, 20) };
        sizes.AddRange(Enumerable.Repeat((250, 250), 6));
        var pictures = sizes.Select((s, i) => Picture(s.W, s.H, i)).ToList();
        var slots = new List<TilePictureAtlas.Slot>();
        foreach (var picture in pictures)
        {
            slots.Add(atlas.Place(picture));
            Assert.False(atlas.TryFind(slots[^1], out _, out _), "a picture is shown only from the next publish");
        }
        atlas.Publish();

        Assert.Equal(2, slots.Select(s => s.Page).Distinct().Count());
        Assert.Equal(2 * TilePictureAtlas.PageBytes, atlas.Bytes);
        for (var i = 0; i < pictures.Count; i++)
        {
            Assert.True(atlas.TryFind(slots[i], out var page, out var source));
            Assert.Equal(Pixels(pictures[i], SKRectI.Create(pictures[i].Width, pictures[i].Height)), Pixels(page, SKRectI.Round(source)));
            for (var j = 0; j < i; j++)
                Assert.False(slots[i].Page == slots[j].Page && slots[i].Bounds.IntersectsWith(slots[j].Bounds), $"pictures {j} and {i} overlap");
        }
        foreach (var picture in pictures)
            picture.Dispose();
    }

    // Level 60 has linked tiles: their cords at rest are drawn from the pages too.
    [Fact]
    public void A_board_at_rest_drawn_from_pages_is_the_board_drawn_from_its_pictures()
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(60), options: new HarnessOptions { Width = 540, Height = 960 });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps", 2000);
        harness.Until(() => bot.InRun(() => bot.App.Presenter.IsIdle), "the board to rest", 2000);
        for (var i = 0; i < 3; i++)
        {
            harness.Clock.Advance(harness.Options.FrameSeconds);
            harness.Host.Step(surface.Canvas);
        }
        var fromPages = Render(harness, surface);
        Assert.True(bot.InRun(() => TileBodyImageCache.ForCurrentRun.Bytes) >= TilePictureAtlas.PageBytes, "the board should be drawn from a page");
        Assert.True(bot.InRun(() => TileBodyImageCache.ForCurrentRun.SharedCount) > 0, "the cords should be drawn from a page");

        // Cleared within the frame, every picture is composed again and drawn on its own.
        harness.InRun(() =>
        {
            TileBodyImageCache.ForCurrentRun.Clear();
            return 0;
        });
        var fromPictures = Render(harness, surface);

        Assert.Equal(fromPictures, fromPages);
        harness.Log.Check();
    }

    private static byte[] Render(AppHarness harness, SKSurface surface)
    {
        using (harness.Runtime.Enter())
            harness.Host.Render(surface.Canvas);
        using var image = surface.Snapshot();
        return Pixels(image, SKRectI.Create(image.Width, image.Height));
    }

    private static SKImage Picture(int width, int height, int seed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor((byte)(seed * 40), (byte)(255 - (seed * 9)), (byte)(seed * 90), 200) };
        surface.Canvas.DrawRoundRect(1, 1, width - 2, height - 2, 6, 6, paint);
        return surface.Snapshot();
    }

    private static byte[] Pixels(SKImage image, SKRectI area)
    {
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        Assert.True(image.ReadPixels(bitmap.PeekPixels(), area.Left, area.Top));
        return bitmap.Bytes;
    }
}
