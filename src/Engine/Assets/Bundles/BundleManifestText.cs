using System.Globalization;

namespace Engine.Assets.Bundles;

/// <summary>
/// The text manifest published beside a bundle (bundle address + ".manifest"), read before the download:
/// line 0 is the format tag, line 1 "CRC: n", line 5 "Hash: 32 hex digits" (four lines below the CRC).
/// </summary>
public sealed record BundleManifestText(uint Crc, Hash128 Hash, int Version, int FileCount, long Size)
{
    public const string Suffix = ".manifest";
    public const string FormatLine = "TileBundle: 1";

    public string Format() => string.Join('\n',
        FormatLine,
        "CRC: " + Crc.ToString(CultureInfo.InvariantCulture),
        "Version: " + Version.ToString(CultureInfo.InvariantCulture),
        "Files: " + FileCount.ToString(CultureInfo.InvariantCulture),
        "Size: " + Size.ToString(CultureInfo.InvariantCulture),
        "Hash: " + Hash,
        "");

    /// <summary>The manifest, or null when the CRC or hash line is missing or malformed.</summary>
    public static BundleManifestText? Parse(string text)
    {
        var lines = text.Split('\n');
        if (lines.Length < 6 || !lines[1].StartsWith("CRC:", StringComparison.Ordinal) || !lines[5].Contains("Hash:", StringComparison.Ordinal))
            return null;
        if (!uint.TryParse(Value(lines[1]), NumberStyles.None, CultureInfo.InvariantCulture, out var crc)
            || !Hash128.TryParse(Value(lines[5]), out var hash))
            return null;
        _ = int.TryParse(Value(lines[2]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var version);
        _ = int.TryParse(Value(lines[3]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var files);
        _ = long.TryParse(Value(lines[4]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var size);
        return new BundleManifestText(crc, hash, version, files, size);
    }

    private static string Value(string line)
    {
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? "" : line[(colon + 1)..].Trim();
    }
}
