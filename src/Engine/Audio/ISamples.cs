namespace Engine.Audio;

/// <summary>A clip's interleaved samples read as floats in [-1, 1], whatever they are stored as.</summary>
internal interface ISamples
{
    float this[int index] { get; }
}

internal readonly ref struct FloatSamples(ReadOnlySpan<float> samples) : ISamples
{
    private readonly ReadOnlySpan<float> samples = samples;

    public float this[int index] => samples[index];
}

internal readonly ref struct Pcm16Samples(ReadOnlySpan<short> samples) : ISamples
{
    private readonly ReadOnlySpan<short> samples = samples;

    public float this[int index] => ToFloat(samples[index]);

    public static float ToFloat(short sample) => sample / 32768f;
}
