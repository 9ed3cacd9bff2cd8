/*
 * Checks how the screen canvas scales to its window and how anchors, pivots and offsets turn into
 * rectangles. The placement tests change properties and read the results straight back with no
 * layout pass between, so a parent's change must show in its children at once. Coordinates start
 * at the bottom left with y growing upward.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectTransformTests
{
    [Theory]
    [InlineData(1080, 1920, 0.5f, 1f)]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(1920, 1080, 0f, 1.7777778f)]
    [InlineData(1920, 1080, 1f, 0.5625f)]
    public void ScreenCanvasScalesTheDesignCanvasToTheWindow(float width, float height, float match, float expected)
    {
        // The expected scale is the width ratio at match 0 and the height ratio at match 1: for
        // 1920 by 1080 these are 1920 / 1080 = 1.7778 and 1080 / 1920 = 0.5625.
        using var ui = new UITestScope(width, height);
        ui.Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        // The scope ran its own pass before the match was set, so another is needed.
        ui.Layout();
        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(width, ui.Root.Width * expected, 1);
        Assert.Equal(height, ui.Root.Height * expected, 1);
        Assert.Equal(new Rect(0, 0, width, height), Round(ui.Root.WorldRect));
    }

    [Fact]
    public void AnchorsPivotsAndOffsetsPlaceRectsInTheirParent()
    {
        using var ui = new UITestScope();
        var panel = UITestScope.Child(ui.Root, "panel").Stretch(left: 40, right: 60, top: 100, bottom: 20);
        Assert.Equal(new Rect(40, 20, 980, 1800), Round(panel.WorldRect));

        var badge = UITestScope.Child(panel, "badge").Place(Alignment.TopRight, new Vector2(80, 50), new Vector2(-10, -10));
        // The panel's top right corner is (1020, 1820); moving in by 10 and taking off 80 by 50
        // gives (930, 1760).
        Assert.Equal(new Rect(930, 1760, 80, 50), Round(badge.WorldRect));

        // A centred child keeps its anchored position when the parent grows; a stretched one grows with it.
        var centred = UITestScope.Child(panel, "centred").Place(Alignment.Center, new Vector2(100, 100), new Vector2(5, 0));
        var bar = UITestScope.Child(panel, "bar");
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        bar.SizeDelta = new Vector2(-20, 30);
        panel.OffsetMax = new Vector2(-60, 0);
        Assert.Equal(new Rect(40, 20, 980, 1900), Round(panel.WorldRect));
        Assert.Equal(new Vector2(5, 0), centred.AnchoredPosition);
        Assert.Equal(new Rect(485, 920, 100, 100), Round(centred.WorldRect));
        // SizeDelta adds to the anchored span, 980 - 20 = 960. The bar is centred on the panel's
        // bottom edge at 20, so it starts at 5.
        Assert.Equal(new Rect(50, 5, 960, 30), Round(bar.WorldRect));
        Assert.Equal(new Rect(930, 1860, 80, 50), Round(badge.WorldRect));
    }

    [Fact]
    public void OffsetsRoundTripWithPivotAndSize()
    {
        using var ui = new UITestScope();
        var rect = UITestScope.Child(ui.Root, "r");
        rect.Pivot = new Vector2(0.25f, 0.75f);
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(110, 220);
        Assert.Equal(new Vector2(100, 200), rect.SizeDelta);
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(110, 220), rect.OffsetMax);
        // The anchored position is where the pivot lies: 10 + 0.25 * 100 and 20 + 0.75 * 200.
        Assert.Equal(new Vector2(35, 170), rect.AnchoredPosition);
    }

    /// <summary>
    /// Rounds away float error so that rectangles can be compared exactly.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
