/*
 * Writes and reads the pieces of a binary record: optional strings, values tagged with a ByteType
 * code, and counts. Each write method has a read method that must consume exactly the same bytes,
 * or everything after it in the record is misread. The string readers go through
 * ReadBoundedString, which, like ReadBoundedCount, compares a claimed size with the bytes left
 * before it is used.
 */
using System.Globalization;

namespace Quorvex.Analytics.Records;

/// <summary>Nullable strings and typed values of the old record layouts.</summary>
public static class BinaryExtensions
{
    /// <summary>
    /// A marker byte of 0 or 1 comes first, so null and an empty string stay distinct.
    /// </summary>
    public static void WriteNullableString(this BinaryWriter writer, string? value)
    {
        if (value is null)
        {
            writer.Write((byte)0);
            return;
        }
        writer.Write((byte)1);
        writer.Write(value);
    }

    /// <summary>
    /// Any marker other than 1 gives null, and nothing after the marker is consumed.
    /// </summary>
    public static string? ReadNullableString(this BinaryReader reader) =>
        reader.ReadByte() == 1 ? reader.ReadBoundedString() : null;

    public static void WriteObject(this BinaryWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.Write((byte)ByteType.Null);
                break;
            case int i:
                writer.Write((byte)ByteType.Int);
                writer.Write(i);
                break;
            case float f:
                writer.Write((byte)ByteType.Float);
                writer.Write(f);
                break;
            case double d:
                writer.Write((byte)ByteType.Double);
                writer.Write(d);
                break;
            case decimal m:
                writer.Write((byte)ByteType.Decimal);
                writer.Write(m);
                break;
            case string s:
                writer.Write((byte)ByteType.String);
                writer.Write(s);
                break;
            case long l:
                writer.Write((byte)ByteType.Long);
                writer.Write(l);
                break;
            case byte b:
                writer.Write((byte)ByteType.Byte);
                writer.Write(b);
                break;
            case bool flag:
                writer.Write((byte)ByteType.Bool);
                writer.Write(flag);
                break;
            // Other types are stored as invariant text under the String code, so ReadObject
            // returns them as strings: a short of 7 comes back as "7".
            default:
                writer.Write((byte)ByteType.String);
                writer.Write(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
    }

    /// <summary>
    /// Codes outside the listed ones are read as strings, just like ByteType.String.
    /// </summary>
    public static object? ReadObject(this BinaryReader reader) => (ByteType)reader.ReadByte() switch
    {
        ByteType.Null => null,
        ByteType.Int => reader.ReadInt32(),
        ByteType.Float => reader.ReadSingle(),
        ByteType.Double => reader.ReadDouble(),
        ByteType.Decimal => reader.ReadDecimal(),
        ByteType.Long => reader.ReadInt64(),
        ByteType.Byte => reader.ReadByte(),
        ByteType.Bool => reader.ReadByte() != 0,
        _ => reader.ReadBoundedString(),
    };

    /// <summary>
    /// A length-prefixed UTF-8 string whose length is checked against what is left of the stream, so a garbled
    /// length fails the read instead of allocating what it claims.
    /// </summary>
    public static string ReadBoundedString(this BinaryReader reader)
    {
        // The length comes in groups of seven bits, lowest first, and the high bit says another
        // byte follows. The bytes 0xAC 0x02 give 44 + (2 << 7) = 300, matching the prefix
        // BinaryWriter writes for strings.
        var length = 0;
        var shift = 0;
        while (true)
        {
            // Five bytes use the shifts 0 to 28, so a sixth is refused before it is read.
            if (shift > 28)
                throw new InvalidDataException("A string length runs over five bytes.");
            var b = reader.ReadByte();
            length |= (b & 0x7F) << shift;
            shift += 7;
            if ((b & 0x80) == 0)
                break;
        }
        var stream = reader.BaseStream;
        // A fifth byte can set the sign bit, hence the test for a negative length. A stream that
        // cannot seek skips the size test and relies on the byte count checked below.
        if (length < 0 || (stream.CanSeek && length > stream.Length - stream.Position))
            throw new InvalidDataException($"A string of {length} bytes runs past the end of its record.");
        var bytes = reader.ReadBytes(length);
        if (bytes.Length != length)
            throw new EndOfStreamException();
        return System.Text.Encoding.UTF8.GetString(bytes);
    }

    /// <summary>A count read from a file, refused when the bytes left cannot hold that many entries.</summary>
    internal static int ReadBoundedCount(this BinaryReader reader, int smallestEntry)
    {
        // The caller passes the fewest bytes an entry can take; 1000 entries of at least 5 bytes
        // need 5000 left. The product is a long so that a huge count cannot overflow past the
        // test. Zero and negative counts are returned as read, for the caller to handle.
        var count = reader.ReadInt32();
        var stream = reader.BaseStream;
        if (count > 0 && stream.CanSeek && (long)count * smallestEntry > stream.Length - stream.Position)
            throw new InvalidDataException($"A count of {count} entries runs past the end of its record.");
        return count;
    }
}
