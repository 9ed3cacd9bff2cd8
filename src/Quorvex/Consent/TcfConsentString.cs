namespace Quorvex.Consent;

/// <summary>Reads the core segment of an IAB TCF version 2 consent string.</summary>
public static class TcfConsentString
{
    public const int PurposesCount = 24;
    public const int PurposesConsentOffset = 152;
    private const int VersionBits = 6;

    /// <summary>How many purposes the core segment records consent for; throws on an absent or malformed string.</summary>
    public static int PurposesConsentsCount(string? tcString)
    {
        var bits = CoreSegmentBits(tcString);
        if (Read(bits, 0, VersionBits) != 2)
            throw new FormatException("The consent string is not of version 2");
        var count = 0;
        for (var i = 0; i < PurposesCount; i++)
            count += (int)Read(bits, PurposesConsentOffset + i, 1);
        return count;
    }

    /// <summary>The consent bit of purpose <paramref name="purpose"/> (1 to 24).</summary>
    public static bool HasPurposeConsent(string tcString, int purpose) =>
        Read(CoreSegmentBits(tcString), PurposesConsentOffset + purpose - 1, 1) == 1;

    private static byte[] CoreSegmentBits(string? tcString)
    {
        ArgumentException.ThrowIfNullOrEmpty(tcString);
        var core = tcString.Split('.')[0];
        var base64 = core.Replace('-', '+').Replace('_', '/');
        base64 = base64.PadRight(base64.Length + ((4 - (base64.Length % 4)) % 4), '=');
        var bytes = Convert.FromBase64String(base64);
        if (bytes.Length * 8 < PurposesConsentOffset + PurposesCount)
            throw new FormatException("The consent string's core segment is too short");
        return bytes;
    }

    private static long Read(byte[] bytes, int offset, int length)
    {
        long value = 0;
        for (var i = 0; i < length; i++)
        {
            var bit = offset + i;
            value = (value << 1) | (uint)((bytes[bit / 8] >> (7 - (bit % 8))) & 1);
        }
        return value;
    }
}
