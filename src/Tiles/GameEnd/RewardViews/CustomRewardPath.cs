/*
 * Prepares the curved path a reward follows from where it was on screen to its goal.
 * SetAnimationPath first moves the start point, if asked to, and then gives both ends of the path
 * the same handle, worked out by Handle from their positions. Without a start position or either
 * control point it logs a warning and leaves the path as it was.
 */
using Quorvex.UI.Paths;
using Tiles.Economy.Rewards;

namespace Tiles.GameEnd.RewardViews;

/// <summary>Starts a reward screen's flight path where the reward was on screen, bending it by how far it has to go.</summary>
public static class CustomRewardPath
{
    public enum PointToSet
    {
        StartPoint = 0,
    }

    public static void SetAnimationPath(RewardScreenAnimationParams animationParams, UIFollowPathControlPoint? startPoint, UIFollowPathControlPoint? finishPoint,
        PointToSet pointToSet)
    {
        if (animationParams.BackpackStartScreenPosition is not { } screen)
        {
            Log.Warning("SetAnimationPath was called when BackpackStartScreenPosition is null");
            return;
        }
        if (startPoint is null || finishPoint is null)
        {
            Log.Warning("startPoint or finishPoint is null");
            return;
        }
        var camera = animationParams.ReferenceCamera ?? Engine.Drawing.Camera.Main;
        if (pointToSet == PointToSet.StartPoint && startPoint.Transform is RectTransform rect && rect.Parent is RectTransform parent && camera is not null)
        {
            var world = camera.ScreenToWorldPoint(new Vector3(screen, 0));
            var local = parent.InverseTransformPoint(world);
            rect.AnchoredPosition = new Vector2(local.X, local.Y);
        }
        // Positions are read after the move above, so the bend fits the new start. With no camera
        // the start stays put and a 1080 by 1920 screen is assumed.
        var handle = Handle(startPoint.Transform.Position, finishPoint.Transform.Position, camera?.PixelWidth ?? 1080, camera?.PixelHeight ?? 1920);
        startPoint.SetOutHandle(handle);
        finishPoint.SetInHandle(handle);
    }

    /// <summary>The shared handle: wider the farther across, deeper the farther down.</summary>
    public static Vector3 Handle(Vector3 start, Vector3 finish, float width, float height)
    {
        var dx = finish.X - start.X;
        var dy = finish.Y - start.Y;
        // The factors cross over: distance down or up scales the sideways bend, distance across
        // scales the vertical one, and y points against the direction of travel. On 1080 by 1920,
        // going 540 right and 960 down gives ky = 1 (1.5 clamped) and kx = 0.5, so the handle is
        // (360, 480). The lower limit of 0.1 keeps some bend on a straight path.
        var ky = Math.Clamp(MathF.Abs(dy / (height / 3f)), 0.1f, 1f);
        var kx = Math.Clamp(MathF.Abs(dx / width), 0.1f, 1f);
        var x = (dx < 0 ? -width / 3f : width / 3f) * ky;
        var y = -0.5f * height * (dy < 0 ? -1f : 1f) * kx;
        return new Vector3(x, y, 0);
    }
}
