/*
 * Drives one fiber's line through its positions, width, tear progress, brightness and sorting;
 * without a line the calls that need it do nothing.
 */
namespace Tiles.BoardView.Connected;

/// <summary>One drawn fiber of a half-cord: the line itself and the hole on the tile it leaves from.</summary>
public sealed class ConnectedTileConnectionView : Behaviour
{
    public CordLine? LineRenderer { get; set; }

    /// <summary>The anchor hole on the tile.</summary>
    public SpriteRenderer? MeshRenderer { get; set; }

    /// <summary>The line's width multiplier at rest and fully stretched.</summary>
    public Vector2 MinMaxWidth { get; set; } = new(1f, 1.7f);

    /// <summary>
    /// The line's own property block, or null until a line is assigned.
    /// </summary>
    public Engine.Drawing.Material? Block => LineRenderer?.Block;

    protected override void Awake()
    {
        SetThreshold(0.5f);
        TearCord(0f);
    }

    public void Render(Vector3 startPos, Vector3 middlePos, Vector3 endPos, float stretchAmount)
    {
        if (LineRenderer is null)
            return;
        LineRenderer.SetPositions(startPos, middlePos, endPos);
        // The square keeps the width near rest for small stretches, and the cap stops it at full
        // width. With 1 and 1.7, a stretch of 0.5 gives 1 + 0.25 * 0.7 = 1.175, and 1 or more
        // gives 1.7.
        LineRenderer.WidthMultiplier = MinMaxWidth.X + (MathF.Min(stretchAmount * stretchAmount, 1f) * (MinMaxWidth.Y - MinMaxWidth.X));
    }

    public void TearCord(float progress) => LineRenderer?.Block.SetFloat(CordLine.ProgressProperty, progress);

    public void SetThreshold(float progress) => LineRenderer?.Block.SetFloat(CordLine.ThresholdProperty, progress);

    public void HighlightConnection(bool highlight)
    {
        // The shader value is a darkening, so a highlight writes 0 and the resting look writes 1;
        // the hole follows with white or mid grey.
        var factor = highlight ? 0f : 1f;
        LineRenderer?.Block.SetFloat(CordLine.DarkeningFactorProperty, factor);
        if (MeshRenderer is not null)
            MeshRenderer.Color = highlight ? SkiaSharp.SKColors.White : new SkiaSharp.SKColor(0x80, 0x80, 0x80);
    }

    public void ChangeConnectionSortingLayer(bool foreground)
    {
        if (LineRenderer is null)
            return;
        LineRenderer.SortingLayer = CordSortingLayers.ByName(foreground ? CordSortingLayers.UIName : CordSortingLayers.DefaultName);
        // The order rises along with the layer, so a cord in front also lies above order 0 on the
        // UI layer.
        LineRenderer.SortingOrder = foreground ? 1 : 0;
    }

    public void ToggleConnection(bool enable)
    {
        if (LineRenderer is not null)
            LineRenderer.Enabled = enable;
    }
}
