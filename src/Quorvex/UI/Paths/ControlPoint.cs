using System.Numerics;

namespace Quorvex.UI.Paths;

/// <summary>A point of a path with its handles, all in the same space (handles are points, not offsets).</summary>
public readonly record struct ControlPoint(Vector3 Position, Vector3 InHandle, Vector3 OutHandle);
