using System.Numerics;
using Engine.Loop;

namespace Engine.Drawing;

/// <summary>
/// Bounding spheres tested against a camera once a frame (after late update, with or without a window), each move
/// into or out of view reported through <see cref="StateChanged"/>. Spheres start out of view.
/// </summary>
public sealed class CullingGroup : IDisposable
{
    private readonly Runtime run;
    private BoundingSphere[] spheres = [];
    private bool[] visible = [];
    private int count;

    public CullingGroup()
    {
        run = Runtime.Current;
        run.Service<CullingSystem>().Add(this);
    }

    /// <summary>The camera to test against; null uses the main camera.</summary>
    public Camera? TargetCamera { get; set; }

    public event Action<CullingGroupEvent>? StateChanged;

    public bool IsDisposed { get; private set; }

    /// <summary>The spheres, kept by reference so callers may move them in place.</summary>
    public void SetBoundingSpheres(BoundingSphere[] array)
    {
        spheres = array;
        count = array.Length;
        if (visible.Length < array.Length)
            Array.Resize(ref visible, array.Length);
    }

    /// <summary>Only the first <paramref name="used"/> spheres are tested.</summary>
    public void SetBoundingSphereCount(int used)
    {
        count = Math.Clamp(used, 0, spheres.Length);
        for (var i = count; i < visible.Length; i++)
            visible[i] = false;
    }

    public bool IsVisible(int index) => index >= 0 && index < count && visible[index];

    internal void Evaluate()
    {
        var camera = TargetCamera is { IsDestroyed: false } target ? target : run.Service<CameraRegistry>().Main;
        if (camera is null)
            return;
        var view = camera.VisibleWorldRect;
        for (var i = 0; i < count; i++)
        {
            var now = Intersects(view, spheres[i]);
            if (now == visible[i])
                continue;
            visible[i] = now;
            try
            {
                StateChanged?.Invoke(new CullingGroupEvent(i, now, !now));
            }
            catch (Exception exception)
            {
                run.Logger.Write(Logging.LogLevel.Error, "A culling listener threw", exception);
            }
        }
    }

    private static bool Intersects(WorldRect rect, BoundingSphere sphere)
    {
        var nearest = Vector2.Clamp(new Vector2(sphere.Position.X, sphere.Position.Y), new Vector2(rect.X, rect.Y), new Vector2(rect.XMax, rect.YMax));
        return Vector2.DistanceSquared(nearest, new Vector2(sphere.Position.X, sphere.Position.Y)) <= sphere.Radius * sphere.Radius;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        run.Service<CullingSystem>().Remove(this);
        StateChanged = null;
    }
}
