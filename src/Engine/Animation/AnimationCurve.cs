namespace Engine.Animation;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time with the slopes on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f) : ITimedKey;

/// <summary>
/// A curve of cubic Hermite segments between keys, clamped before the first key and after the last.
/// Used for tween easing, clip tracks and particle values over life.
/// </summary>
public sealed class AnimationCurve
{
    private readonly CurveKey[] keys;

    public AnimationCurve(params CurveKey[] keys)
    {
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public float StartTime => keys.Length == 0 ? 0f : keys[0].Time;

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>A smooth S from (t0, v0) to (t1, v1), flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    public static AnimationCurve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    /// <summary>Samples an easing function into a curve over [0, 1] (enough keys to follow overshoots).</summary>
    public static AnimationCurve FromEase(Ease ease, int samples = 24)
    {
        var result = new CurveKey[samples + 1];
        for (var i = 0; i <= samples; i++)
        {
            var t = i / (float)samples;
            const float h = 0.001f;
            var slope = (Easing.Evaluate(ease, MathF.Min(1f, t + h)) - Easing.Evaluate(ease, MathF.Max(0f, t - h))) /
                        (MathF.Min(1f, t + h) - MathF.Max(0f, t - h));
            result[i] = new CurveKey(t, Easing.Evaluate(ease, t), slope, slope);
        }
        return new AnimationCurve(result);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (!KeySegment.TryFind(keys, time, out var a, out var b))
            return a.Value;
        var span = b.Time - a.Time;
        if (span <= 0f)
            return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = (2f * t3) - (3f * t2) + 1f;
        var h10 = t3 - (2f * t2) + t;
        var h01 = (-2f * t3) + (3f * t2);
        var h11 = t3 - t2;
        return (h00 * a.Value) + (h10 * span * a.OutTangent) + (h01 * b.Value) + (h11 * span * b.InTangent);
    }
}
