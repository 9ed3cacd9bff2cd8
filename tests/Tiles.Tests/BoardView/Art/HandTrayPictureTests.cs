using System.Numerics;
using Engine.Drawing;
using Harness;
using SkiaSharp;
using Tiles.BoardOnly;
using Tiles.Tests.BoardView.Play;

namespace Tiles.Tests.BoardView.Art;

/// <summary>The tray is drawn bay by bay: in every window the bays must join into one unbroken band.</summary>
public sealed class HandTrayPictureTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 700)]
    [InlineData(1080, 1920)]
    [InlineData(777, 1301)]
    public void The_band_above_the_wells_runs_unbroken_across_every_bay(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(12), options: new HarnessOptions { Width = width, Height = height });
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        harness.Step(30);
        // A row through the band between its top rim and the wells (art rows 10 to 20 of 170), from the middle of the
        // left cap to the middle of the right one: the band's colour changes only downwards.
        var (from, to, y) = bot.InRun(() =>
        {
            var slots = bot.App.Hand.Slots.Take(bot.App.Hand.ActiveSlots).ToList();
            var left = Point(slots[0].Graphic, 0.5f, 15f / 170);
            var right = Point(slots[^1].Graphic, 0.5f, 15f / 170);
            return ((int)MathF.Ceiling(MathF.Min(left.X, right.X)), (int)MathF.Floor(MathF.Max(left.X, right.X)), (int)MathF.Round(height - left.Y));
        });
        using var picture = harness.Capture();
        var line = Enumerable.Range(from, to - from + 1).Select(x => picture.GetPixel(x, y)).ToList();
        var typical = line.OrderBy(Brightness).ElementAt(line.Count / 2);
        var seams = line.Select((c, i) => (Column: from + i, Colour: c)).Where(p => Distance(p.Colour, typical) > 40).ToList();
        Assert.True(seams.Count == 0, $"seams across the tray at {width}x{height}, row {y}, band colour {typical}: "
            + string.Join(", ", seams.Select(s => $"x {s.Column} {s.Colour}")));
    }

    /// <summary>A point of a bay's picture, in window pixels (y up), from fractions of its width and height from its top-left.</summary>
    private static Vector3 Point(SpriteRenderer bay, float across, float down)
    {
        var b = bay.LocalBounds;
        var local = new Vector3(b.X + (across * b.Width), b.YMax - (down * b.Height), 0);
        return Camera.Main!.WorldToScreenPoint(bay.Transform.TransformPoint(local));
    }

    private static int Brightness(SKColor c) => c.Red + c.Green + c.Blue;

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
