/*
 * Runs the deal over the layers handed to AddLayer. PlayAnimation moves Time from 0 to 1, each
 * change of Time makes UpdateLayers give every layer its own Factor, and the layer then poses its
 * views. Add the layers before playing, because each one's share of the time depends on how many
 * there are.
 */
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Layers;

/// <summary>
/// The deal: tiles fly in from a row above the board, layer after layer, all driven by one time from 0 to 1.
/// </summary>
public sealed class TileLayerController : Behaviour
{
    private readonly List<TileLayer> layers = [];
    private float time;
    private Tween? tween;

    public event Action? AnimationCompleted;

    public bool SkipAnimation { get; set; }

    public float InitialAnimationDelay { get; set; } = 0.15f;

    public float AnimationDuration { get; set; } = 1.1f;

    public float LayerBlending { get; set; } = 0.55f;

    public float Falloff { get; set; } = 0.85f;

    public Vector3 StartPosition { get; set; } = new(540, 2150, 400);

    public Vector3 StartRotation { get; set; } = new(25, 0, 350);

    public float Spread { get; set; } = 14f;

    public AnimationCurve InterpolationCurve { get; set; } = AnimationCurve.FromEase(Ease.OutCubic);

    public AnimationCurve ZOffsetCurve { get; set; } = new(new CurveKey(0f, 0f), new CurveKey(0.6f, -140f), new CurveKey(1f, 0f));

    public IReadOnlyList<TileLayer> Layers => layers;

    public bool IsPlaying => tween is { IsActive: true };

    public float Time
    {
        get => time;
        set
        {
            time = value;
            UpdateLayers();
        }
    }

    /// <summary>
    /// The layer takes the settings as they stand now; assigning new ones later reaches only layers
    /// added afterwards.
    /// </summary>
    public void AddLayer(Dictionary<Vector3, BaseTileView> tileViews) =>
        layers.Add(new TileLayer(tileViews, Falloff, StartPosition, StartRotation, Spread, InterpolationCurve, ZOffsetCurve));

    public void ClearLayers()
    {
        layers.Clear();
        tween?.Kill();
        tween = null;
    }

    public void PlayAnimation()
    {
        if (SkipAnimation)
        {
            // Puts the views at the end of their flight before listeners hear of completion.
            Time = 1f;
            AnimationCompleted?.Invoke();
            return;
        }
        // Moves the views to the start row at once, so they do not sit on their targets during the
        // initial delay.
        Time = 0f;
        tween?.Kill();
        tween = Tweens.Sequence()
            .AppendInterval(InitialAnimationDelay)
            .Append(Tweens.To(() => time, value => Time = value, 1f, AnimationDuration).SetEase(Ease.Linear))
            .OnComplete(() => AnimationCompleted?.Invoke())
            .SetLink(GameObject);
    }

    public void UpdateLayers()
    {
        var n = layers.Count;
        if (n == 0)
            return;
        var a = 1f / n;
        for (var i = 0; i < n; i++)
        {
            // LayerBlending makes neighbours overlap: with 3 layers and 0.55, they start at 0,
            // 0.15 and 0.3 and end at 1/3, 2/3 and 1.
            var s = a * i * (1f - LayerBlending);
            var e = a * (i + 1);
            layers[i].Factor = e == s ? 0f : Math.Clamp((time - s) / (e - s), 0f, 1f);
        }
    }
}
