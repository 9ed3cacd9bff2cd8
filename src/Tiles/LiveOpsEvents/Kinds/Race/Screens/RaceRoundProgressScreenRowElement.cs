/*
 * Moves one runner from the progress last shown to the present one. UpdateRowElement stores the
 * values, then either places the runner at once or sets moveElapsed to 0, after which Update
 * carries it on frame by frame. Both place it through PlaceAt, which reads LevelsToComplete, so
 * that must be set first.
 */
namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>One runner's lane: its place badge, its runner along the track and its count of levels won.</summary>
public sealed class RaceRoundProgressScreenRowElement : Behaviour
{
    public const float MoveSeconds = 0.8f;

    /// <summary>
    /// Below zero no move is running; from zero up it is the seconds since the move began.
    /// </summary>
    private float moveElapsed = -1;

    public GameObject[] PositionIndicators { get; set; } = [];

    public RectTransform? PigeonContainer { get; set; }

    public RectTransform? Pigeon { get; set; }

    public Label? PigeonLevelsCompletedText { get; set; }

    public Ease PigeonMoveCurve { get; set; } = Ease.InOutCubic;

    public int Position { get; private set; }

    public int PreviousLevelsCompleted { get; private set; } = -1;

    public int LevelsCompleted { get; private set; }

    public int LevelsToComplete { get; private set; }

    public bool IsMoving => moveElapsed >= 0;

    public void UpdateRowElement(int position, int previousLevelsCompleted, int levelsCompleted, int levelsToComplete)
    {
        Position = position;
        PreviousLevelsCompleted = previousLevelsCompleted;
        LevelsCompleted = levelsCompleted;
        LevelsToComplete = levelsToComplete;
        // A runner without a level won gets no badge; otherwise the one at its 0-based position
        // lights up.
        for (var i = 0; i < PositionIndicators.Length; i++)
            PositionIndicators[i].SetActive(levelsCompleted >= 1 && i == position);
        if (previousLevelsCompleted < 0 || previousLevelsCompleted == levelsCompleted)
        {
            moveElapsed = -1;
            PlaceAt(levelsCompleted);
        }
        else
        {
            PlaceAt(previousLevelsCompleted);
            moveElapsed = 0;
        }
        if (PigeonLevelsCompletedText is { } text)
            text.Text = levelsCompleted.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (moveElapsed < 0)
            return;
        moveElapsed += Engine.Loop.Time.DeltaTime;
        if (moveElapsed >= MoveSeconds)
        {
            // The last frame can overshoot, as 0.79 s plus 0.02 s does, so the move ends on the
            // exact value instead of the curve's.
            moveElapsed = -1;
            PlaceAt(LevelsCompleted);
            return;
        }
        // Going from 2 to 4, the default curve gives 0.5 at 0.4 s, so the runner stands at 3.
        var value = Easing.Evaluate(PigeonMoveCurve, moveElapsed / MoveSeconds);
        PlaceAt(PreviousLevelsCompleted + ((LevelsCompleted - PreviousLevelsCompleted) * value));
    }

    /// <summary>Places the runner at a progress along its track, the finish at the target, held at both ends.</summary>
    public void PlaceAt(float progress)
    {
        if (Pigeon is not { } pigeon || PigeonContainer is not { } container)
            return;
        // A target of zero or less gives no fraction, so any progress stands at the finish.
        // Otherwise 3 of 10 gives 0.3, and 12 of 10 is held at 1.
        var t = LevelsToComplete <= 0 ? (progress > 0 ? 1f : 0f) : Math.Clamp(progress / LevelsToComplete, 0f, 1f);
        var width = container.Width;
        // The container's anchors, scaled by its own width, mark the track's ends: 0.1 and 0.9 at
        // width 500 run from 50 to 450, so 0.3 lands at 170.
        var from = container.AnchorMin.X * width;
        var x = from + (t * ((container.AnchorMax.X * width) - from));
        pigeon.AnchoredPosition = new Vector2(x, pigeon.AnchoredPosition.Y);
    }
}
