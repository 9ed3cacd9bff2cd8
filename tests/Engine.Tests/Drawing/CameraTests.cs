/*
 * Checks the camera's mapping between screen and world in both projections, which camera is the
 * main one, and what an orthographic camera shows.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;

namespace Engine.Tests.Drawing;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenAndWorldPointsMapBothWaysAndTheCentreRayMeetsThePlaneUnderTheCamera(bool orthographic)
    {
        using var fixture = new DrawFixture(1080, 1920);
        var camera = fixture.AddCamera();
        using var scope = fixture.Run.Enter();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 50;
        camera.Transform.Position = new Vector3(300, 400, -1000);
        // The depth of 1000 equals the camera's distance from z = 0, so the world point lies on
        // that plane.
        var screen = new Vector3(100, 1500, 1000);
        var world = camera.ScreenToWorldPoint(screen);
        var back = camera.WorldToScreenPoint(world);
        // The 2f is a tolerance in pixels, not a number of decimals.
        Assert.Equal(screen.X, back.X, 2f);
        Assert.Equal(screen.Y, back.Y, 2f);

        var ray = camera.ScreenPointToRay(new Vector2(540, 960));
        // Solves Origin.Z + t * Direction.Z = 0; from the centre pixel the ray must meet that
        // plane at the camera's own x and y.
        var t = -ray.Origin.Z / ray.Direction.Z;
        var hit = ray.GetPoint(t);
        Assert.Equal(300, hit.X, 2f);
        Assert.Equal(400, hit.Y, 2f);
    }

    [Fact]
    public void MainCameraIsTheTaggedOneAndOrthographicViewCoversTheCanvas()
    {
        using var fixture = new DrawFixture(1080, 1920);
        fixture.AddCamera();
        using var scope = fixture.Run.Enter();
        var tagged = new GameObject("Main") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // An untagged camera was added first, so being first must not decide.
        Assert.Same(tagged, Camera.Main);
        // Half the canvas height as size, centred on the canvas: world units are canvas units.
        tagged.OrthographicSize = 960;
        tagged.Transform.Position = new Vector3(960 * tagged.Aspect, 960, -10);
        // Exact equality is possible because the aspect is 1080 / 1920 = 0.5625, which puts the
        // centre at x = 540.
        Assert.Equal(new WorldRect(0, 0, 1080, 1920), tagged.VisibleWorldRect);
        Assert.Equal(1f, tagged.PixelsPerUnit, 3);
    }
}
