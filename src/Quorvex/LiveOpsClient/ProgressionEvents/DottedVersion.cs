namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>
/// Versions read as major.minor[.build[.revision]] and compared part by part, a missing part counting below 0, so
/// 1.2 is below 1.2.0.
/// </summary>
public static class DottedVersion
{
    public static bool TryParse(string? text, out Version version)
    {
        version = new Version();
        if (string.IsNullOrWhiteSpace(text) || !Version.TryParse(text.Trim(), out var parsed))
            return false;
        version = parsed;
        return true;
    }

    /// <summary>True when <paramref name="version"/> is at least <paramref name="minimum"/>; null when either is unreadable.</summary>
    public static bool? IsAtLeast(string? version, string? minimum) =>
        TryParse(version, out var have) && TryParse(minimum, out var need) ? have >= need : null;
}
