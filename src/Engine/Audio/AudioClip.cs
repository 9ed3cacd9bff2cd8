using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// A sound decoded once into interleaved samples at its own rate: 16-bit ones as they came (half the memory of
/// floats, which the music stems need), others as floats. The mixer resamples and maps channels as it plays, so a
/// clip is ready the moment it exists and costs nothing to start.
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? data;
    // Little-endian 16-bit samples, often a slice of the file they came in.
    private readonly ReadOnlyMemory<byte> pcm16;

    private AudioClip(string name, float[]? data, ReadOnlyMemory<byte> pcm16, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        var length = data?.Length ?? pcm16.Length / 2;
        if (length % channels != 0)
            throw new ArgumentException($"Sample count {length} is not a whole number of {channels}-channel frames.", nameof(data));
        Name = name;
        this.data = data;
        this.pcm16 = pcm16;
        Channels = channels;
        Frequency = frequency;
        Samples = length / channels;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Length in frames (one sample per channel).</summary>
    public int Samples { get; }

    public float Length => (float)Samples / Frequency;

    /// <summary>Clips are decoded when made, so they are always loaded.</summary>
    public AudioDataLoadState LoadState => AudioDataLoadState.Loaded;

    /// <summary>The float samples, or empty for a 16-bit clip (<see cref="Pcm16"/>).</summary>
    internal ReadOnlySpan<float> Data => data;

    /// <summary>The 16-bit samples, or empty for a float clip.</summary>
    internal ReadOnlySpan<short> Pcm16 => MemoryMarshal.Cast<byte, short>(pcm16.Span);

    /// <summary>Makes a clip from interleaved samples in [-1, 1]; the array is kept, not copied.</summary>
    public static AudioClip Create(string name, float[] interleaved, int channels, int frequency) =>
        new(name, interleaved, ReadOnlyMemory<byte>.Empty, channels, frequency);

    /// <summary>Makes a clip from interleaved little-endian 16-bit samples; on a little-endian machine they are kept, not copied.</summary>
    internal static AudioClip Create16(string name, ReadOnlyMemory<byte> interleaved, int channels, int frequency)
    {
        if (!BitConverter.IsLittleEndian)
        {
            var swapped = interleaved.ToArray();
            BinaryPrimitives.ReverseEndianness(MemoryMarshal.Cast<byte, short>(interleaved.Span), MemoryMarshal.Cast<byte, short>(swapped.AsSpan()));
            interleaved = swapped;
        }
        return new(name, null, interleaved, channels, frequency);
    }

    /// <summary>Every sample as a float in [-1, 1], interleaved.</summary>
    internal float[] CopySamples()
    {
        if (data is not null)
            return [.. data];
        var samples = Pcm16;
        var copy = new float[samples.Length];
        for (var i = 0; i < copy.Length; i++)
            copy[i] = Pcm16Samples.ToFloat(samples[i]);
        return copy;
    }

    /// <summary>Decodes a WAV or Ogg Vorbis stream, told apart by its header.</summary>
    public static AudioClip Decode(Stream stream, string name)
    {
        Span<byte> magic = stackalloc byte[4];
        using var seekable = AudioStreams.Seekable(stream);
        var read = seekable.ReadAtLeast(magic, 4, throwOnEndOfStream: false);
        seekable.Position = 0;
        if (read == 4 && magic.SequenceEqual("RIFF"u8))
        {
            var file = new byte[seekable.Length];
            seekable.ReadExactly(file);
            return WavDecoder.Decode(file, name);
        }
        if (read == 4 && magic.SequenceEqual("OggS"u8))
            return OggDecoder.Decode(seekable, name);
        throw NeitherKind(name);
    }

    /// <summary>Decodes a whole WAV or Ogg Vorbis file; a 16-bit WAV clip keeps <paramref name="file"/>, so it must not change.</summary>
    public static AudioClip Decode(byte[] file, string name)
    {
        if (file.AsSpan().StartsWith("RIFF"u8))
            return WavDecoder.Decode(file, name);
        if (file.AsSpan().StartsWith("OggS"u8))
            return OggDecoder.Decode(new MemoryStream(file, writable: false), name);
        throw NeitherKind(name);
    }

    /// <summary>Decodes a WAV or Ogg file; the clip is named after the file.</summary>
    public static AudioClip Load(string path)
    {
        using var stream = File.OpenRead(path);
        return Decode(stream, Path.GetFileNameWithoutExtension(path));
    }

    private static InvalidDataException NeitherKind(string name) => new($"Audio '{name}' is neither WAV nor Ogg Vorbis.");

    public override string ToString() => $"AudioClip '{Name}' ({Channels} ch, {Frequency} Hz, {Length:0.###} s)";
}

public enum AudioDataLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
