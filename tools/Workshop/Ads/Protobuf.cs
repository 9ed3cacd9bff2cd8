/*
 * Appends fields to a growing buffer in call order, each as a tag and then its value; the public
 * writers return the same object so calls can be chained.
 */
namespace Workshop.Ads;

/// <summary>The few protocol-buffer encodings a model file needs: varints, length-delimited fields and packed bytes.</summary>
internal sealed class Protobuf
{
    private readonly MemoryStream buffer = new();

    public byte[] ToArray() => buffer.ToArray();

    /// <summary>
    /// Writes 7 bits per byte, lowest first, with the high bit set while more follow: 300 becomes
    /// 0xAC 0x02.
    /// </summary>
    private void Varint(ulong value)
    {
        while (value >= 0x80)
        {
            buffer.WriteByte((byte)(value | 0x80));
            value >>= 7;
        }
        buffer.WriteByte((byte)value);
    }

    private void Tag(int field, int wireType) => Varint((ulong)((field << 3) | wireType));

    public Protobuf Int(int field, long value)
    {
        Tag(field, 0);
        Varint(unchecked((ulong)value));
        return this;
    }

    public Protobuf Bytes(int field, byte[] value)
    {
        Tag(field, 2);
        Varint((ulong)value.Length);
        buffer.Write(value);
        return this;
    }

    public Protobuf Text(int field, string value) => Bytes(field, System.Text.Encoding.UTF8.GetBytes(value));

    /// <summary>
    /// Takes the child's bytes as they are now, so finish the child before adding it.
    /// </summary>
    public Protobuf Message(int field, Protobuf message) => Bytes(field, message.ToArray());
}
