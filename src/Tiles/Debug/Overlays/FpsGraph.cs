/*
 * Writes one rate per update into a ring of 60 slots, then redraws the bars and the average from
 * the whole ring.
 */
namespace Tiles.Debug.Overlays;

/// <summary>The frame-rate graph: the last frames' rates as bars, green at the target rate, red well below it, and the average.</summary>
public sealed class FpsGraph : Behaviour
{
    public const int Bars = 60;
    public const float TargetRate = 60;

    private readonly float[] rates = new float[Bars];
    private int next;

    public Image[] BarImages { get; set; } = [];

    public Label? Average { get; set; }

    public float Height { get; set; } = 90;

    protected override void Update()
    {
        var delta = Time.UnscaledDeltaTime;
        // A zero delta counts as the target rate, which avoids dividing by zero.
        rates[next] = delta > 0 ? 1f / delta : TargetRate;
        next = (next + 1) % Bars;
        for (var i = 0; i < BarImages.Length && i < Bars; i++)
        {
            // next now points at the oldest slot, so bars run from old to new: with next at 5, bar
            // 0 reads slot 5 and bar 59 slot 4.
            var rate = rates[(next + i) % Bars];
            // 45 FPS gives 0.75, an amber bar.
            var share = Math.Clamp(rate / TargetRate, 0.05f, 1f);
            BarImages[i].RectTransform.SizeDelta = new Vector2(BarImages[i].RectTransform.SizeDelta.X, Height * share);
            BarImages[i].Color = share > 0.9f ? new SkiaSharp.SKColor(0x4C, 0xC4, 0x5A) : share > 0.5f ? new SkiaSharp.SKColor(0xFF, 0xB8, 0x2E) : new SkiaSharp.SKColor(0xD9, 0x2B, 0x4B);
        }
        if (Average is not null)
            Average.Text = rates.Average().ToString("0", CultureInfo.InvariantCulture) + " FPS";
    }
}
