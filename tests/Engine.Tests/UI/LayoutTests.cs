/*
 * Checks the rectangles and preferred sizes that layout groups, a size fitter, a grid and labels
 * produce. Each test builds a small tree under the canvas root, calls ui.Layout to run a pass
 * without stepping a frame, and then reads WorldRect or the preferred sizes. The canvas is 1080 by
 * 1920 units with y growing upward, so expected positions at the top are written as 1920 minus a
 * height.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The default flexible width of -1 takes no share of surplus space, as "a" shows in the row
    /// test.
    /// </summary>
    private static RectTransform Sized(RectTransform parent, string name, float w, float h, float flexW = -1)
    {
        var rect = UITestScope.Child(parent, name);
        var element = rect.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = w;
        element.PreferredHeight = h;
        element.FlexibleWidth = flexW;
        return rect;
    }

    [Fact]
    public void RowPlacesChildrenWithSpacingPaddingAndFlexibleShare()
    {
        using var ui = new UITestScope();
        var row = UITestScope.Child(ui.Root, "row").Place(Alignment.BottomLeft, new Vector2(600, 100));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 5, 5);
        group.Spacing = 20;
        group.ChildAlignment = Alignment.Left;
        var a = Sized(row, "a", 100, 50);
        var b = Sized(row, "b", 100, 50, flexW: 1);
        var c = Sized(row, "c", 100, 50, flexW: 3);
        ui.Layout();
        // 600 - 20 padding - 40 spacing - 300 preferred = 240 surplus, shared 1:3.
        Assert.Equal(new Rect(10, 25, 100, 50), a.WorldRect);
        // b gets 100 + 60 and starts at 10 + 100 + 20 = 130; c gets 100 + 180 and starts at 130 +
        // 160 + 20 = 310. Vertically, 50 is centred in the 90 left by the padding: 5 + 20 = 25.
        Assert.Equal(new Rect(130, 25, 160, 50), b.WorldRect);
        Assert.Equal(new Rect(310, 25, 280, 50), c.WorldRect);
        // The preferred width is what the content needs, 20 + 40 + 300, whatever width the row
        // really has.
        Assert.Equal(360, group.PreferredWidth);
    }

    [Fact]
    public void ColumnInsideFitterSizesToItsRowsAndSkipsIgnoredAndInactive()
    {
        using var ui = new UITestScope();
        var column = UITestScope.Child(ui.Root, "column").Place(Alignment.TopLeft, new Vector2(300, 10));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.ChildForceExpandWidth = true;
        var fitter = column.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var first = Sized(column, "first", 50, 40);
        // This child and the floating one are 500 high, so counting either by mistake would show
        // plainly in the column's height.
        var hidden = Sized(column, "hidden", 50, 500);
        hidden.GameObject.SetActive(false);
        var floating = Sized(column, "floating", 50, 500);
        floating.GameObject.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        var second = Sized(column, "second", 50, 60);
        ui.Layout();
        // The fitter replaces the starting height of 10 with 40 + 10 + 60.
        Assert.Equal(110, column.Height);
        Assert.Equal(new Rect(0, 1920 - 40, 300, 40), first.WorldRect);
        Assert.Equal(new Rect(0, 1920 - 110, 300, 60), second.WorldRect);
    }

    [Fact]
    public void ALabelReportsTheSizeOfTheTextItsLastPassSawWheneverItIsRead()
    {
        using var ui = new UITestScope();
        // Both labels get the same text and box, so the sizes of early can stand for what late had
        // before its text changed.
        Engine.UI.Graphics.Label Label(string name)
        {
            var label = UITestScope.Child(ui.Root, name).Place(Alignment.TopLeft, new Vector2(200, 50)).GameObject.AddComponent<Engine.UI.Graphics.Label>();
            label.Text = "short";
            return label;
        }
        var early = Label("early");
        var late = Label("late");
        ui.Layout();
        var measured = (early.PreferredWidth, early.PreferredHeight);
        late.Text = "a text much longer than the first, over several lines";
        // late is read here for the first time, after its text changed but before another pass. It
        // must still report "short", so a size worked out on reading may not pick up the new text.
        Assert.Equal(measured, (late.PreferredWidth, late.PreferredHeight));
        ui.Layout();
        Assert.True(late.PreferredWidth > measured.PreferredWidth && late.PreferredHeight > measured.PreferredHeight);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 5, 3, 2)]
    [InlineData(GridConstraint.FixedRowCount, 1, 4, 4, 1)]
    [InlineData(GridConstraint.Flexible, 0, 7, 4, 2)]
    public void GridFillsRowsFromTheTopLeft(GridConstraint constraint, int constraintCount, int children, int columns, int rows)
    {
        using var ui = new UITestScope();
        // Four cells need 4 * 110 - 10 = 430 of the 450 available and five would need 540, so the
        // flexible case puts seven cells in rows of four and three.
        var grid = UITestScope.Child(ui.Root, "grid").Place(Alignment.TopLeft, new Vector2(450, 400));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 80);
        layout.Spacing = new Vector2(10, 10);
        layout.Constraint = constraint;
        layout.ConstraintCount = constraintCount;
        var cells = Enumerable.Range(0, children).Select(i => UITestScope.Child(grid, $"cell{i}")).ToList();
        ui.Layout();
        // Cells in a column share an X and cells in a row share a Y, so distinct values count
        // columns and rows.
        var xs = cells.Select(c => c.WorldRect.X).Distinct().Count();
        var ys = cells.Select(c => c.WorldRect.Y).Distinct().Count();
        Assert.Equal((columns, rows), (xs, ys));
        Assert.Equal(new Rect(0, 1920 - 80, 100, 80), cells[0].WorldRect);
        Assert.Equal(new Rect(110, 1920 - 80, 100, 80), cells[1].WorldRect);
        Assert.Equal(Padding(layout, rows), layout.PreferredHeight);
    }

    /// <summary>
    /// Gives the expected height of the rows: 80 plus a gap of 10 for each, less the gap after the
    /// last. Two rows give 170.
    /// </summary>
    private static float Padding(GridLayoutGroup layout, int rows) => (rows * 90) - 10;
}
