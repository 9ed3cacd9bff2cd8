/*
 * Blends two values by a progress t with a function picked by type. For<T> returns the delegate
 * held in Cache<T>, whose static initializer runs the type switch once per T, so later calls only
 * read a field.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine.Animation;

/// <summary>Interpolation of the value types that clips and tweens animate. Unclamped, so overshooting eases work.</summary>
public static class ValueLerp
{
    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        Channel(a.Red, b.Red, t),
        Channel(a.Green, b.Green, t),
        Channel(a.Blue, b.Blue, t),
        Channel(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Clamping comes before the cast because t may lie outside 0 to 1: from 200 to 250 at t = 1.2
    /// gives 260, stored as 255.
    /// </summary>
    private static byte Channel(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + ((b - a) * t)), 0f, 255f);

    /// <summary>The interpolation for <typeparamref name="T"/>; types that cannot blend switch at the half-way point.</summary>
    public static Func<T, T, float, T> For<T>() => Cache<T>.Function;

    private static class Cache<T>
    {
        public static readonly Func<T, T, float, T> Function = Make();

        private static Func<T, T, float, T> Make()
        {
            // Held as object because the compiler cannot see that T is the matched type; the cast
            // at the end succeeds since each arm builds the delegate for exactly that T.
            object f = typeof(T) switch
            {
                var x when x == typeof(float) => (Func<float, float, float, float>)Lerp,
                var x when x == typeof(double) => (Func<double, double, float, double>)((a, b, t) => a + ((b - a) * t)),
                var x when x == typeof(Vector2) => (Func<Vector2, Vector2, float, Vector2>)((a, b, t) => a + ((b - a) * t)),
                var x when x == typeof(Vector3) => (Func<Vector3, Vector3, float, Vector3>)((a, b, t) => a + ((b - a) * t)),
                var x when x == typeof(Vector4) => (Func<Vector4, Vector4, float, Vector4>)((a, b, t) => a + ((b - a) * t)),
                var x when x == typeof(Quaternion) => (Func<Quaternion, Quaternion, float, Quaternion>)SlerpUnclamped,
                var x when x == typeof(SKColor) => (Func<SKColor, SKColor, float, SKColor>)Lerp,
                var x when x == typeof(int) => (Func<int, int, float, int>)((a, b, t) => (int)MathF.Round(a + ((b - a) * t))),
                _ => (Func<T, T, float, T>)((a, b, t) => t < 0.5f ? a : b),
            };
            return (Func<T, T, float, T>)f;
        }
    }

    /// <summary>
    /// Outside 0 to 1 the components are extrapolated linearly, which changes the length, so the
    /// result is normalized back to a unit rotation.
    /// </summary>
    private static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) =>
        t is >= 0f and <= 1f ? Quaternion.Slerp(a, b, t) : Quaternion.Normalize(Quaternion.Lerp(a, b, t));
}
