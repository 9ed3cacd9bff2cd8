/*
 * Draws the board art onto two PNG pages for checking by eye: Write lays out icons on tiles, the
 * golden tile's crack stages and two hand trays, and WriteBackgrounds lays out the backgrounds
 * with the vines. Both load uncached pictures, draw them at fixed pixel positions on a raster
 * surface and hand it to Save. Later drawing covers earlier drawing, so the order of the calls is
 * the order of the layers.
 */
using Engine.Assets;
using Engine.Drawing;
using SkiaSharp;
using Tiles.BoardView.Art;

namespace Tiles.Tests.BoardView.Art;

/// <summary>Every icon on a free and on a covered tile, at board and hand sizes, with the hand tray below: a page to look at.</summary>
internal static class ContactSheet
{
    private const int Columns = 8;
    private const float Cell = 150;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    public static void Write(ResourceStore store, string path)
    {
        var names = BoardArtCatalogue.Icons.Concat(BoardArtCatalogue.SpecialIcons).ToList();
        // Rounds up, so a part-filled row still gets its space: 38 names need 5 rows, 40 also 5,
        // and 41 need 6.
        var rows = (names.Count + Columns - 1) / Columns;
        var width = (int)(Columns * Cell * 2) + 40;
        // The extra 420 holds the trays: the first starts 40 below the rows, the second 190
        // further down, which leaves 190 for it.
        var height = (int)(rows * Cell) + 420;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x7C, 0xC6, 0xE8));
        using var body = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.TileBody));
        var face = BoardArtCatalogue.TileFace;
        // Modulate multiplies the colours, leaving about 44% of red and green and 47% of blue: the
        // look of a covered tile.
        using var darker = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x70, 0x70, 0x78), SKBlendMode.Modulate) };
        for (var i = 0; i < names.Count; i++)
        {
            using var icon = Load(store, BoardArtCatalogue.IconPath(names[i]));
            // Each icon takes two cells across and one down. Icon 9 is in column 1 of row 1, at x
            // 320 and y 170; the row needs the whole-number division.
            var x = 20 + ((i % Columns) * Cell * 2);
            var y = 20 + ((i / Columns) * Cell);
            DrawTile(canvas, body, icon, face, x, y, 1.0f, null);
            DrawTile(canvas, body, icon, face, x + 128, y + 10, 0.45f, null);
            DrawTile(canvas, body, icon, face, x + 128, y + 70, 0.45f, darker);
            DrawTile(canvas, body, icon, face, x + 190, y + 10, 0.3f, null);
        }
        using var golden = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.GoldenTileBody));
        var lastRow = 20 + ((rows - 1) * Cell);
        // Runs one past the crack list's last index, since stage 0 is the uncracked tile and stage
        // n shows crack n - 1.
        for (var stage = 0; stage <= BoardArtCatalogue.GoldenCracks.Count; stage++)
        {
            using var icon = Load(store, BoardArtCatalogue.IconPath(BoardArtCatalogue.Icons[stage]));
            // Continues the last icon row: with 38 names it holds 6, so the stages start at x 1820
            // and follow every 130 pixels.
            var x = 20 + ((names.Count % Columns) * Cell * 2) + (stage * 130);
            DrawTile(canvas, golden, icon, face, x, lastRow, 1.0f, null);
            if (stage > 0)
            {
                using var crack = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.GoldenCracks[stage - 1]));
                canvas.DrawImage(crack.GetExactImage(1, out _), x, lastRow, Sampling);
            }
        }
        var trayY = 40 + (rows * Cell);
        using var slot = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.HandSlot));
        using var cap = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.HandSlotCap));
        using var glow = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.HandGlow));
        using var glowCap = Load(store, BoardArtCatalogue.PartPath(BoardArtCatalogue.HandGlowCap));
        DrawTray(canvas, slot, cap, null, null, 20, trayY, 7);
        DrawTray(canvas, slot, cap, glow, glowCap, 20, trayY + 190, 9);
        Save(surface, path);
    }

    /// <summary>The backgrounds side by side, the first framed by the vines of hard levels.</summary>
    public static void WriteBackgrounds(ResourceStore store, string path)
    {
        const float scale = 0.4f;
        var count = BoardArtCatalogue.Backgrounds.Count;
        // Backgrounds are laid out as 1080 by 1920 art with 10 pixels around and between them:
        // three need 3 * 432 + 40 = 1336 across.
        using var surface = SKSurface.Create(new SKImageInfo((int)(count * 1080 * scale) + ((count + 1) * 10), (int)(1920 * scale) + 20));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            using var background = Load(store, BoardArtCatalogue.BackgroundPath(BoardArtCatalogue.Backgrounds[i]));
            canvas.DrawImage(background.GetExactImage(scale, out _), 10 + (i * ((1080 * scale) + 10)), 10, Sampling);
        }
        using var left = Load(store, BoardArtCatalogue.VinePath(BoardArtCatalogue.VineLeft));
        using var right = Load(store, BoardArtCatalogue.VinePath(BoardArtCatalogue.VineRight));
        using var top = Load(store, BoardArtCatalogue.VinePath(BoardArtCatalogue.VineTop));
        using var anchor = Load(store, BoardArtCatalogue.VinePath(BoardArtCatalogue.VineAnchor));
        // Vine offsets are in full-size art pixels, scaled, then moved by the first background's
        // corner at 10, 10. The right vine lands at 10 + 860 * 0.4 = 354. The top vine and the
        // anchors come later, to lie over the side vines.
        canvas.DrawImage(left.GetExactImage(scale, out _), 10, 10 + (300 * scale), Sampling);
        canvas.DrawImage(right.GetExactImage(scale, out _), 10 + ((1080 - 220) * scale), 10 + (300 * scale), Sampling);
        canvas.DrawImage(top.GetExactImage(scale, out _), 10, 10 + (220 * scale), Sampling);
        canvas.DrawImage(anchor.GetExactImage(scale, out _), 10 + (10 * scale), 10 + (200 * scale), Sampling);
        canvas.DrawImage(anchor.GetExactImage(scale, out _), 10 + (890 * scale), 10 + (200 * scale), Sampling);
        Save(surface, path);
    }

    private static void Save(SKSurface surface, string path)
    {
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Draws the body, then the icon on its face, both through the same paint so that a covered
    /// tile darkens as a whole; a null paint draws them plain.
    /// </summary>
    private static void DrawTile(SKCanvas canvas, SvgImage body, SvgImage icon, TileFace face, float x, float y, float scale, SKPaint? paint)
    {
        var bodyImage = body.GetExactImage(scale, out var bodyScale);
        canvas.DrawImage(bodyImage, x, y, Sampling, paint);
        // Fits the icon's width to the face and keeps its proportions: a 200 wide icon on a 100
        // wide face at 0.45 is scaled by 0.225, to 45 pixels.
        var iconImage = icon.GetExactImage(scale * face.Width / icon.Width, out _);
        // The face offset uses the scale handed back with the body's raster, so the icon stays in
        // place on the body as drawn.
        canvas.DrawImage(iconImage, x + (face.Left * bodyScale), y + (face.Top * bodyScale), Sampling, paint);
    }

    /// <summary>
    /// Draws the bays from left to right, each starting where the last one's picture ends. The two
    /// end bays use the cap, and a null glow leaves the tray unlit.
    /// </summary>
    private static void DrawTray(SKCanvas canvas, SvgImage slot, SvgImage cap, SvgImage? glow, SvgImage? glowCap, float x, float y, int count)
    {
        var left = x;
        for (var i = 0; i < count; i++)
        {
            var isCap = i == 0 || i == count - 1;
            var image = (isCap ? cap : slot).GetExactImage(1, out _);
            var glowImage = (isCap ? glowCap : glow)?.GetExactImage(1, out _);
            canvas.Save();
            if (i == count - 1)
            {
                // The right end is the left cap given a half turn about its own centre, so it
                // fills the same rectangle. The glow turns with it, and Restore keeps the turn
                // from reaching other bays.
                canvas.RotateDegrees(180, left + (image.Width / 2f), y + (image.Height / 2f));
            }
            canvas.DrawImage(image, left, y, Sampling);
            if (glowImage is not null)
                canvas.DrawImage(glowImage, left, y, Sampling);
            canvas.Restore();
            left += image.Width;
        }
    }

    /// <summary>
    /// The picture is loaded for this call alone, and the caller disposes it.
    /// </summary>
    private static SvgImage Load(ResourceStore store, string path) => (SvgImage)store.LoadUncached(typeof(SvgImage), path)!;
}
