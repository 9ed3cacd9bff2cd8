/*
 * Builds one popup when started and lays out its art by hand, with computed positions. A running
 * y, zero at the top of the content and falling as rows are added, passes through Caption and
 * Tray, each of which returns where the next row can begin. Tile and Centre place single pieces by
 * their middle points, while Backgrounds fills the popup alone on the other page. Start does all
 * of the work, and Stop is empty.
 */
using Engine.Hosting;
using Tiles.BoardView.Art;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>
/// A showcase of the board art that has landed, until the board screen exists: every icon on a free tile, a row
/// of covered tiles, and the hand tray plain (with tiles in it) and in its warning look.
/// </summary>
public sealed class BoardArtSheetApp(BoardArtSheetApp.Page page = BoardArtSheetApp.Page.Tiles) : IApp
{
    public enum Page
    {
        Tiles,
        Backgrounds,
    }

    private const int Columns = 7;
    private const float TileScale = 0.9f;
    private const float TrayScale = 0.85f;
    private static readonly SKColor Covered = new(0x8E, 0x86, 0x80);

    public void Start(EngineHost host)
    {
        var canvas = Canvas.CreateScreenCanvas("Board Art Sheet");
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        Kit.Background(canvas.RectTransform);
        var size = new Vector2(1000, page == Page.Tiles ? 1700 : 1380);
        var popup = Kit.Popup(canvas.RectTransform, page == Page.Tiles ? "Board Art" : "Board Backgrounds", size);
        popup.RectTransform.Place(Alignment.Center, size, new Vector2(0, -40));
        popup.Close.GameObject.SetActive(false);
        ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup).SetTrigger(DefaultScreenController.OpenHash);

