using System.Numerics;

namespace Engine.Animation.Tweening;

/// <summary>
/// Shakes a vector around its value at the start: it jumps between random offsets of size <c>strength</c>, about
/// <c>vibrato</c> times a second, each direction within <c>randomness</c> degrees of the reverse of the last, and ends
/// where it started. With fade-out the offsets shrink to nothing over the shake.
/// </summary>
public sealed class ShakeTween : OffsetTween
{
    private readonly Vector3 strength;
    private readonly float vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private readonly Random random;
    private Vector3[] points = [];

    internal ShakeTween(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, float vibrato, float randomness, bool fadeOut, Random random)
        : base(getter, setter, duration)
    {
        this.strength = strength;
        this.vibrato = Math.Max(1f, vibrato);
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        this.random = random;
    }

    protected override void Begin()
    {
        base.Begin();
        var count = Math.Max(2, (int)MathF.Round(vibrato * Duration));
        points = new Vector3[count + 1];
        var angle = (float)(random.NextDouble() * 360.0);
        for (var i = 0; i < count; i++)
        {
            var fade = fadeOut ? 1f - (i / (float)count) : 1f;
            var radians = angle * (MathF.PI / 180f);
            var tilt = (float)((random.NextDouble() * 2.0) - 1.0) * MathF.PI / 2f;
            var direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), MathF.Sin(tilt));
            points[i] = direction * strength * fade;
            angle += 180f + (float)(((random.NextDouble() * 2.0) - 1.0) * randomness);
        }
        points[count] = Vector3.Zero;
    }

    protected override void Apply(float progress, int loop, float rawProgress)
    {
        if (points.Length == 0)
            return;
        var position = Math.Clamp(progress, 0f, 1f) * points.Length;
        var index = Math.Min((int)position, points.Length - 1);
        var from = index == 0 ? Vector3.Zero : points[index - 1];
        var offset = Vector3.Lerp(from, points[index], position - index);
        SetOffset(offset);
    }
}
