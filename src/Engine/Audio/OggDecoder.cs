/*
 * Decodes a whole Ogg Vorbis stream into one interleaved float clip, leaving the stream open for
 * the caller and reporting decoding failures as InvalidDataException.
 */
using NVorbis;

namespace Engine.Audio;

/// <summary>Ogg Vorbis, decoded whole on load.</summary>
internal static class OggDecoder
{
    public static AudioClip Decode(Stream stream, string name)
    {
        try
        {
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            var channels = reader.Channels;
            // Only a starting capacity, since the list grows as needed; a total too large for an
            // int throws here instead of wrapping.
            var samples = new List<float>(checked((int)Math.Max(0, reader.TotalSamples * channels)));
            var buffer = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                samples.AddRange(buffer.AsSpan(0, read));
            var data = samples.ToArray();
            // Drops an incomplete last frame: 7 stereo floats keep 6.
            return AudioClip.Create(name, data[..(data.Length - data.Length % channels)], channels, reader.SampleRate);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"Ogg '{name}': {exception.Message}", exception);
        }
    }
}
