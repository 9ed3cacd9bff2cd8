/*
 * Supplies a Bezier control point from an object's position and two handle offsets, and raises
 * OnChanged when a handle is set or LateUpdate finds the object moved.
 */
using System.Numerics;
using Engine.Scenes;

namespace Quorvex.UI.Paths;

/// <summary>A control point of a follow path: its object's world position, with handles as offsets from it.</summary>
public sealed class UIFollowPathControlPoint : Behaviour
{
    private Vector3 cachedPosition;

    public Vector3 InHandle { get; private set; } = new(-1, 0, 0);

    public Vector3 OutHandle { get; private set; } = new(1, 0, 0);

    public event Action? OnChanged;

    public Vector3 GlobalInHandlePosition => Transform.Position + InHandle;

    public Vector3 GloablOutHandlePosition => Transform.Position + OutHandle;

    /// <summary>
    /// Mirrors the other handle so the curve passes through without a kink: (2, 1, 0) makes
    /// OutHandle (-2, -1, 0).
    /// </summary>
    public void SetInHandle(Vector3 handle)
    {
        InHandle = handle;
        OutHandle = -handle;
        OnChanged?.Invoke();
    }

    public void SetOutHandle(Vector3 handle)
    {
        OutHandle = handle;
        InHandle = -handle;
        OnChanged?.Invoke();
    }

    protected override void LateUpdate()
    {
        var position = Transform.Position;
        // The cache is left alone below the threshold, so slow drift adds up until it counts.
        if (Vector3.DistanceSquared(position, cachedPosition) < 0.0000000001f)
            return;
        cachedPosition = position;
        OnChanged?.Invoke();
    }
}
