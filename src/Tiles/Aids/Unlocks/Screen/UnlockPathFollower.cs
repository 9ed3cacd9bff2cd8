namespace Tiles.Aids.Unlocks.Screen;

/// <summary>
/// Carries the unlocked power-up from the middle of the screen down to its button on a gentle curve; the screen's
/// clips drive <see cref="Progress"/>. Both ends are found again as it moves, so a window that changes shape on
/// the way still lands the power-up on its button.
/// </summary>
public sealed class UnlockPathFollower : Behaviour
{
    private Transform? carried;
    private Vector3 start;
    private Func<Vector3?>? landing;
    private float progress;

    public Transform? StartPoint { get; set; }

    /// <summary>
    /// Where the start is kept: a node that follows the window's shape but that no clip turns or scales (the
    /// screen's column), so the start neither drifts on a resize nor swings with the stage.
    /// </summary>
    public Transform? Frame { get; set; }

    public float Progress
    {
        get => progress;
        set
        {
            progress = value;
            Place();
        }
    }

    // The clips that drive the progress also scale the path, and may do so after it in the same frame, which would
    // move the carried power-up off its line: it is placed again once every animator has run.
    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (carried is null)
            return;
        var from = Frame is null ? start : Frame.TransformPoint(start);
        var to = landing?.Invoke() ?? from;
        var t = Math.Clamp(progress, 0f, 1f);
        var bend = new Vector3(-180, 120, 0) * (4 * t * (1 - t));
        carried.Position = Vector3.Lerp(from, to, t) + bend;
    }

    /// <summary>
    /// Moves the power-up into the path and the path's start under it; <paramref name="landing"/> is asked for the
    /// end each time the power-up moves, and a missing one keeps it at the start.
    /// </summary>
    public void Rebuild(Transform powerUp, Func<Vector3?> landing)
    {
        carried = powerUp;
        this.landing = landing;
        powerUp.SetParent(Transform, false);
        powerUp.LocalPosition = Vector3.Zero;
        var world = powerUp.Position;
        start = Frame is null ? world : Frame.InverseTransformPoint(world);
        if (StartPoint is not null)
            StartPoint.Position = world;
        progress = 0;
    }
}
