/*
 * Synthesises single notes and noises as mono float arrays at the caller's sample rate, for
 * recipes to lay into a mix. Marimba, Bell and Pluck take a pitch in hertz, usually from Hz, while
 * Pad takes note numbers and converts them itself. Nothing is kept between calls and each voice is
 * a new array, so a caller may alter it in place. Levels are only roughly matched here; the final
 * peak is set when the mix is mastered.
 */
namespace Workshop.Sound;

/// <summary>
/// The instruments, each a pure function of its arguments (noise comes from a seeded generator), so that a build
/// writes the same bytes every time.
/// </summary>
internal static class Voices
{
    /// <summary>
    /// Equal temperament: note 69 is 440 Hz and 12 steps double it, so 81 gives 880 and 57 gives
    /// 220.
    /// </summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A wooden bar: a sine with a quick, bright overtone and a soft attack.</summary>
    public static float[] Marimba(int rate, float hz, float seconds, float brightness = 1f)
    {
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            var attack = MathF.Min(1f, t / 0.004f);
            // The higher a partial, the faster it dies: after 0.1 s the body is at about 0.50 of
            // its start but the overtone's envelope is at 0.02, leaving a nearly pure sine.
            var body = MathF.Sin(Tau * hz * t) * MathF.Exp(-t * 7f);
            var overtone = MathF.Sin(Tau * hz * 3.99f * t) * MathF.Exp(-t * 38f) * 0.35f * brightness;
            var knock = MathF.Sin(Tau * hz * 10.2f * t) * MathF.Exp(-t * 120f) * 0.12f * brightness;
            samples[i] = attack * (body + overtone + knock);
        }
        return samples;
    }

    /// <summary>A small bell: inharmonic partials that ring and fade at their own speeds.</summary>
    public static float[] Bell(int rate, float hz, float seconds)
    {
        ReadOnlySpan<(float Ratio, float Gain, float Decay)> partials = [(1f, 1f, 3f), (2.01f, 0.5f, 4.5f), (3.0f, 0.22f, 7f), (4.17f, 0.16f, 9f), (5.43f, 0.08f, 13f)];
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            var attack = MathF.Min(1f, t / 0.002f);
            var sum = 0f;
            foreach (var (ratio, gain, decay) in partials)
            {
                // Partials near half the sample rate are dropped, since beyond it they would fold
                // back as false pitches. At 22050 the limit is about 9922 Hz, so a 2000 Hz bell
                // keeps 4.17 (8340 Hz) and loses 5.43 (10860 Hz).
                if (hz * ratio < rate * 0.45f)
                    sum += MathF.Sin(Tau * hz * ratio * t) * gain * MathF.Exp(-t * decay);
            }
            samples[i] = attack * sum * 0.6f;
        }
        return samples;
    }

    /// <summary>A plucked string (a delay line that averages itself), warm and short.</summary>
    public static float[] Pluck(int rate, float hz, float seconds, int seed, float damping = 0.996f)
    {
        var random = new Random(seed);
        // The delay line is a whole number of samples, so pitch is approximate: 87.31 Hz at 22050
        // needs 252.6, gets 253 and sounds at about 87.15 Hz. At least two slots are needed to
        // average neighbours.
        var period = Math.Max(2, (int)MathF.Round(rate / hz));
        var line = new float[period];
        for (var i = 0; i < period; i++)
            line[i] = (float)((random.NextDouble() * 2) - 1);
        var smooth = 0f;
        for (var i = 0; i < period; i++)
        {
            smooth += (line[i] - smooth) * 0.5f;
            line[i] = smooth;
        }
        // Averaging neighbours leaves a constant offset untouched and only damping would wear it
        // down, so it is removed before the string starts.
        var mean = line.Average();
        for (var i = 0; i < period; i++)
            line[i] -= mean;
        var samples = new float[(int)(seconds * rate)];
        var index = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var next = (index + 1) % period;
            var value = line[index];
            // Each trip round the line blends a slot with its neighbour, which dulls high
            // frequencies first, and damping shortens the ring. The old value is read beforehand
            // because it is the output.
            line[index] = (value + line[next]) * 0.5f * damping;
            samples[i] = value;
            index = next;
        }
        // A string may still be ringing when the array ends, so the last 20 ms, or the whole of a
        // shorter voice, ramp to zero.
        var fade = Math.Min(samples.Length, rate / 50);
        for (var i = 0; i < fade; i++)
            samples[samples.Length - 1 - i] *= (float)i / fade;
        return samples;
    }

    /// <summary>A soft pad: detuned triangles per note under a slow swell, darkened by a low-pass.</summary>
    public static float[] Pad(int rate, IReadOnlyList<int> notes, float seconds, float attack = 0.5f, float release = 1.2f)
    {
        // The array outlasts the requested seconds by the release, which lets one pad overlap the
        // next.
        var total = seconds + release;
        var samples = new float[(int)(total * rate)];
        // Despite the loop variable's name these are semitones, as the division by 12 shows: -0.07
        // is seven hundredths of one. The slightly different pitches drift against each other and
        // thicken the note.
        ReadOnlySpan<float> detune = [-0.07f, 0f, 0.06f];
        foreach (var note in notes)
        {
            var hz = Hz(note);
            foreach (var cents in detune)
            {
                var f = hz * MathF.Pow(2f, cents / 12f);
                // Staggers the waves so they do not all peak together at the start. It must not be
                // negative, because the remainder below keeps the sign and p has to stay from 0 to
                // 1; notes from 1 up satisfy this.
                var phase = (note * 0.13f) + cents;
                for (var i = 0; i < samples.Length; i++)
                {
                    var p = ((f * i / rate) + phase) % 1f;
                    samples[i] += (4f * MathF.Abs(p - 0.5f)) - 1f;
                }
            }
        }
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            // Rises over attack, holds until seconds, then falls over release; attack must not
            // exceed seconds or the stages do not join. With 0.7 s and a release of 0.6 s, t = 1.0
            // gives 0.5, which squares to 0.25.
            var swell = t < attack ? t / attack : t < seconds ? 1f : MathF.Max(0f, 1f - ((t - seconds) / release));
            low += (samples[i] - low) * 0.08f;
            // Dividing by the number of waves, nine for three notes, keeps the sum within full
            // scale; notes must not be empty.
            samples[i] = low * swell * swell / (notes.Count * detune.Length);
        }
        return samples;
    }

    /// <summary>A soft kick: a sine that falls in pitch.</summary>
    public static float[] Kick(int rate, float seconds = 0.35f)
    {
        var samples = new float[(int)(seconds * rate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            // Phase is accumulated because the pitch moves, from 118 Hz towards 48 Hz; multiplying
            // the current pitch by t would bend the glide.
            phase += Tau * (48f + (70f * MathF.Exp(-t * 30f))) / rate;
            samples[i] = MathF.Sin(phase) * MathF.Exp(-t * 9f) * MathF.Min(1f, t / 0.003f);
        }
        return samples;
    }

    /// <summary>Filtered noise with a short decay: shakers, brushes and rims, by the band it keeps.</summary>
    public static float[] Noise(int rate, float seconds, float decay, float lowCut, float highCut, int seed)
    {
        var random = new Random(seed);
        var samples = new float[(int)(seconds * rate)];
        float high = 0, low = 0, lastIn = 0;
        var a = MathF.Exp(-Tau * lowCut / rate);
        var b = 1f - MathF.Exp(-Tau * highCut / rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            var input = (float)((random.NextDouble() * 2) - 1);
            // A high-pass at lowCut feeds a low-pass at highCut, leaving the band between. It
            // needs the previous input, so lastIn is updated only afterwards.
            high = a * (high + input - lastIn);
            lastIn = input;
            low += (high - low) * b;
            samples[i] = low * MathF.Exp(-t * decay) * MathF.Min(1f, t / 0.002f);
        }
        return samples;
    }

    /// <summary>A breath of air whose brightness rises and falls: for shuffles and undo.</summary>
    public static float[] Whoosh(int rate, float seconds, int seed, bool rising)
    {
        var random = new Random(seed);
        var samples = new float[(int)(seconds * rate)];
        var low = 0f;
        var band = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = (float)i / samples.Length;
            var shape = MathF.Sin(MathF.PI * x);
            var cutoff = 300f + (2500f * (rising ? x : 1f - x));
            var k = 1f - MathF.Exp(-Tau * cutoff / rate);
            low += ((float)((random.NextDouble() * 2) - 1) - low) * k;
            band += (low - band) * k;
            // The difference between two chained low-passes keeps a band around the moving cutoff,
            // which sweeps between 300 and 2800 Hz. The squared half-sine swells from silence and
            // back.
            samples[i] = (low - band) * shape * shape * 2.5f;
        }
        return samples;
    }

    /// <summary>A round pop: a short sine glide down.</summary>
    public static float[] Pop(int rate, float fromHz, float toHz, float seconds)
    {
        var samples = new float[(int)(seconds * rate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = (float)i / samples.Length;
            // The glide follows the share of the length played, so it completes at any duration:
            // from 900 to 420 Hz it ends near 421.
            phase += Tau * (toHz + ((fromHz - toHz) * MathF.Exp(-x * 6f))) / rate;
            samples[i] = MathF.Sin(phase) * MathF.Pow(1f - x, 2f) * MathF.Min(1f, i / (rate * 0.002f));
        }
        return samples;
    }

    private const float Tau = MathF.PI * 2f;
}
