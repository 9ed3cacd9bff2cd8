using System.Numerics;
using Engine.Scenes;

namespace Tiles.Aids.Unlocks.Screen;

/// <summary>
/// Carries the unlocked power-up from the middle of the screen down to its button on a gentle curve; the screen's
/// clips drive <see cref="Progress"/>.
/// </summary>
public sealed class UnlockPathFollower : Behaviour
{
    private Transform? carried;
    private Vector3 start;
    private Vector3 end;
    private float progress;

    public Transform? StartPoint { get; set; }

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
        var t = Math.Clamp(progress, 0f, 1f);
        var bend = new Vector3(-180, 120, 0) * (4 * t * (1 - t));
        carried.Position = Vector3.Lerp(start, end, t) + bend;
    }

    /// <summary>Moves the power-up into the path and the path's start under it; a missing landing keeps it in place.</summary>
    public void Rebuild(Transform powerUp, Vector3? landing)
    {
        carried = powerUp;
        powerUp.SetParent(Transform, false);
        powerUp.LocalPosition = Vector3.Zero;
        start = powerUp.Position;
        end = landing ?? start;
        if (StartPoint is not null)
            StartPoint.Position = start;
        progress = 0;
    }
}
