using SkiaSharp;
using Tiles.Progression.Map.Themes;

namespace Tiles.Tests.Progression.Map;

public sealed class MapThemesJourneyTests
{
    /// <summary>
    /// Near the end of the first chapter the background of the chapter after those in sight is out of sight, but its look is read with the
    /// map (and those of far chapters are not), so the camera reaching it only spawns its view; the shared gradient
    /// then carries its colour.
    /// </summary>
    [Fact]
    public void The_next_chapters_look_is_read_with_the_map_and_its_colour_reaches_the_gradient_when_it_shows()
    {
        using var rig = MapRig.AtLevel(9, 9);
        var backgrounds = rig.Map.backgroundsContainer!;
        var (models, next, shown) = rig.InRun(() =>
        {
            // The backgrounds run from the top of the saga down; the one just above those in sight comes next.
            var inSight = backgrounds.Views.Keys.ToList();
            return (backgrounds.Models.ToList(), inSight.Min() - 1, inSight);
        });
        Assert.DoesNotContain(next, shown);
        Assert.True(models[next].Theme.IsLookLoaded, "the next chapter's look waits for the camera");
        var far = models.Count(m => m.Theme.IsLookLoaded);
        Assert.True(far <= (2 * BackgroundsContainer.LooksReadAround) + 1, $"{far} of {models.Count} chapters' looks read with the map");

        rig.Do(() =>
        {
            rig.Map.MapCameraController!.SetCameraToPosition(models[next].Position);
        });
        rig.Harness.Step(3);

        var (spawned, pixel) = rig.InRun(() =>
        {
            var texture = backgrounds.GradientTexture!;
            using var pixels = new SKBitmap(new SKImageInfo(texture.Width, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            Assert.True(texture.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
            // The ramp runs from the map's bottom (0) to its top (1).
            var half = rig.Map.Model.Bounds.Extents.Y;
            var middle = (models[next].Position.Y + half) / (2 * half);
            return (backgrounds.Views.ContainsKey(next), pixels.GetPixel((int)MathF.Round(middle * (texture.Width - 1)), 0));
        });
        Assert.True(spawned, "the next chapter's background did not show when the camera reached it");
        Assert.Equal(models[next].ThemeAsset!.MainColor, pixel);
    }
}
