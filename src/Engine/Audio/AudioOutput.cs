namespace Engine.Audio;

/// <summary>
/// The mixed stereo frames waiting for the device: the loop writes each frame's block, the host's audio side reads.
/// Bounded: when nobody reads fast enough the oldest frames are dropped, so the loop never waits on audio.
/// </summary>
public sealed class AudioOutput
{
    private readonly float[] ring;
    private readonly Lock gate = new();
    private int start;
    private int count;

    public AudioOutput(int capacityFrames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacityFrames, 1);
        ring = new float[capacityFrames * AudioSystem.OutputChannels];
    }

    public int CapacityFrames => ring.Length / AudioSystem.OutputChannels;

    public int AvailableFrames
    {
        get
        {
            lock (gate)
                return count / AudioSystem.OutputChannels;
        }
    }

    internal void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            if (samples.Length > ring.Length)
                samples = samples[^ring.Length..];
            var overflow = count + samples.Length - ring.Length;
            if (overflow > 0)
            {
                start = (start + overflow) % ring.Length;
                count -= overflow;
            }
            var end = (start + count) % ring.Length;
            var first = Math.Min(samples.Length, ring.Length - end);
            samples[..first].CopyTo(ring.AsSpan(end));
            samples[first..].CopyTo(ring);
            count += samples.Length;
        }
    }

    /// <summary>Copies up to <paramref name="destination"/>'s length of interleaved samples; returns how many were copied.</summary>
    public int Read(Span<float> destination)
    {
        lock (gate)
        {
            var n = Math.Min(destination.Length - destination.Length % AudioSystem.OutputChannels, count);
            var first = Math.Min(n, ring.Length - start);
            ring.AsSpan(start, first).CopyTo(destination);
            ring.AsSpan(0, n - first).CopyTo(destination[first..]);
            start = (start + n) % ring.Length;
            count -= n;
            return n;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            start = 0;
            count = 0;
        }
    }
}
