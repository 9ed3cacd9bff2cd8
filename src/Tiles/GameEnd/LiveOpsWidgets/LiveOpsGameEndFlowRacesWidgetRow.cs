namespace Tiles.GameEnd.LiveOpsWidgets;

/// <summary>One lane of the race widget: its pigeon glides from one column to another as the animation drives it.</summary>
public sealed class LiveOpsGameEndFlowRacesWidgetRow : Behaviour
{
    public const int ColumnCount = 7;

    public RectTransform? Pigeon { get; set; }

    public float YOffset { get; set; }

    /// <summary>The horizontal place of columns 0 (start) to 6 (finish).</summary>
    public float[] XPositions { get; set; } = new float[ColumnCount];

    /// <summary>0 at the start column, 1 at the end column; the widget's animation moves it.</summary>
    public float PigeonMovement { get; set; }

    public int PigeonStartColumn { get; private set; }

    public int PigeonEndColumn { get; private set; } = 3;

    public void SetPosition(int startColumn, int endColumn)
    {
        PigeonStartColumn = startColumn;
        PigeonEndColumn = endColumn;
        if (Pigeon is { } pigeon && startColumn >= 0 && startColumn < XPositions.Length)
            pigeon.AnchoredPosition = new Vector2(XPositions[startColumn], YOffset);
    }

    protected override void Update()
    {
        if (Pigeon is not { } pigeon || XPositions.Length == 0 || PigeonEndColumn < 0 || PigeonEndColumn >= XPositions.Length
            || PigeonStartColumn < 0 || PigeonStartColumn >= XPositions.Length)
            return;
        var from = XPositions[PigeonStartColumn];
        var x = from + ((XPositions[PigeonEndColumn] - from) * PigeonMovement);
        pigeon.AnchoredPosition = new Vector2(x, 0);
    }

    /// <summary>
    /// The column of a progress: 0 at the start, 6 at the finish, and 1 to 5 for the fifths of the way between.
    /// </summary>
    public static int ColumnOf(int progress, int target)
    {
        if (progress == 0)
            return 0;
        if (progress == target)
            return 6;
        var fifth = target / 5f;
        var column = (fifth + progress) / fifth;
        if (float.IsNaN(column) || float.IsInfinity(column) || column > int.MaxValue || column < int.MinValue)
            return 1;
        return Math.Clamp((int)column, 1, 5);
    }
}
