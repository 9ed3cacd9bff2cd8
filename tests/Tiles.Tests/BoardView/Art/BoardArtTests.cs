/*
 * Checks the shipped board pictures by loading and rasterising them: each exists and draws
 * something, sprites are found by id, icon names are valid, and no two outlines are alike. The
 * tests walk the lists of BoardArtCatalogue, so a new entry there is covered without a change
 * here. IconMask does the outline comparison and ContactSheet writes pages for a person to look
 * at.
 */
using Engine.Assets;
using Engine.Drawing;
using SkiaSharp;
using Tiles.BoardView.Art;
using Tiles.BoardView.Golden.Data;

namespace Tiles.Tests.BoardView.Art;

public sealed class BoardArtTests
{
    private static readonly ResourceStore Store = new();

    [Fact]
    public void EveryPictureLoadsAndDrawsSomething()
    {
        var paths = BoardArtCatalogue.AllPaths().ToList();
        Assert.Equal(paths.Count, paths.Distinct().Count());
        // Problems are gathered and asserted once after the loop, so one run names all bad
        // pictures.
        var failures = new List<string>();
        foreach (var path in paths)
        {
            if (Store.Find(path) is null)
            {
                failures.Add($"{path}: missing");
                continue;
            }
            using var image = (SvgImage)Store.LoadUncached(typeof(SvgImage), path)!;
            using var raster = image.GetExactImage(0.5f, out _);
            // Half a percent of the pixels must be covered: in a 100 by 100 raster, 50 pass and 49
            // fail.
            if (Coverage(raster) < 0.005)
                failures.Add($"{path}: draws nothing");
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void BoardArtGivesSpritesByIconIdAndNothingOutsideTheSet()
    {
        using var art = new BoardArt(Store);
        var first = art.Icon(0);
        Assert.NotNull(first);
        // The same instance must come back, so a second request may not build a new sprite.
        Assert.Same(first, art.Icon(0));
        Assert.Equal(BoardArtCatalogue.Icons[0], first.Name);
        Assert.Equal(new System.Numerics.Vector2(1, 1), first.Size);
        Assert.Null(art.Icon(-1));
        // Count is one past the last id, so this and -1 test both edges of the range.
        Assert.Null(art.Icon(BoardArtCatalogue.Icons.Count));
        // Stage 0 is the whole tile and has no crack picture.
        Assert.Null(art.GoldenCrack(0));
        Assert.NotNull(art.GoldenCrack(3));
        // Background numbers wrap round: the one after the last is the first again, where icons
        // give null.
        Assert.Same(art.Background(0), art.Background(BoardArtCatalogue.Backgrounds.Count));
    }

    [Fact]
    public void TheIconsAreManyAndTheirNamesCarryKnownColourLetters()
    {
        var data = new GoldenTileIconColorProcessorData();
        Assert.True(BoardArtCatalogue.Icons.Count >= 36);
        Assert.Equal(BoardArtCatalogue.Icons.Count, BoardArtCatalogue.Icons.Distinct().Count());
        Assert.All(BoardArtCatalogue.Icons.Concat(BoardArtCatalogue.SpecialIcons), name => Assert.True(data.ValidateSpriteName(name), name));
    }

    /// <summary>At the size a tile shows on a crowded board, no two icons may share their outline.</summary>
    [Fact]
    public void NoTwoIconsHaveTheSameOutlineAtFortyPixels()
    {
        var names = BoardArtCatalogue.Icons.Concat(BoardArtCatalogue.SpecialIcons).ToList();
        var masks = names.Select(name => IconMask.Of(Store, BoardArtCatalogue.IconPath(name), 40)).ToList();
        var alike = new List<string>();
        for (var i = 0; i < masks.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no icon with itself: three icons give
            // 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < masks.Count; j++)
            {
                var overlap = masks[i].Overlap(masks[j]);
                if (overlap > IconMask.AlikeOverlap)
                    alike.Add($"{names[i]} ~ {names[j]}: {overlap:0.00}");
            }
        }
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    [Fact]
    public void TheContactSheetsShowEveryIconTileTrayBackgroundAndVine()
    {
        // The sheets stay in the temp folder after the test, to be opened by hand; the next run
        // writes over them.
        var path = Path.Combine(Path.GetTempPath(), "board-art-sheet.png");
        ContactSheet.Write(Store, path);
        var backgrounds = Path.Combine(Path.GetTempPath(), "board-art-backgrounds.png");
        ContactSheet.WriteBackgrounds(Store, backgrounds);
        using var written = SKImage.FromEncodedData(path);
        using var writtenBackgrounds = SKImage.FromEncodedData(backgrounds);
        Assert.True(written.Width > 0 && writtenBackgrounds.Width > 0);
    }

    /// <summary>
    /// Share of pixels that are more than half opaque, from 0 to 1. Faint edges and soft shadows at
    /// alpha 128 or below do not count.
    /// </summary>
    internal static double Coverage(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var covered = 0;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 128)
                    covered++;
        // The cast comes before the division; whole-number division would give 0 for any picture
        // not fully covered.
        return (double)covered / (bitmap.Width * bitmap.Height);
    }
}
