namespace Engine.Audio;

/// <summary>Mixer levels are in decibels; -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silence = -80f;

    public static float ToLinear(float db) => db <= Silence ? 0f : MathF.Pow(10f, db / 20f);

    public static float FromLinear(float linear) => linear <= 0.0001f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(linear));
}
