/*
 * Anchors the fill to the top centre of its parent, shifts it by StartOffset and sets its height
 * from a row count, leaving the width alone.
 */
namespace Tiles.LiveOpsEvents.Progression;

/// <summary>The fill that runs down the goal ladder to the middle of the current row.</summary>
public sealed class LiveOpsEventProgressionProgressBar : Behaviour
{
    public RectTransform? FillRectTransform { get; set; }

    public float StartOffset { get; set; } = 15;

    public float RowHeight { get; set; } = 170;

    public void SetProgress(int rowsCompleted)
    {
        if (FillRectTransform is not { } fill)
            return;
        fill.AnchorMin = new Vector2(0.5f, 1);
        fill.AnchorMax = new Vector2(0.5f, 1);
        fill.AnchoredPosition = new Vector2(0, StartOffset);
        fill.SizeDelta = new Vector2(fill.Width, FillHeight(rowsCompleted));
    }

    /// <summary>
    /// Counts rows from one: with the defaults, 1 gives 85 + 0 + 15 = 100 and 3 gives 85 + 340 + 15
    /// = 440.
    /// </summary>
    public float FillHeight(int rowsCompleted) => (RowHeight * 0.5f) + (RowHeight * (rowsCompleted - 1)) + StartOffset;
}
