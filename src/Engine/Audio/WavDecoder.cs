/*
 * Walks the chunks of a RIFF file in memory, remembers the encoding from the format chunk and
 * builds the clip from the first data chunk, ignoring whatever follows. 16-bit PCM becomes a slice
 * of the caller's memory, so those bytes must stay unchanged while the clip is in use. Other
 * encodings are converted by ToFloats into a new array.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// RIFF WAVE: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, plain or extensible headers. 16-bit samples are
/// played from the file's own bytes: a copy of each music stem, and another for its samples, cost megabytes each.
/// </summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Decodes a whole WAV file; a 16-bit clip keeps <paramref name="file"/>, not a copy.</summary>
    public static AudioClip Decode(ReadOnlyMemory<byte> file, string name)
    {
        var span = file.Span;
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8))
            throw Bad(name, "no RIFF header");
        if (!span[8..12].SequenceEqual("WAVE"u8))
            throw Bad(name, "not a WAVE file");

        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        // Kept as a long because a chunk size can reach 4 GB; the loop condition proves it fits
        // before it is cast to int.
        long at = 12;
        while (at + 8 <= span.Length)
        {
            var id = span.Slice((int)at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(span.Slice((int)at + 4, 4));
            var body = (int)at + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || body + 16 > span.Length)
                    throw Bad(name, "short format chunk");
                var fmt = span[body..];
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                // An extensible header holds the actual format code in the two bytes at offset 24.
                // If the chunk is too short for it, the format stays extensible and ToFloats
                // rejects it.
                if (format == FormatExtensible && size >= 40 && body + 26 <= span.Length)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The channel count is a divisor below, so a data chunk must come after a format
                // chunk that set it.
                if (channels == 0)
                    throw Bad(name, "data before format");
                // A declared size running past the end of the file is cut to the bytes present.
                var available = (int)Math.Min(size, span.Length - body);
                if (format == FormatPcm && bits == 16)
                {
                    // Keeps whole frames only: 1003 bytes of stereo give 1003 / 4 = 250 frames, or
                    // 1000 bytes.
                    var whole = available / (2 * channels) * 2 * channels;
                    return AudioClip.Create16(name, file.Slice(body, whole), channels, rate);
                }
                return AudioClip.Create(name, ToFloats(span.Slice(body, available), format, bits, channels, name), channels, rate);
            }
            // Chunks are padded to an even length, so a size of 5 advances 6 bytes.
            at = body + (long)size + (size & 1);
        }
        throw Bad(name, "no data chunk");
    }

    private static float[] ToFloats(ReadOnlySpan<byte> bytes, ushort format, ushort bits, ushort channels, string name)
    {
        // Fewer than 8 bits gives a width of 0, refused here before it can divide by zero.
        var width = bits / 8;
        if (width == 0 || (format != FormatPcm && format != FormatFloat) || (format == FormatFloat && bits != 32))
            throw Bad(name, $"unsupported encoding (format {format}, {bits} bits)");
        var frames = bytes.Length / (width * channels);
        var result = new float[frames * channels];
        for (var i = 0; i < result.Length; i++)
        {
            var s = bytes.Slice(i * width, width);
            // Integers are divided by half their range, giving -1 up to just under 1. 8-bit
            // samples are unsigned, with 128 as silence. 24-bit ones are assembled in the top
            // three bytes and shifted down to carry the sign: FF FF FF becomes -1, not 16777215.
            result[i] = (format, bits) switch
            {
                (FormatFloat, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (_, 8) => (s[0] - 128) / 128f,
                (_, 24) => ((s[0] << 8 | s[1] << 16 | s[2] << 24) >> 8) / 8388608f,
                (_, 32) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                _ => throw Bad(name, $"unsupported PCM width {bits} bits"),
            };
        }
        return result;
    }

    private static InvalidDataException Bad(string name, string why) => new($"WAV '{name}': {why}.");
}
