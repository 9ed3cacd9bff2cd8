/*
 * Locates points along a line in 3D.
 */
using System.Numerics;

namespace Engine.Drawing;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// Direction isn't normalised here: at length 2, distance 3 lands 6 away.
    /// </summary>
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);
}