        var art = BoardArt.ForCurrentRun;
        if (page == Page.Backgrounds)
        {
            Backgrounds(popup.Content, art);
            return;
        }
        var icons = BoardArtCatalogue.Icons.Concat(BoardArtCatalogue.SpecialIcons).ToList();
        var content = popup.Content;
        var y = -20f;
        y = Caption(content, $"{icons.Count} tile icons", y);
        // Size times 100 turns the sprite's own units into canvas units, before the sheet's scale.
        var body = art.TileBody.Size * 100 * TileScale;
        var step = new Vector2(body.X + 4, body.Y + 4);
        var left = -(step.X * (Columns - 1)) / 2;
        for (var i = 0; i < icons.Count; i++)
        {
            // Row and column come from the index, as 9 gives column 2 of row 1; half the body
            // height is taken off because Centre places by the middle and y marks the row's top.
            var at = new Vector2(left + (step.X * (i % Columns)), y - (step.Y * (i / Columns)) - (body.Y / 2));
            Tile(content, art, art.Load(BoardArtCatalogue.IconPath(icons[i])), at, covered: false);
        }
        // Rounds up to whole rows, so 15 icons take (15 + 6) / 7 = 3, then leaves a gap of 16.
        y -= (step.Y * ((icons.Count + Columns - 1) / Columns)) + 16;
        y = Caption(content, "Covered tiles", y);
        // Takes every third icon up to index 18, so the two icon lists together must hold at least
        // 19.
        for (var i = 0; i < Columns; i++)
            Tile(content, art, art.Load(BoardArtCatalogue.IconPath(icons[i * 3])), new Vector2(left + (step.X * i), y - (body.Y / 2)), covered: true);
        y -= step.Y + 16;
        y = Caption(content, "Hand tray, and its warning look", y);
        y = Tray(content, art, y, glow: false, icons);
        Tray(content, art, y - 10, glow: true, icons);
    }

    public void Stop() { }

    /// <summary>The board's backgrounds as framed portrait thumbnails, three over two.</summary>
    private static void Backgrounds(RectTransform content, BoardArt art)
    {
        var names = BoardArtCatalogue.Backgrounds;
        var size = new Vector2(250, 444);
        for (var i = 0; i < names.Count; i++)
        {
            var row = i / 3;
            // Each row is centred by its own count: with five names, row 0 has columns at -290, 0
            // and 290, and row 1 at -145 and 145. The second count is all that is left after the
            // first three, so the layout holds for six names at most.
            var inRow = row == 0 ? Math.Min(3, names.Count) : names.Count - 3;
            var column = i % 3;
            var center = new Vector2((column - ((inRow - 1) / 2f)) * (size.X + 40), -60 - (size.Y / 2) - (row * (size.Y + 130)));
            var frame = Kit.Card(content, names[i]);
            Centre(frame, center, size + new Vector2(24, 24));
            var picture = Kit.Image(frame, "Picture", art.Background(i));
            picture.RectTransform.Stretch(12, 12, 12, 12);
            var title = System.Globalization.CultureInfo.InvariantCulture.TextInfo.ToTitleCase(names[i].Replace('_', ' '));
            Kit.Label(content, title, TextStyles.Subheading with { Size = 36, AutoSize = true }).RectTransform
                .Place(Alignment.Top, new Vector2(size.X + 30, 50), new Vector2(center.X, center.Y - (size.Y / 2) - 24));
        }
    }

    /// <summary>
    /// Takes the top of the caption and returns the top of what follows: 56 for the text and a gap
    /// of 6.
    /// </summary>
    private static float Caption(RectTransform content, string text, float y)
    {
        Kit.Label(content, text, TextStyles.Subheading with { Size = 40 }).RectTransform
            .Place(Alignment.Top, new Vector2(860, 56), new Vector2(0, y));
        return y - 62;
    }

    private static void Tile(RectTransform content, BoardArt art, Sprite icon, Vector2 center, bool covered)
    {
        var body = art.TileBody.Size * 100 * TileScale;
        var tile = Kit.Image(content, icon.Name, art.TileBody);
        Centre(tile.RectTransform, center, body);
        var face = BoardArtCatalogue.TileFace;
        var glyph = Kit.Image(tile.RectTransform, "Icon", icon);
        glyph.RectTransform.AnchorMin = new Vector2(0, 1);
        glyph.RectTransform.AnchorMax = new Vector2(0, 1);
        glyph.RectTransform.SizeDelta = new Vector2(face.Width, face.Height) * TileScale * 0.82f;
        // The face is measured from the body's top left with y going down, so its middle is
        // negated in y for the canvas, where y goes up.
        glyph.RectTransform.AnchoredPosition = new Vector2(face.Left + (face.Width / 2), -(face.Top + (face.Height / 2))) * TileScale;
        if (covered)
        {
            tile.Color = Covered;
            glyph.Color = Covered;
        }
    }

    private static float Tray(RectTransform content, BoardArt art, float y, bool glow, IReadOnlyList<string> icons)
    {
        var bay = art.HandSlot.Size * 100 * TrayScale;
        var left = -(bay.X * (Columns - 1)) / 2;
        for (var i = 0; i < Columns; i++)
        {
            var end = i == 0 || i == Columns - 1;
            var center = new Vector2(left + (bay.X * i), y - (bay.Y / 2));
            var slot = Kit.Image(content, $"Bay {i}", end ? art.HandSlotCap : art.HandSlot);
            Centre(slot.RectTransform, center, bay);
            if (glow)
            {
                var light = Kit.Image(content, $"Glow {i}", end ? art.HandGlowCap : art.HandGlow);
                Centre(light.RectTransform, center, bay);
                if (i == Columns - 1)
                    light.Transform.LocalAngle = 180;
            }
            // The cap art serves both ends; a half turn makes the left one fit the right.
            if (i == Columns - 1)
                slot.Transform.LocalAngle = 180;
            // The plain tray holds four tiles, three of icon 11 and one of icon 12, since i / 3
            // becomes 1 at the fourth; the glowing one holds six of icon 5, one bay short of full.
            if (!glow && i < 4 || glow && i < 6)
                Tile(content, art, art.Load(BoardArtCatalogue.IconPath(icons[glow ? 5 : 11 + (i / 3)])), center + new Vector2(0, 4), covered: false);
        }
        return y - bay.Y;
    }

    /// <summary>
    /// Anchors to the middle of the parent's top edge and pivots at the rect's own middle, so
    /// center counts from that edge and a half turn leaves the piece in place.
    /// </summary>
    private static void Centre(RectTransform rect, Vector2 center, Vector2 size)
    {
        rect.AnchorMin = new Vector2(0.5f, 1);
        rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = center;
    }
}
