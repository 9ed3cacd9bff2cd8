using Engine.Drawing;
using Harness;
using SkiaSharp;
using Tiles.BoardOnly;
using Tiles.BoardView.Art;
using Tiles.BoardView.Body;
using Tiles.Tests.BoardView.Play;

namespace Tiles.Tests.BoardView.Body;

/// <summary>
/// Frames drawn for real while a board deals and tiles fly: every tile's picture must come from a small, settled set,
/// else a flight past the camera composes (and rasterises its filtered art) anew every frame.
/// </summary>
public sealed class DrawnDealTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    public void Drawing_a_deal_and_flights_composes_a_bounded_set_of_pictures(int level)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(level), options: new HarnessOptions { Width = 540, Height = 960 });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var bot = new BoardBot(harness);
        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                harness.Clock.Advance(harness.Options.FrameSeconds);
                harness.Host.Step(surface.Canvas);
                harness.Log.Check();
            }
        }

        // Dealt anew, so that every frame of it is drawn, from the tiles waiting near the camera on.
        bot.InRun(() => bot.App.Play(level, 1));
        var frames = 0;
        while (bot.Tappable().Count == 0)
        {
            Assert.True(frames++ < 600, "the drawn deal should end");
            Draw(1);
        }
        const int tints = 2;
        var icons = bot.InRun(() => bot.App.Presenter.TileViews.Values.Select(v => v.Tile!.TileIcon).Distinct().Count());
        var afterDeal = Composed(bot);

        for (var taps = 0; taps < 6 && bot.App.Result is null; taps++)
        {
            if (bot.Careful() is not { } view)
                break;
            bot.Tap(view);
            Draw(20);
        }
        Draw(90);
        var afterFlights = Composed(bot);
        Draw(60);

        // A deal needs each icon in each tint at a few resting sizes (layers, hand) and a few flight steps.
        Assert.InRange(afterDeal.Pictures, 1, icons * tints * 6);
        Assert.InRange(afterFlights.Pictures - afterDeal.Pictures, 0, icons * tints * 4);
        Assert.InRange(afterFlights.Rasters, 1, (icons + 1) * 40);
        // The deal starts near the camera; its huge sizes are drawn scaled up from small pictures.
        Assert.InRange(bot.InRun(() => TileBodyImageCache.ForCurrentRun.LargestSide), 1, 600);
        // A board at rest draws from what it has.
        Assert.Equal(afterFlights, Composed(bot));
        // So does the small still blurred behind a level's end, though no frame draws the tiles at its scale.
        bot.InRun(() =>
        {
            using var still = DrawSystem.Current.RenderCamera(Camera.Main!, 540 / 8, 960 / 8);
            return still.Width;
        });
        Assert.Equal(afterFlights.Rasters, Composed(bot).Rasters);
    }

    private static (int Pictures, int Rasters) Composed(BoardBot bot) => bot.InRun(() =>
    {
        var art = BoardArt.ForCurrentRun;
        var sources = Enumerable.Range(0, BoardArtCatalogue.Icons.Count).Select(id => art.Icon(id)!.Source).Append(art.TileBody.Source);
        return (TileBodyImageCache.ForCurrentRun.Composed, sources.OfType<SvgImage>().Sum(s => s.RasterCount));
    });
}
