using SkiaSharp;

namespace Engine.Particles;

/// <summary>Colours at times from 0 to 1, blended in between; holds the end colours outside.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, SKColor Color)[] keys;

    public ColorGradient(params (float Time, SKColor Color)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A gradient needs at least one colour.", nameof(keys));
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The colour keys in time order.</summary>
    public IReadOnlyList<(float Time, SKColor Color)> Keys => keys;

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>; a fade-out is white to transparent white.</summary>
    public static ColorGradient Between(SKColor from, SKColor to) => new((0f, from), (1f, to));

    public SKColor Evaluate(float t)
    {
        if (t <= keys[0].Time)
            return keys[0].Color;
        if (t >= keys[^1].Time)
            return keys[^1].Color;
        var hi = 1;
        while (keys[hi].Time < t)
            hi++;
        var (t0, c0) = keys[hi - 1];
        var (t1, c1) = keys[hi];
        return Animation.ValueLerp.Lerp(c0, c1, t1 <= t0 ? 1f : (t - t0) / (t1 - t0));
    }

    /// <summary>Channel-by-channel product, the way a tint applies to a colour.</summary>
    public static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));
}
