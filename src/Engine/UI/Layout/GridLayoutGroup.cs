/*
 * Arranges children in equal cells, with the column count either fixed, derived from a fixed row
 * count, or taken from the available width. The Calculate methods report the space wanted to the
 * parent, and SetCells later places the children from the size the rect really received. The
 * horizontal calculation must run first because it refreshes the child list used by everything
 * after it. In flexible mode the height also depends on the width already being set.
 */
using System.Numerics;

namespace Engine.UI.Layout;

public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Cells of one size, filled row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    /// <summary>
    /// The base call fills RectChildren, so the count may only be read after it.
    /// </summary>
    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int minColumns;
        int preferredColumns;
        var count = RectChildren.Count;
        // Subtracting 0.001 keeps float error from adding a column to an exact division: 6
        // children in 3 rows give 1.999, hence 2 columns, while 7 still give 3.
        if (Constraint == GridConstraint.FixedColumnCount)
            minColumns = preferredColumns = ConstraintCount;
        else if (Constraint == GridConstraint.FixedRowCount)
            minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)ConstraintCount - 0.001f);
        else
        {
            // A flexible grid can shrink to one column but prefers a roughly square block: 10
            // children ask for 4 columns.
            minColumns = 1;
            preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
        }
        // Each column counts one spacing and the last is taken off again: 3 columns of 100 with
        // spacing 10 need 330 - 10 = 320, plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + ((CellSize.X + Spacing.X) * minColumns) - Spacing.X,
            Padding.Horizontal + ((CellSize.X + Spacing.X) * preferredColumns) - Spacing.X,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = RectChildren.Count;
        int minRows;
        if (Constraint == GridConstraint.FixedColumnCount)
            minRows = (int)MathF.Ceiling(count / (float)ConstraintCount - 0.001f);
        else if (Constraint == GridConstraint.FixedRowCount)
            minRows = ConstraintCount;
        else
        {
            var width = RectTransform.Width;
            // Adding one spacing to the width pays for the gap that the last column lacks: 320
            // wide with cells of 100 and spacing 10 gives 330 / 110 = 3 columns.
            var columns = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
            minRows = (int)MathF.Ceiling(count / (float)columns);
        }
        var minSpace = Padding.Vertical + ((CellSize.Y + Spacing.Y) * minRows) - Spacing.Y;
        SetLayoutInputForAxis(minSpace, minSpace, -1, 1);
    }

    public override void SetLayoutHorizontal() => SetCells(0);

    public override void SetLayoutVertical() => SetCells(1);

    private void SetCells(int axis)
    {
        var count = RectChildren.Count;
        if (count == 0)
            return;
        var size = RectTransform.Size;
        int columns;
        int rows;
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            columns = Math.Max(1, ConstraintCount);
            rows = (int)MathF.Ceiling(count / (float)columns);
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            rows = Math.Max(1, ConstraintCount);
            columns = (int)MathF.Ceiling(count / (float)rows);
        }
        else
        {
            columns = Math.Max(1, (int)MathF.Floor((size.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
            rows = (int)MathF.Ceiling(count / (float)columns);
        }
        // With fewer children than columns, the block shrinks to the columns in use, so alignment
        // centres the visible cells and not empty ones.
        columns = Math.Min(columns, count);
        var required = new Vector2(
            (columns * CellSize.X) + ((columns - 1) * Spacing.X),
            (rows * CellSize.Y) + ((rows - 1) * Spacing.Y));
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (var i = 0; i < count; i++)
        {
            // With 3 columns, child 5 lands in column 2 of row 1, both counted from zero.
            var column = i % columns;
            var row = i / columns;
            var child = RectChildren[i];
            if (axis == 0)
                SetChildAlongAxis(child, 0, start.X + ((CellSize.X + Spacing.X) * column), CellSize.X);
            else
                SetChildAlongAxis(child, 1, start.Y + ((CellSize.Y + Spacing.Y) * row), CellSize.Y);
        }
    }
}
