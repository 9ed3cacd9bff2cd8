using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>RIFF WAVE: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, plain or extensible headers.</summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClip Decode(Stream stream, string name)
    {
        using var reader = new BinaryReader(stream);
        if (reader.BaseStream.Length < 12 || !reader.ReadBytes(4).AsSpan().SequenceEqual("RIFF"u8))
            throw Bad(name, "no RIFF header");
        reader.ReadUInt32();
        if (!reader.ReadBytes(4).AsSpan().SequenceEqual("WAVE"u8))
            throw Bad(name, "not a WAVE file");

        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            var id = reader.ReadBytes(4);
            var size = reader.ReadUInt32();
            var next = reader.BaseStream.Position + size + (size & 1);
            if (id.AsSpan().SequenceEqual("fmt "u8))
            {
                if (size < 16)
                    throw Bad(name, "short format chunk");
                format = reader.ReadUInt16();
                channels = reader.ReadUInt16();
                rate = reader.ReadInt32();
                reader.ReadUInt32();
                reader.ReadUInt16();
                bits = reader.ReadUInt16();
                if (format == FormatExtensible && size >= 40)
                {
                    reader.ReadBytes(8);
                    format = reader.ReadUInt16();
                }
            }
            else if (id.AsSpan().SequenceEqual("data"u8))
            {
                if (channels == 0)
                    throw Bad(name, "data before format");
                var available = Math.Min(size, reader.BaseStream.Length - reader.BaseStream.Position);
                var bytes = reader.ReadBytes((int)available);
                if (format == FormatPcm && bits == 16)
                    return AudioClip.Create16(name, ToShorts(bytes, channels), channels, rate);
                return AudioClip.Create(name, ToFloats(bytes, format, bits, channels, name), channels, rate);
            }
            reader.BaseStream.Position = next;
        }
        throw Bad(name, "no data chunk");
    }

    private static short[] ToShorts(byte[] bytes, ushort channels)
    {
        var frames = bytes.Length / (2 * channels);
        var result = new short[frames * channels];
        for (var i = 0; i < result.Length; i++)
            result[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2, 2));
        return result;
    }

    private static float[] ToFloats(byte[] bytes, ushort format, ushort bits, ushort channels, string name)
    {
        var width = bits / 8;
        if (width == 0 || (format != FormatPcm && format != FormatFloat) || (format == FormatFloat && bits != 32))
            throw Bad(name, $"unsupported encoding (format {format}, {bits} bits)");
        var frames = bytes.Length / (width * channels);
        var result = new float[frames * channels];
        var span = bytes.AsSpan();
        for (var i = 0; i < result.Length; i++)
        {
            var s = span.Slice(i * width, width);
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
