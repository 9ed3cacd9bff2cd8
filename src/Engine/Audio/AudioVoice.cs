/*
 * Reads one clip at a fractional frame position and adds it, linearly interpolated, to a stereo
 * block. After Start, each block goes through Render, which sounds, or Advance, which only moves
 * Position. Both return false once the voice is idle or a non-looping clip has run out, and Wrap
 * makes that decision for both.
 */
namespace Engine.Audio;

/// <summary>One clip being read at a fractional position: a source's main clip or one of its one-shots.</summary>
internal sealed class AudioVoice
{
    /// <summary>
    /// Gain the last rendered block ended on. Negative means nothing was rendered since Start, so
    /// the first block begins at its own gain instead of ramping.
    /// </summary>
    private float lastGain = -1f;

    public AudioClip? Clip { get; private set; }

    /// <summary>Position in frames of the clip.</summary>
    public double Position { get; set; }

    public float VolumeScale { get; private set; } = 1f;

    public bool IsActive { get; private set; }

    public void Start(AudioClip clip, double position, float volumeScale)
    {
        Clip = clip;
        Position = position;
        VolumeScale = volumeScale;
        IsActive = true;
        lastGain = -1f;
    }

    public void Stop()
    {
        IsActive = false;
        Position = 0;
        Clip = null;
    }

    /// <summary>Moves the position as if <paramref name="frames"/> had been played; false once a non-looping clip ends.</summary>
    public bool Advance(int frames, double step, bool loop)
    {
        if (!IsActive || Clip is null)
            return false;
        Position += frames * step;
        return Wrap(Clip.Samples, loop);
    }

    /// <summary>Adds <paramref name="frames"/> stereo frames into <paramref name="mix"/>, ramping the gain from the last block to avoid clicks.</summary>
    public bool Render(Span<float> mix, int frames, double step, bool loop, float gain)
    {
        if (!IsActive || Clip is null)
            return false;
        return Clip.Pcm16.IsEmpty
            ? Render(new FloatSamples(Clip.Data), mix, frames, step, loop, gain)
            : Render(new Pcm16Samples(Clip.Pcm16), mix, frames, step, loop, gain);
    }

    private bool Render<TSamples>(TSamples data, Span<float> mix, int frames, double step, bool loop, float gain)
        where TSamples : ISamples, allows ref struct
    {
        var clip = Clip!;
        var channels = clip.Channels;
        var length = clip.Samples;
        var from = lastGain < 0 ? gain : lastGain;
        lastGain = gain;
        // Spreads the gain change over the block: going from 0.5 to 1 in 500 frames adds 0.001 per
        // frame.
        var rampStep = frames > 0 ? (gain - from) / frames : 0f;
        var g = from;
        var pos = Position;
        for (var i = 0; i < frames; i++)
        {
            var index = (int)pos;
            var frac = (float)(pos - index);
            // At the last frame a looping clip blends towards frame 0, which keeps the seam
            // smooth; otherwise the frame blends with itself, so nothing past the end is read.
            var next = index + 1 < length ? index + 1 : loop ? 0 : index;
            var a = index * channels;
            var b = next * channels;
            var left = data[a] + (data[b] - data[a]) * frac;
            var right = channels == 1 ? left : data[a + 1] + (data[b + 1] - data[a + 1]) * frac;
            mix[2 * i] += left * g;
            mix[2 * i + 1] += right * g;
            g += rampStep;
            pos += step;
            if (pos >= length)
            {
                if (!loop)
                {
                    // Wrap tests the field, not the local, so the position is stored first. The
                    // rest of the block keeps what other voices mixed into it.
                    Position = pos;
                    return Wrap(length, loop);
                }
                // The remainder keeps the fraction: with 100 frames, 100.5 continues at 0.5.
                pos %= length;
            }
        }
        Position = pos;
        return true;
    }

    private bool Wrap(int length, bool loop)
    {
        if (Position < length)
            return true;
        if (loop && length > 0)
        {
            Position %= length;
            return true;
        }
        Stop();
        return false;
    }
}
