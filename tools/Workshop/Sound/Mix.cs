namespace Workshop.Sound;

/// <summary>
/// A mono buffer that voices are laid into. A looped one wraps what runs past its end round to its start, so the
/// loop has no seam; a one-shot grows to fit.
/// </summary>
internal sealed class Mix
{
    private float[] samples;

    public Mix(int rate, float seconds, bool loop)
    {
        Rate = rate;
        Loop = loop;
        samples = new float[(int)MathF.Round(seconds * rate)];
    }

    public int Rate { get; }

    public bool Loop { get; }

    public ReadOnlySpan<float> Samples => samples;

    public void Add(float[] voice, float atSeconds, float gain = 1f)
    {
        var start = (int)MathF.Round(atSeconds * Rate);
        if (!Loop && start + voice.Length > samples.Length)
            Array.Resize(ref samples, start + voice.Length);
        for (var i = 0; i < voice.Length; i++)
        {
            var index = start + i;
            if (Loop)
                index %= samples.Length;
            samples[index] += voice[i] * gain;
        }
    }

    /// <summary>
    /// A small room: four feedback echoes and two smearing filters. A loop is run through it twice and the second
    /// pass kept, so the tail of the end rings on into the start.
    /// </summary>
    public void Room(float wet, float size = 1f)
    {
        ReadOnlySpan<float> combSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f];
        var combs = new (float[] Line, int Index)[combSeconds.Length];
        for (var c = 0; c < combs.Length; c++)
            combs[c] = (new float[Math.Max(1, (int)(combSeconds[c] * size * Rate))], 0);
        var allpasses = new (float[] Line, int Index)[] { (new float[(int)(0.005f * Rate)], 0), (new float[(int)(0.0017f * Rate)], 0) };
        var dry = (float[])samples.Clone();
        if (!Loop)
            Array.Resize(ref dry, dry.Length + (int)(1.2f * size * Rate));
        var output = new float[dry.Length];
        var passes = Loop ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var input = dry[i];
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++)
                {
                    ref var comb = ref combs[c];
                    var delayed = comb.Line[comb.Index];
                    comb.Line[comb.Index] = input + (delayed * 0.78f);
                    comb.Index = (comb.Index + 1) % comb.Line.Length;
                    sum += delayed;
                }
                sum *= 0.25f;
                for (var a = 0; a < allpasses.Length; a++)
                {
                    ref var allpass = ref allpasses[a];
                    var delayed = allpass.Line[allpass.Index];
                    var value = sum + (delayed * 0.5f);
                    allpass.Line[allpass.Index] = value;
                    allpass.Index = (allpass.Index + 1) % allpass.Line.Length;
                    sum = delayed - (value * 0.5f);
                }
                output[i] = input + (sum * wet);
            }
        }
        samples = output;
    }

    /// <summary>Scales to a peak; a one-shot also loses its inaudible tail and fades out over its last 25 ms.</summary>
    public void Master(float peak)
    {
        var loudest = Loudest();
        if (loudest <= 0f)
            return;
        if (!Loop)
        {
            var end = samples.Length;
            while (end > 1 && MathF.Abs(samples[end - 1]) < loudest * 0.002f)
                end--;
            Array.Resize(ref samples, end);
            var fade = Math.Min(end, Rate / 40);
            for (var i = 0; i < fade; i++)
                samples[end - 1 - i] *= (float)i / fade;
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }

    private float Loudest()
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }
}
