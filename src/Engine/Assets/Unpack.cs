using System.IO.Compression;

namespace Engine.Assets;

/// <summary>Unpacking of downloaded data with a bound on what it may grow to.</summary>
public static class Unpack
{
    /// <summary>The gzip data unpacked; a bad stream or one over <paramref name="maxBytes"/> throws <see cref="InvalidDataException"/>.</summary>
    /// <remarks>A cut stream can end without an error from the decoder, so the trailer's CRC and size are checked too (one member).</remarks>
    public static byte[] Gzip(byte[] data, long maxBytes)
    {
        if (data.Length < 18 || data[0] != 0x1F || data[1] != 0x8B)
            throw new InvalidDataException("The data is not gzip");
        using var input = new GZipStream(new MemoryStream(data, writable: false), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = input.Read(chunk)) > 0)
        {
            if (output.Length + read > maxBytes)
                throw new InvalidDataException($"The data unpacks to more than {maxBytes} bytes");
            output.Write(chunk, 0, read);
        }
        var result = output.ToArray();
        var trailer = data.AsSpan(data.Length - 8);
        if (System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(trailer) != Crc32.Compute(result)
            || System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]) != (uint)result.LongLength)
            throw new InvalidDataException("The gzip data is cut short or damaged");
        return result;
    }
}
