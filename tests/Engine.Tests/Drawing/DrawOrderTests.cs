/*
 * Checks that the order in which renderers are painted agrees with the order in which pointers
 * find them. Tests place coloured squares through the fixture, step a frame, then read pixels and
 * cast rays at points chosen inside one square or where several overlap. After a change a step
 * must follow before the pixels show it. Sorting order, depth, hierarchy order, screen overlays
 * and hidden renderers each have their cases.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class DrawOrderTests
{
    /// <summary>
    /// A bare sorting group with settable properties, a screen overlay unless told otherwise, so
    /// that overlay sorting can be tested by itself.
    /// </summary>
    private sealed class OverlayCanvas : Behaviour, ISortingGroup
    {
        public int SortingLayer { get; set; }

        public int SortingOrder { get; set; }

        public bool OverrideSorting { get; set; }

        public bool IsScreenOverlay { get; set; } = true;
    }

    [Fact]
    public void RasterFrameShowsCameraBackgroundAndSpriteAtItsWorldPlace()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Blue);
        // World (5,5) is pixel (50,50) at ten pixels per unit; the square spans pixels 30..70.
        fixture.AddSquare("red", SKColors.Red, new Vector2(5, 5), 4);
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(50, 50));
        Assert.Equal(SKColors.Red, fixture.Pixel(32, 68));
        // On a screen 200 high this point mirrors (50, 50), so an image drawn upside down would
        // show red here.
        Assert.Equal(SKColors.Blue, fixture.Pixel(50, 150));
        Assert.Equal(SKColors.Blue, fixture.Pixel(25, 50));
    }

    [Theory]
    [InlineData(0, 1, "green")]
    [InlineData(1, 0, "red")]
    [InlineData(0, 0, "green")] // equal orders keep hierarchy order: the later object is on top
    public void WhatIsDrawnOnTopIsWhatTheHitTestFinds(int redOrder, int greenOrder, string expected)
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera();
        fixture.AddSquare("red", SKColors.Red, new Vector2(5, 5), 4, redOrder);
        fixture.AddSquare("green", SKColors.Lime, new Vector2(6, 6), 4, greenOrder);
        fixture.Step();
        using (fixture.Run.Enter())
        {
            // Red covers pixels 30 to 70 and green 40 to 80 on both axes, so (55, 55) lies in both
            // and shows which one wins.
            var hit = fixture.Input.Raycast(new Vector2(55, 55));
            Assert.Equal(expected, hit?.Name);
        }
        Assert.Equal(expected == "red" ? SKColors.Red : SKColors.Lime, fixture.Pixel(55, 55));
    }

    [Fact]
    public void AnOrderKeptFromTheLastFrameFollowsEveryChangeOfKeyOrDepth()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera();
        var red = fixture.AddSquare("red", SKColors.Red, new Vector2(5, 5), 4);
        var green = fixture.AddSquare("green", SKColors.Lime, new Vector2(6, 6), 4);
        // The second frame has nothing changed, so an order kept from the first can be in use
        // before the keys change.
        fixture.Step(2);
        Assert.Equal(SKColors.Lime, fixture.Pixel(55, 55));
        red.SortingOrder = 1;
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(55, 55));
        // Another unchanged frame must not bring back the older order.
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(55, 55));
        // With equal orders green would win as the later object; moving it to z = 1, farther from
        // the camera at -10, must leave red on top.
        red.SortingOrder = 0;
        using (fixture.Run.Enter())
            green.Transform.Position = new Vector3(6, 6, 1);
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(55, 55));
        using (fixture.Run.Enter())
            green.GameObject.SetActive(false);
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(62, 62));
        // Of the two squares, green alone covered (75, 75), so black shows that it is gone.
        Assert.Equal(SKColors.Black, fixture.Pixel(75, 75));
    }

    [Fact]
    public void AtEqualOrderTheNearerRendererIsOnTop()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera();
        var near = fixture.AddSquare("near", SKColors.Red, new Vector2(5, 5), 4);
        fixture.AddSquare("far", SKColors.Lime, new Vector2(6, 6), 4);
        // Near was added first, so hierarchy order alone would put it below. Its z of -8000 is far
        // past the camera's own -10, yet it must still be drawn and hit.
        using (fixture.Run.Enter())
            near.Transform.Position = new Vector3(5, 5, -8000);
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(55, 55));
        using (fixture.Run.Enter())
            Assert.Equal("near", fixture.Input.Raycast(new Vector2(55, 55))?.Name);
    }

    [Fact]
    public void OverlayGroupDrawsOverTheWorldAndKeepsHierarchyOrderInside()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera();
        // Order 100 is above the canvas's 0, so the overlay can come out on top just by being an
        // overlay.
        fixture.AddSquare("world", SKColors.Red, new Vector2(5, 5), 4, order: 100);
        Transform canvas;
        using (fixture.Run.Enter())
        {
            var root = new GameObject("canvas");
            root.AddComponent<OverlayCanvas>();
            canvas = root.Transform;
        }
        // Overlay units are screen pixels: a 20 px square at (50, 50), children ordered by hierarchy, not order.
        fixture.AddSquare("back", SKColors.Yellow, new Vector2(50, 50), 20, order: 50, parent: canvas);
        // Back spans 40 to 60, front 45 to 65 and world 30 to 70, so the points 56, 42 and 35 each
        // have a different square on top.
        fixture.AddSquare("front", SKColors.Lime, new Vector2(55, 55), 20, order: -50, parent: canvas);
        fixture.Step();
        Assert.Equal(SKColors.Lime, fixture.Pixel(56, 56));
        Assert.Equal(SKColors.Yellow, fixture.Pixel(42, 42));
        Assert.Equal(SKColors.Red, fixture.Pixel(35, 35));
        using (fixture.Run.Enter())
        {
            Assert.Equal("front", fixture.Input.Raycast(new Vector2(56, 56))?.Name);
            Assert.Equal("back", fixture.Input.Raycast(new Vector2(42, 42))?.Name);
            Assert.Equal("world", fixture.Input.Raycast(new Vector2(35, 35))?.Name);
            // Switching the canvas off hides what it holds.
            canvas.GameObject.GetComponent<OverlayCanvas>()!.Enabled = false;
        }
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(56, 56));
    }

    [Fact]
    public void InactiveAndDisabledRenderersAreNeitherDrawnNorHit()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Blue);
        var hidden = fixture.AddSquare("hidden", SKColors.Red, new Vector2(5, 5), 4);
        var off = fixture.AddSquare("off", SKColors.Lime, new Vector2(5, 15), 4);
        using (fixture.Run.Enter())
        {
            // One square has its whole object switched off, the other just its renderer; they lie
            // apart so that each is checked against the background.
            hidden.GameObject.SetActive(false);
            off.Enabled = false;
        }
        fixture.Step();
        Assert.Equal(SKColors.Blue, fixture.Pixel(50, 50));
        Assert.Equal(SKColors.Blue, fixture.Pixel(50, 150));
        using (fixture.Run.Enter())
        {
            Assert.Null(fixture.Input.Raycast(new Vector2(50, 50)));
            // Scaled to nothing (a popup about to grow in) is not there to be hit either.
            off.Enabled = true;
            // The renderer is enabled again, so a miss can now come from the zero scale alone.
            off.Transform.LocalScale = Vector3.Zero;
        }
        fixture.Step();
        using (fixture.Run.Enter())
            Assert.Null(fixture.Input.Raycast(new Vector2(50, 150)));
    }
}
