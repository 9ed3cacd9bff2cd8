/*
 * Checks vector art and its rasters, sliced sprites, meshes, lines, clips, fades, camera stills
 * and culling. Scene tests work at ten pixels per world unit: they step a frame and compare single
 * pixels with positions worked out by hand, and some cast a ray at the same point so that picture
 * and pointers agree. The fixture's pixels count up from the bottom, while a bitmap taken from a
 * still counts down from the top. Small behaviours and a renderer declared here supply the clip,
 * the fade group and a record of draw calls.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class DrawingFeatureTests
{
    /// <summary>
    /// The green band fills the top quarter alone, so art drawn upside down shows.
    /// </summary>
    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
          <rect width="40" height="40" fill="#ff0000"/>
          <rect x="0" y="0" width="40" height="10" fill="#00ff00"/>
        </svg>
        """;

    /// <summary>Clips what lies below it to a world rectangle and hides a part from pointers, as a mask does.</summary>
    private sealed class RectClip : Behaviour, IClipper
    {
        public WorldRect Area { get; set; }

        public bool IsClipping => true;

        /// <summary>
        /// The edges are world units, so the canvas must already map world to screen; an area
        /// ending at x = 5 then cuts at pixel 50.
        /// </summary>
        public void ApplyClip(DrawContext context) => context.Canvas.ClipRect(new SKRect(Area.X, Area.Y, Area.XMax, Area.YMax));

        public bool ContainsWorldPoint(Vector2 worldPoint) => Area.Contains(worldPoint);
    }

    /// <summary>
    /// Fades what lies below it and decides whether pointers can hit it; with the starting values
    /// it does neither harm nor hiding.
    /// </summary>
    private sealed class Group : Behaviour, IRenderGroup
    {
        public float Alpha { get; set; } = 1f;

        public bool BlocksRaycasts { get; set; } = true;

        public bool IgnoreParentGroups => false;
    }

    [Fact]
    public void VectorArtDrawsTheRightWayUpAndIsRasterisedOncePerScale()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        var art = SvgImage.FromText(Badge, "badge");
        using (fixture.Run.Enter())
        {
            var go = new GameObject("badge");
            go.Transform.Position = new Vector3(5, 5, 0);
            // 40 source pixels over 4 world units: 40 screen pixels, scale 1.
            go.AddComponent<SpriteRenderer>().Sprite = new Sprite(art, pixelsPerUnit: 10f);
        }
        fixture.Step(3);
        Assert.Equal(1, art.RasterCount);
        Assert.Equal(SKColors.Lime, fixture.Pixel(50, 66)); // the green band is at the top of the art
        Assert.Equal(SKColors.Red, fixture.Pixel(50, 40));
        // While the size changes, shared rasters are used; once it rests, one of exactly its size.
        var badge = fixture.Run.Scenes.ActiveScene.RootObjects[1].Transform;
        // The first frame at the new scale adds a second raster; resting there adds a third of
        // exactly 42 pixels.
        Scale(1.05f);
        Assert.Equal(2, art.RasterCount);
        fixture.Step(3);
        Assert.Equal(3, art.RasterCount);
        // At scale 1 the first raster fits again, so the count must stay at three.
        Scale(1.0f);
        fixture.Step(3);
        Assert.Equal(3, art.RasterCount);
        Assert.Equal(SKColors.Lime, fixture.Pixel(50, 66));

        // Steps a single frame after the change, so the caller can look at the count before the
        // size has come to rest.
        void Scale(float factor)
        {
            using (fixture.Run.Enter())
                badge.LocalScale = new Vector3(factor, factor, 1);
            fixture.Step();
        }
    }

    [Theory]
    [InlineData(0.35f, 4.74f)]
    [InlineData(0.25f, 6.5f)]
    [InlineData(0.5f, 5f)]
    public void VectorPiecesLaidEdgeToEdgeMeetOnWholePixelsWithNoSeam(float start, float width)
    {
        using var fixture = new DrawFixture(200, 100);
        fixture.AddCamera(SKColors.Black);
        var art = SvgImage.FromText("""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100"><rect width="100" height="100" fill="#ffffff"/></svg>""", "piece");
        using (fixture.Run.Enter())
        {
            // With start 0.35 and width 4.74 the edges fall at pixels 3.5, 50.9, 98.3 and 145.7.
            // Neighbours thus meet inside a pixel column, where blending two partly covered edges
            // would let the black background through.
            for (var i = 0; i < 3; i++)
            {
                var go = new GameObject($"piece {i}");
                go.Transform.Position = new Vector3(start + (width * (i + 0.5f)), 5, 0);
                // The middle one is turned half round, as the far end of a row of bays is.
                if (i == 1)
                    go.Transform.LocalAngle = 180;
                go.AddComponent<SpriteRenderer>().Sprite = new Sprite(art, pixelsPerUnit: 100f / width);
            }
        }
        fixture.Step(3);
        // The outer ends may be partly covered and are left out: edges at 3.5 and 145.7 give
        // columns 4 to 144.
        var from = (int)MathF.Ceiling(start * 10);
        var to = (int)MathF.Floor((start + (3 * width)) * 10) - 1;
        var broken = Enumerable.Range(from, to - from + 1).Where(x => fixture.Pixel(x, 50) != SKColors.White).ToList();
        Assert.True(broken.Count == 0, "columns not fully covered: " + string.Join(", ", broken.Select(x => $"{x} {fixture.Pixel(x, 50)}")));
    }

    [Fact]
    public void SlicedSpritesKeepTheirBordersWhileTheMiddleStretches()
    {
        using var bitmap = new SKBitmap(12, 12);
        bitmap.Erase(SKColors.Red);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawRect(new SKRect(4, 4, 8, 8), new SKPaint { Color = SKColors.Lime });
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        using (fixture.Run.Enter())
        {
            var go = new GameObject("panel");
            go.Transform.Position = new Vector3(5, 5, 0);
            var renderer = go.AddComponent<SpriteRenderer>();
            // Four source pixels per unit: the 4-pixel border is one unit (10 screen pixels) at any size.
            renderer.Sprite = new Sprite(new RasterImage(SKImage.FromBitmap(bitmap)), pixelsPerUnit: 4f, border: new SpriteBorder(4, 4, 4, 4));
            renderer.DrawMode = SpriteDrawMode.Sliced;
            renderer.Size = new Vector2(8, 4);
        }
        fixture.Step();
        // The panel spans pixels 10..90 by 30..70.
        Assert.Equal(SKColors.Red, fixture.Pixel(14, 50));
        // The left border ends at pixel 20. Stretching the whole 12-pixel image over 80 pixels
        // would widen it to about 27, up to pixel 37, and turn this point red.
        Assert.Equal(SKColors.Lime, fixture.Pixel(24, 50));
        Assert.Equal(SKColors.Lime, fixture.Pixel(76, 50));
        Assert.Equal(SKColors.Red, fixture.Pixel(86, 50));
        Assert.Equal(SKColors.Red, fixture.Pixel(50, 34));
        Assert.Equal(SKColors.Lime, fixture.Pixel(50, 50));
    }

    [Fact]
    public void BrokenVectorArtIsReportedByName()
    {
        var error = Assert.Throws<InvalidDataException>(() => SvgImage.FromText("<svg><rect", "icons/apple"));
        Assert.Contains("icons/apple", error.Message);
    }

    [Fact]
    public void ColouredMeshFillsItsTrianglesAndIsHitInsideThem()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        using (fixture.Run.Enter())
        {
            var go = new GameObject("mesh");
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.RaycastTarget = true;
            var mesh = renderer.Mesh;
            // A right triangle over world (2,2)-(8,2)-(2,8).
            mesh.AddVertex(new Vector3(2, 2, 0), SKColors.Yellow, Vector2.Zero);
            mesh.AddVertex(new Vector3(8, 2, 0), SKColors.Yellow, Vector2.UnitX);
            mesh.AddVertex(new Vector3(2, 8, 0), SKColors.Yellow, Vector2.UnitY);
            mesh.AddTriangle(0, 1, 2);
        }
        fixture.Step();
        Assert.Equal(SKColors.Yellow, fixture.Pixel(30, 30));
        // (7, 7) lies beyond the slanted edge x + y = 10 but within the mesh's bounding box, so a
        // check of the box alone would fail here and in the raycast below.
        Assert.Equal(SKColors.Black, fixture.Pixel(70, 70));
        using (fixture.Run.Enter())
        {
            Assert.Equal("mesh", fixture.Input.Raycast(new Vector2(30, 30))?.Name);
            Assert.Null(fixture.Input.Raycast(new Vector2(70, 70)));
        }
    }

    [Fact]
    public void LinesAreStrokedBetweenTheirPoints()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        using (fixture.Run.Enter())
        {
            var line = new GameObject("line").AddComponent<LineRenderer>();
            line.SetPositions([new Vector3(1, 2, 0), new Vector3(9, 2, 0), new Vector3(9, 12, 0)]);
            line.StartWidth = line.EndWidth = 1f;
            line.StartColor = line.EndColor = SKColors.Yellow;
        }
        fixture.Step();
        Assert.Equal(SKColors.Yellow, fixture.Pixel(50, 20));
        Assert.Equal(SKColors.Yellow, fixture.Pixel(90, 70));
        // This point lies inside the triangle that the three points form, so a path filled instead
        // of stroked would colour it.
        Assert.Equal(SKColors.Black, fixture.Pixel(50, 60));
    }

    [Fact]
    public void ClippersCutDrawingAndPointersAndGroupsFadeAndLetPointersThrough()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        var behind = fixture.AddSquare("behind", SKColors.Blue, new Vector2(5, 15), 4);
        Transform clipRoot;
        Group group;
        using (fixture.Run.Enter())
        {
            var mask = new GameObject("mask");
            mask.AddComponent<RectClip>().Area = new WorldRect(0, 0, 5, 10);
            clipRoot = mask.Transform;
            var fade = new GameObject("fade");
            group = fade.AddComponent<Group>();
            behind.Transform.SetParent(fade.Transform);
        }
        fixture.AddSquare("clipped", SKColors.Red, new Vector2(5, 5), 4, parent: clipRoot);
        using (fixture.Run.Enter())
            group.Alpha = 0.5f;
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(40, 50));
        Assert.Equal(SKColors.Black, fixture.Pixel(60, 50)); // cut off by the clip
        var faded = fixture.Pixel(50, 150);
        // Half of 255 is 127.5; the range leaves room for rounding.
        Assert.InRange(faded.Blue, 120, 135);
        using (fixture.Run.Enter())
        {
            Assert.Equal("clipped", fixture.Input.Raycast(new Vector2(40, 50))?.Name);
            Assert.Null(fixture.Input.Raycast(new Vector2(60, 50)));
            // Fading alone must not let pointers through; that is up to BlocksRaycasts.
            Assert.Equal("behind", fixture.Input.Raycast(new Vector2(50, 150))?.Name);
            group.BlocksRaycasts = false;
        }
        fixture.Step();
        using (fixture.Run.Enter())
            Assert.Null(fixture.Input.Raycast(new Vector2(50, 150)));
    }

    [Fact]
    public void CameraStillRendersAtItsOwnSizeAndBlursWithoutLosingItsEdges()
    {
        using var fixture = new DrawFixture();
        var camera = RedSquareOnBlue(fixture);
        // Integer division turns 12.5 into 12, so the still is 12 by 25.
        using var still = fixture.Draw.RenderCamera(camera, 100 / 8, 200 / 8);
        Assert.Equal((12, 25), (still.Width, still.Height));
        using var blurred = ImageEffects.Blur(still, 2f);
        using var bitmap = SKBitmap.FromImage(blurred);
        var corner = bitmap.GetPixel(0, 0);
        var middle = bitmap.GetPixel(6, 12);
        // A blur that took in transparent pixels from beyond the image would lower the corner's
        // alpha, so 255 shows that the edges are kept.
        Assert.True(corner.Blue > 200 && corner.Alpha == 255);
        // The square is about five pixels wide at this size, so blue bleeds into its middle and
        // the limits are loose.
        Assert.True(middle.Red > 100 && middle.Blue < 200);
    }

    [Fact]
    public void ACameraStillDrawnInBandsHasThePixelsOfOneDrawnAtOnce()
    {
        using var fixture = new DrawFixture();
        var camera = RedSquareOnBlue(fixture);
        using var whole = fixture.Draw.RenderCamera(camera, 100 / 4, 200 / 4);
        using var banded = fixture.Draw.BeginCameraStill(camera, 100 / 4, 200 / 4, bands: 3);
        // DrawNext must return true twice and then false, so counting from 1 gives the three
        // bands.
        var drawn = 1;
        while (banded.DrawNext())
        {
            // Ordinary frames run between the bands and must leave no trace in the still.
            fixture.Step();
            drawn++;
        }
        Assert.Equal(3, drawn);
        using var still = banded.Finish();
        using var a = SKBitmap.FromImage(whole);
        using var b = SKBitmap.FromImage(still);
        Assert.Equal(a.Pixels, b.Pixels);
        // Both colours must occur, or two equally blank stills would pass as the same.
        Assert.Contains(SKColors.Red, b.Pixels);
        Assert.Contains(SKColors.Blue, b.Pixels);
    }

    /// <summary>
    /// Centres the square in the view of 10 by 20 units and draws one frame before a still is
    /// taken, so a still has a red middle and blue corners.
    /// </summary>
    private static Camera RedSquareOnBlue(DrawFixture fixture)
    {
        var camera = fixture.AddCamera(SKColors.Blue);
        fixture.AddSquare("red", SKColors.Red, new Vector2(5, 10), 4);
        fixture.Step();
        return camera;
    }

    [Fact]
    public void OnlyTheCameraStillIsDrawnAsAStill()
    {
        using var fixture = new DrawFixture();
        var camera = fixture.AddCamera();
        StillWatch watch;
        using (fixture.Run.Enter())
            watch = new GameObject("Watch").AddComponent<StillWatch>();
        fixture.Step();
        // The step in the body runs while the still exists, which must not make an ordinary frame
        // count as one.
        using (fixture.Draw.RenderCamera(camera, 100 / 8, 200 / 8))
            fixture.Step();
        Assert.Equal([false, true, false], watch.Seen);
    }

    /// <summary>
    /// Paints nothing and records for each draw call whether the context is that of a still.
    /// </summary>
    private sealed class StillWatch : Renderer
    {
        public List<bool> Seen { get; } = [];

        public override void Draw(DrawContext context) => Seen.Add(context.Still);
    }

    [Fact]
    public void CullingReportsSpheresEnteringAndLeavingViewWithNoTarget()
    {
        using var fixture = new DrawFixture();
        fixture.Draw.Target = null;
        var camera = fixture.AddCamera();
        var events = new List<CullingGroupEvent>();
        // The view covers x from 0 to 10, so the first sphere is inside and the second, at 50,
        // outside.
        BoundingSphere[] spheres = [new(new Vector3(5, 5, 0), 1), new(new Vector3(50, 5, 0), 1)];
        using (fixture.Run.Enter())
        {
            var group = new CullingGroup { TargetCamera = camera };
            group.SetBoundingSpheres(spheres);
            group.StateChanged += events.Add;
        }
        fixture.Step();
        // The values are the index, visible now and visible before. A sphere that starts out of
        // view raises no event.
        Assert.Equal([new CullingGroupEvent(0, true, false)], events);
        using (fixture.Run.Enter())
            camera.Transform.Position = new Vector3(50, 10, -10);
        fixture.Step();
        // The list still holds the first event; moving the view to x from 45 to 55 adds sphere 0
        // leaving, then sphere 1 entering.
        Assert.Equal([new(0, true, false), new(0, false, true), new(1, true, false)], events);
    }
}
