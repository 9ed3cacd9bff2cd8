/*
 * Builds the string as a list of bits, packs them into bytes and encodes those as URL-safe Base64
 * without padding. Nothing in the output marks where a field begins, so the order and width of
 * each call in the main method are the format itself. A field added, dropped or resized shifts all
 * that follow.
 */
namespace StandIns.Consent;

/// <summary>Writes the core segment of an IAB TCF version 2 consent string, with no vendors and no restrictions.</summary>
public static class TcfStringWriter
{
    public const int CmpId = 300;
    public const int VendorListVersion = 150;
    public const int PolicyVersion = 4;

    public static string Write(DateTime stamp, IReadOnlyCollection<int> consentedPurposes)
    {
        var bits = new List<bool>();
        // The cast comes before the division, so the rest is dropped: 1,234 ms gives 12.
        var deciseconds = (long)(stamp.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds / 100;
        Put(bits, 2, 6);
        Put(bits, deciseconds, 36);
        Put(bits, deciseconds, 36);
        Put(bits, CmpId, 12);
        Put(bits, 1, 12);
        Put(bits, 1, 6);
        PutLetters(bits, "EN");
        Put(bits, VendorListVersion, 12);
        Put(bits, PolicyVersion, 6);
        Put(bits, 1, 1);
        Put(bits, 0, 1);
        Put(bits, 0, 12);
        // Purpose 1 takes the first bit; numbers outside 1 to 24 are ignored.
        for (var purpose = 1; purpose <= 24; purpose++)
            bits.Add(consentedPurposes.Contains(purpose));
        for (var purpose = 1; purpose <= 24; purpose++)
            bits.Add(false);
        Put(bits, 0, 1);
        PutLetters(bits, "AA");
        // Vendor consents, then legitimate interests: no vendor, bit-field form; no publisher restriction.
        Put(bits, 0, 16);
        Put(bits, 0, 1);
        Put(bits, 0, 16);
        Put(bits, 0, 1);
        Put(bits, 0, 12);
        var bytes = new byte[(bits.Count + 7) / 8];
        for (var i = 0; i < bits.Count; i++)
        {
            // The first bit is a byte's highest: bit 10 sets 0x20 in byte 1.
            if (bits[i])
                bytes[i / 8] |= (byte)(0x80 >> (i % 8));
        }
        return Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    private static void Put(List<bool> bits, long value, int length)
    {
        // Highest bit first: 5 in 6 bits gives 000101. Bits above the length are lost.
        for (var i = length - 1; i >= 0; i--)
            bits.Add(((value >> i) & 1) == 1);
    }

    /// <summary>
    /// Letters count from A as 0, so "EN" is written as 4 and 13; capitals are expected.
    /// </summary>
    private static void PutLetters(List<bool> bits, string letters)
    {
        foreach (var letter in letters)
            Put(bits, letter - 'A', 6);
    }
}
