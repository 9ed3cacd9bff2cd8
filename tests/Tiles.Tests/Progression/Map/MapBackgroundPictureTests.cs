using System.Numerics;
using SkiaSharp;
using Tiles.Progression.Map.Themes;

namespace Tiles.Tests.Progression.Map;

/// <summary>A background many screens wide keeps a picture of only the columns the screen can show, and looks the same.</summary>
public sealed class MapBackgroundPictureTests
{
    [Fact]
    public void Backgrounds_cut_to_the_screen_draw_the_same_pixels_as_pictures_of_the_whole_backgrounds()
    {
        using var rig = MapRig.AtLevel(won: 30, unlockShown: 30);
        var h = rig.Harness;
        var centre = new Vector2(h.Options.Width / 2f, h.Options.Height / 2f);
        foreach (var (drag, when) in new[] { (0f, "as opened"), (0.3f, "scrolled down"), (-0.7f, "scrolled up") })
        {
            if (drag != 0)
            {
                h.Drag(centre, centre + new Vector2(0, h.Options.Height * drag), steps: 4);
                h.StepSeconds(1);
            }
            // Both in the same frame, so what animates on the map stands still between them.
            using var whole = Picture(rig, cut: false);
            using var cut = Picture(rig, cut: true);
            Assert.True(rig.InRun(() => rig.Map.GameObject.GetComponentsInChildren<MapGradientRenderer>().Any(r => r.IsActiveAndEnabled && r.Size.X > 2 * h.Options.Width)),
                $"{when}: no background wider than the screen in sight");
            for (var y = 0; y < whole.Height; y++)
            {
                for (var x = 0; x < whole.Width; x++)
                    Assert.True(whole.GetPixel(x, y) == cut.GetPixel(x, y), $"{when}: pixel ({x}, {y}) is {cut.GetPixel(x, y)}, from the whole picture {whole.GetPixel(x, y)}");
            }
        }
    }

    private static SKBitmap Picture(MapRig rig, bool cut)
    {
        rig.Do(() =>
        {
            foreach (var background in rig.Map.GameObject.GetComponentsInChildren<MapGradientRenderer>())
                background.CutToSurface = cut;
            // The map's strips hold the backgrounds as last painted: paint them again.
            rig.Map.MapCameraController!.Camera!.CachedLayers?.Invalidate();
        });
        return rig.Harness.Capture();
    }
}
