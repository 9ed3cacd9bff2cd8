/*
 * Gathers the easing, duration, delay and distance values for tile movements in one object whose
 * properties can be set only while it is built. Default holds one shared instance with the values
 * below, and a variant is made with an object initializer that overrides some of them.
 */
namespace Tiles.BoardView.TileViews;

/// <summary>
/// The tuning of every tile movement. A flight is quick enough that fast taps never wait on it, and long enough to
/// follow with the eye.
/// </summary>
public sealed class TileAnimationsSettings
{
    public Ease MoveEaseType { get; init; } = Ease.OutCubic;
    public float MoveDuration { get; init; } = 0.3f;
    /// <summary>
    /// Delays without an initializer start at 0, so these movements begin at once; ShuffleOutDelay
    /// is the exception.
    /// </summary>
    public float MoveDelay { get; init; }
    public Ease ScaleEaseType { get; init; } = Ease.OutCubic;
    public Ease UndoEaseType { get; init; } = Ease.InOutCubic;
    public float UndoDuration { get; init; } = 0.34f;
    public float UndoDelay { get; init; }
    public Ease MagicMoveEaseType { get; init; } = Ease.InOutQuad;
    public float MagicMoveDuration { get; init; } = 1.2f;
    public float MagicMoveDelay { get; init; }
    public Ease ShuffleInEaseType { get; init; } = Ease.OutCubic;
    public float ShuffleInDuration { get; init; } = 0.35f;
    public float ShuffleInDelay { get; init; }
    public Ease ShuffleOutEaseType { get; init; } = Ease.InOutCubic;
    public float ShuffleOutDuration { get; init; } = 0.4f;
    public float ShuffleOutDelay { get; init; } = 0.1f;
    public Vector3 ShuffleOrigin { get; init; } = new(0, 0, -400);
    public Vector3 ShuffleDistance { get; init; } = new(90, 90, 0);
    public Vector3 ShuffleMinDistance { get; init; } = new(0, 0, -60);
    public float ShuffleRandomMultiplier { get; init; } = 0.35f;
    public float MatchAnimationInterval { get; init; } = 0.06f;
    public float MatchAnimationZOffset { get; init; } = -50f;

    public static TileAnimationsSettings Default { get; } = new();

    /// <summary>
    /// Gives a factor spread evenly around 1 by the multiplier. With 0.35, a draw of 0 gives 0.65,
    /// 0.5 gives 1, 0.75 gives 1.175, and draws near 1 approach 1.35.
    /// </summary>
    public float GetRandomShuffleStrength(Random random) =>
        1f + (((float)random.NextDouble() * 2f) - 1f) * ShuffleRandomMultiplier;
}
