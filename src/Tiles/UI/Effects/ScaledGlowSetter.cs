namespace Tiles.UI.Effects;

/// <summary>Grows a glow with the size of what it lights: a small reference gets a thin glow, a big one a wide glow.</summary>
public sealed class ScaledGlowSetter : Behaviour
{
    public RectTransform? rectTransformToScale { get; set; }

    public Vector2 paddingMinMax { get; set; } = new(-5, -30);

    public RectTransform? rectTransformToReference { get; set; }

    public Vector2 referenceMinMax { get; set; } = new(128, 512);

    protected override void Update()
    {
        if (rectTransformToScale is null || rectTransformToReference is null)
            return;
        var size = rectTransformToReference.Size;
        var diagonal = MathF.Sqrt((size.X * size.X) + (size.Y * size.Y));
        var t = referenceMinMax.X == referenceMinMax.Y
            ? 0f
            : Math.Clamp((diagonal - referenceMinMax.X) / (referenceMinMax.Y - referenceMinMax.X), 0f, 1f);
        var pad = paddingMinMax.X + (t * (paddingMinMax.Y - paddingMinMax.X));
        rectTransformToScale.SizeDelta = new Vector2(-2 * pad, -2 * pad);
    }
}
