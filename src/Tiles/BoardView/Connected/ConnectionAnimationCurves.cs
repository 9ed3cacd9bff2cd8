namespace Tiles.BoardView.Connected;

/// <summary>The shapes of the pair's moves when a cord breaks, is destroyed, is cut by the wand, or is shown.</summary>
public sealed class ConnectionAnimationCurves
{
    /// <summary>The tug of a tapped pair: out, a little past home, and home again.</summary>
    public AnimationCurve BreakCurve { get; init; } = new(new CurveKey(0f, 0f), new CurveKey(0.3f, 1f), new CurveKey(0.55f, 0.9f), new CurveKey(0.75f, -0.12f), new CurveKey(1f, 0f));

    /// <summary>The shudder of a pair the storm is about to take.</summary>
    public AnimationCurve RumbleCurve { get; init; } = new(new CurveKey(0f, 0f), new CurveKey(0.2f, 1f), new CurveKey(0.45f, -0.8f), new CurveKey(0.7f, 0.45f), new CurveKey(1f, 0f));

    /// <summary>The lift of the tile the wand takes.</summary>
    public AnimationCurve MagicWandCurve { get; init; } = new(new CurveKey(0f, 0f), new CurveKey(0.5f, 1f), new CurveKey(1f, 0f));

    /// <summary>The pull that shows a player the two tiles belong together.</summary>
    public AnimationCurve TutorialCurve { get; init; } = new(new CurveKey(0f, 0f), new CurveKey(0.35f, 1f), new CurveKey(0.6f, 0.85f), new CurveKey(1f, 0f));
}
