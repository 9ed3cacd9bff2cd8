using Engine.Particles;
using Engine.Tests.UI;
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.Particles;

public sealed class ParticlesOnCanvasTests
{
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void ASystemUnderACanvasDrawsInCanvasUnitsAndFadesWithItsGroup(float groupAlpha, bool visible)
    {
        using var ui = new UITestScope(216, 384);
        var holder = UITestScope.Child(ui.Root, "holder");
        holder.GameObject.AddComponent<CanvasGroup>().Alpha = groupAlpha;
        var fx = UITestScope.Child(holder, "fx");
        fx.GameObject.SetActive(false);
        var system = fx.GameObject.AddComponent<ParticleSystem>();
        system.Seed = 3;
        system.Shape.Kind = ParticleShapeKind.Point;
        system.StartSpeed = 0f;
        system.StartSize = 200f;
        system.Look = ParticleLook.Circle;
        system.StartColor = SKColors.DeepSkyBlue;
        system.Bursts.Add(new ParticleBurst(0f, 3));
        fx.GameObject.SetActive(true);
        ui.Layout();
        ui.Step(2);

        using var surface = SKSurface.Create(new SKImageInfo(216, 384));
        surface.Canvas.Clear(SKColors.Black);
        ui.Draw.Render(surface.Canvas, 216, 384);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();

        var centre = pixels.GetPixelColor(108, 192);
        Assert.Equal(visible, centre.Blue > 100);
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(108, 192 + 40));
    }
}
