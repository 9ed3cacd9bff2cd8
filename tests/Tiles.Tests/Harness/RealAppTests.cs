/*
 * Boots the showcase app without a window, clicks its one switched-off toggle and checks that the
 * screenshot holds a real picture.
 */
using Engine.UI.Widgets;
using Harness;

namespace Tiles.Tests.Harness;

public sealed class RealAppTests
{
    [Fact]
    public void TheProgramsAppBootsWithoutAWindowAndAnswersTouch()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Showcase.KitShowcaseApp());
        harness.WaitForText("Level 24");
        Assert.Contains("Play", harness.VisibleTexts());

        // Single throws unless exactly one toggle is off.
        var music = harness.FindAll<Toggle>().Single(t => !t.IsOn);
        harness.Click(music.GameObject);
        harness.Step(30);
        Assert.True(music.IsOn);

        var path = Path.Combine(harness.DataDirectory, "kit.png");
        harness.Screenshot(path);
        using var shot = SkiaSharp.SKBitmap.Decode(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        var colours = new HashSet<SkiaSharp.SKColor>();
        // Every 40th pixel gives 14 by 24, or 336 samples; a blank or flat sheet could not show
        // more than 20 colours.
        for (var y = 0; y < shot.Height; y += 40)
        {
            for (var x = 0; x < shot.Width; x += 40)
                colours.Add(shot.GetPixel(x, y));
        }
        Assert.True(colours.Count > 20, $"only {colours.Count} colours: the sheet was not drawn");
    }
}
