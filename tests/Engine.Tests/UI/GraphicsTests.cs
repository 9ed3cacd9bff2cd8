/*
 * Runs graphics through whole frames into a raster target and checks the pixels, pointer hits and
 * damage that result. Scene sets up a 200 by 200 canvas whose units equal pixels, Square puts an
 * image in its middle, and At reads a pixel using the UI's upward y. The nested mesh effects
 * recolour vertices, count calls or run a callback during a rebuild. A change to an effect's own
 * property reaches the screen only after SetVerticesDirty and another Step.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class GraphicsTests
{
    /// <summary>Paints the top edge red and the bottom edge blue, and can name a vertex past the mesh.</summary>
    private sealed class TopRed : BaseMeshEffect
    {
        public bool Broken { get; set; }

        public override void ModifyMesh(VertexHelper vh)
        {
            var vertex = default(UIVertex);
            for (var i = 0; i < vh.CurrentVertCount; i++)
            {
                vh.PopulateUIVertex(ref vertex, i);
                // The comparison is strict so that vertices at height 0 count as the bottom edge.
                vertex.Color = vertex.Position.Y > 0 ? SKColors.Red : SKColors.Blue;
                vh.SetUIVertex(vertex, i);
            }
            // Valid indices end at CurrentVertCount - 1, so the third corner points at no vertex.
            if (Broken)
                vh.AddTriangle(0, 1, vh.CurrentVertCount + 5);
        }
    }

    /// <summary>Counts its calls, and runs whatever the test gives it while the mesh is being modified.</summary>
    private sealed class Probe : BaseMeshEffect
    {
        public int Calls { get; private set; }

        public Action? During { get; set; }

        public override void ModifyMesh(VertexHelper vh)
        {
            Calls++;
            During?.Invoke();
        }
    }

    /// <summary>Paints every vertex one colour.</summary>
    private sealed class Paint : BaseMeshEffect
    {
        public SKColor Color { get; set; } = SKColors.Orange;

        public override void ModifyMesh(VertexHelper vh)
        {
            var vertex = default(UIVertex);
            for (var i = 0; i < vh.CurrentVertCount; i++)
            {
                vh.PopulateUIVertex(ref vertex, i);
                vertex.Color = Color;
                vh.SetUIVertex(vertex, i);
            }
        }
    }

    /// <summary>
    /// Constant pixel size keeps one canvas unit equal to one pixel, so tests can use the same
    /// numbers for placing and for reading. The caller disposes both results.
    /// </summary>
    private static (UITestScope Ui, RasterTarget Target) Scene()
    {
        var ui = new UITestScope(200, 200);
        ui.Canvas.GetComponent<CanvasScaler>()!.Mode = ScaleMode.ConstantPixelSize;
        var target = new RasterTarget(200, 200);
        ui.Draw.Target = target;
        return (ui, target);
    }

    /// <summary>
    /// UI y grows upward and bitmap rows grow downward, hence the flip: in a target 200 high, y 146
    /// reads row 53.
    /// </summary>
    private static SKColor At(RasterTarget target, int x, int y) => target.GetPixel(x, target.Height - 1 - y);

    /// <summary>
    /// The square covers 50 to 150 on both axes, with its centre at (100, 100). The sprite is plain
    /// white so that the image's colour comes out unchanged.
    /// </summary>
    private static Image Square(UITestScope ui, SKColor color)
    {
        var image = UITestScope.Child(ui.Root, "square").Place(Alignment.BottomLeft, new Vector2(100, 100), new Vector2(50, 50)).GameObject.AddComponent<Image>();
        image.Sprite = new Sprite(RasterImage.Solid(SKColors.White, 8, 8), pixelsPerUnit: 8);
        image.Color = color;
        return image;
    }

    [Fact]
    public void FilledImagesShowOnlyTheirShareAndTakePointersThereOnly()
    {
        var (ui, target) = Scene();
        using var _ = ui;
        using var __ = target;
        var image = Square(ui, SKColors.Green);
        image.Type = ImageType.Filled;
        image.FillAmount = 0.5f;
        ui.Step();
        // Half of the square is x 50 to 100, so 70 is filled and 130 is not.
        Assert.Equal(SKColors.Green, At(target, 70, 100));
        Assert.NotEqual(SKColors.Green, At(target, 130, 100));

        // A quarter pie from the top, clockwise: the top-right quarter.
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Third;
        image.FillAmount = 0.25f;
        ui.Step();
        // The quarter spans 100 to 150 on both axes; the three points probe it and two of its
        // neighbours.
        Assert.Equal(SKColors.Green, At(target, 125, 125));
        Assert.NotEqual(SKColors.Green, At(target, 75, 125));
        Assert.NotEqual(SKColors.Green, At(target, 125, 75));
        Assert.True(image.HitTest(new Vector2(125, 125)));
        Assert.False(image.HitTest(new Vector2(75, 75)));
    }

    [Theory]
    // whether the graphic rebuilt midway lives in another run or in this one
    [InlineData(true)]
    [InlineData(false)]
    public void AGraphicRebuiltWhileAModifierRunsLeavesTheOtherModifiersOfTheFirstWhole(bool inAnotherRun)
    {
        // The other scope is created first so that the run of ui is the one entered last. Disposal
        // goes in reverse, which keeps the entered scopes nested.
        using var other = new UITestScope(200, 200);
        var inOther = Square(other, SKColors.White);
        var otherProbe = inOther.GameObject.AddComponent<Probe>();
        using var ui = new UITestScope(200, 200);
        var nested = inAnotherRun ? inOther : Square(ui, SKColors.White);
        var nestedProbe = inAnotherRun ? otherProbe : nested.GameObject.AddComponent<Probe>();
        var image = Square(ui, SKColors.White);
        // This probe is added before last, so the nested rebuild happens while last is still
        // waiting for its turn. The run that owns the nested graphic is entered around the
        // rebuild.
        image.GameObject.AddComponent<Probe>().During = () =>
        {
            using var _ = (inAnotherRun ? other.Run : ui.Run).Enter();
            nested.RebuildMesh();
        };
        var last = image.GameObject.AddComponent<Probe>();

        image.RebuildMesh();
        // No frame is stepped, so the counts come from the direct rebuilds alone. If the nested
        // rebuild disturbed the outer list of modifiers, last could be skipped or called twice.
        Assert.Equal((1, 1), (last.Calls, nestedProbe.Calls));
    }

    [Fact]
    public void MeshModifiersRecolourTheMeshAndABadIndexDrawsNothingRatherThanFailing()
    {
        var (ui, target) = Scene();
        using var _ = ui;
        using var __ = target;
        var image = Square(ui, SKColors.White);
        var effect = image.GameObject.AddComponent<TopRed>();
        ui.Step();
        // Both samples lie 4 pixels inside an edge. Colours blend between the edges, so the checks
        // use thresholds rather than exact colours.
        var top = At(target, 100, 146);
        var bottom = At(target, 100, 54);
        Assert.True(top.Red > 200 && top.Blue < 60, $"top is {top}");
        Assert.True(bottom.Blue > 200 && bottom.Red < 60, $"bottom is {bottom}");

        effect.Broken = true;
        image.SetVerticesDirty();
        // Step also asserts that no error was logged, so the bad index must be dropped without
        // one.
        ui.Step();
        Assert.NotEqual(SKColors.Red, At(target, 100, 146));
    }

    [Fact]
    public void RectMasksClipDrawingAndPointersToTheirRect()
    {
        var (ui, target) = Scene();
        using var _ = ui;
        using var __ = target;
        // The mask covers x 0 to 60 and the square starts at 50, which leaves a visible strip 10
        // wide. The samples at 55 and 65 fall on either side of its edge.
        var mask = UITestScope.Child(ui.Root, "mask").Place(Alignment.BottomLeft, new Vector2(60, 200), Vector2.Zero);
        mask.GameObject.AddComponent<RectMask>();
        var image = Square(ui, SKColors.Yellow);
        image.Transform.SetParent(mask, true);
        ui.Step();
        Assert.Equal(SKColors.Yellow, At(target, 55, 100));
        Assert.NotEqual(SKColors.Yellow, At(target, 65, 100));
        Assert.Equal(image.GameObject, ui.Input.Raycast(new Vector2(55, 100)));
        Assert.Null(ui.Input.Raycast(new Vector2(65, 100)));
    }

    [Fact]
    public void AGraphicDrawnThroughItsMeshDamagesOnlyWhereItsMeshLiesAndNothingAtRest()
    {
        var (ui, target) = Scene();
        using var _ = ui;
        using var __ = target;
        ui.Draw.TargetKeepsFrames = true;
        var image = Square(ui, SKColors.White);
        var paint = image.GameObject.AddComponent<Paint>();
        // The first frame draws the square. Nothing changes before the second, so its damage must
        // be empty while the orange pixels remain in the target.
        ui.Step(2);
        Assert.True(ui.Draw.Damage.IsEmpty);
        Assert.Equal(SKColors.Orange, At(target, 125, 125));

        paint.Color = SKColors.Purple;
        image.SetVerticesDirty();
        ui.Step();
        var rect = Assert.Single(ui.Draw.Damage.Rects);
        // The square is a hundred pixels a side; what is damaged is it and the margin of its edges.
        Assert.InRange(rect.Width, 100, 110);
        Assert.InRange(rect.Height, 100, 110);
        Assert.Equal(SKColors.Purple, At(target, 125, 125));
    }
}
