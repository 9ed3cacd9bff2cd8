/*
 * Compute keeps the first 16 bytes of a SHA-256 digest as two 64-bit halves, and ToString and
 * TryParse turn them into text and back without loss.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Engine.Assets;

/// <summary>A 128-bit content hash, written as 32 lower-case hex digits; a bundle's version in the cache.</summary>
public readonly record struct Hash128(ulong High, ulong Low)
{
    /// <summary>
    /// False for the default value, which TryParse hands out on failure.
    /// </summary>
    public bool IsValid => High != 0 || Low != 0;

    /// <summary>The first 128 bits of the SHA-256 of the bytes.</summary>
    public static Hash128 Compute(ReadOnlySpan<byte> data)
    {
        Span<byte> digest = stackalloc byte[32];
        SHA256.HashData(data, digest);
        return FromBytes(digest);
    }

    public static Hash128 Compute(Stream stream) => FromBytes(SHA256.HashData(stream));

    public static bool TryParse(string? text, out Hash128 hash)
    {
        hash = default;
        text = text?.Trim();
        if (text is null || text.Length != 32)
            return false;
        // Sixteen digits fill each half. Upper-case digits are accepted too, but a sign or "0x" is
        // not.
        if (!ulong.TryParse(text.AsSpan(0, 16), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var high)
            || !ulong.TryParse(text.AsSpan(16), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var low))
            return false;
        hash = new Hash128(high, low);
        return true;
    }

    public static Hash128 Parse(string text) =>
        TryParse(text, out var hash) ? hash : throw new FormatException($"\"{text}\" is not a 128-bit hash");

    /// <summary>
    /// Padding each half to 16 digits keeps leading zeros; without it TryParse would refuse the
    /// text for its length.
    /// </summary>
    public override string ToString() =>
        High.ToString("x16", CultureInfo.InvariantCulture) + Low.ToString("x16", CultureInfo.InvariantCulture);

    /// <summary>
    /// Big-endian, so the text shows the digest's bytes in order: a digest starting 12 34 gives
    /// "1234…".
    /// </summary>
    private static Hash128 FromBytes(ReadOnlySpan<byte> digest) =>
        new(System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(digest),
            System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(digest[8..]));
}
