/*
 * A mutable value, so callers can move spheres inside a shared array.
 */
using System.Numerics;

namespace Engine.Drawing;

public record struct BoundingSphere(Vector3 Position, float Radius);
