/*
 * Parses a major.minor.patch text and gives it one ordering that the operators, equality and hash
 * code share. The constructor splits off the label, then reads the three numbers; CompareTo weighs
 * the numbers first and the label last. Text that cannot be parsed is logged rather than thrown,
 * and leaves the value at 0.0.0 without a label.
 */
using System.Globalization;
using Engine.Logging;

namespace Quorvex.UI.Utilities;

/// <summary>
/// A version major.minor.patch with an optional pre-release label; a release ranks above its pre-releases. No label
/// reads as empty, never null, so an app-update version and a haptics crossing version compare alike.
/// </summary>
public sealed class SemanticVersion : IComparable<SemanticVersion>
{
    /// <summary>
    /// CompareTo and GetHashCode must use this same comparer, or equal versions could hash
    /// differently; 1.0.0-Beta equals 1.0.0-beta.
    /// </summary>
    public static readonly StringComparer PreReleaseComparer = StringComparer.Create(CultureInfo.InvariantCulture, ignoreCase: true);

    public SemanticVersion(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        var parts = version.Split('-');
        var numbers = parts[0].Split('.');
        if (numbers.Length != 3)
        {
            Log.Error("Can't create semantic version: " + version + " is not a semantic versioning string!");
            return;
        }
        // All three numbers go into locals first, so a bad third part never leaves a half-filled
        // version.
        if (!int.TryParse(numbers[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var major)
            || !int.TryParse(numbers[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var minor)
            || !int.TryParse(numbers[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var patch))
        {
            Log.Error("Error parsing semantic version " + version + ";");
            return;
        }
        (Major, Minor, Patch) = (major, minor, patch);
        PreRelease = parts.Length > 1 ? parts[1] : string.Empty;
    }

    public int Major { get; }

    public int Minor { get; }

    public int Patch { get; }

    public string PreRelease { get; } = string.Empty;

    public int CompareTo(SemanticVersion? other)
    {
        // Ordering against null throws, whereas the equality operators accept it.
        ArgumentNullException.ThrowIfNull(other);
        if (Major != other.Major)
            return Major < other.Major ? -1 : 1;
        if (Minor != other.Minor)
            return Minor < other.Minor ? -1 : 1;
        if (Patch != other.Patch)
            return Patch < other.Patch ? -1 : 1;
        // Reached only when the numbers tie. A missing label wins: 1.2.0 ranks above 1.2.0-beta,
        // while two missing labels are equal.
        var (mine, theirs) = (string.IsNullOrEmpty(PreRelease), string.IsNullOrEmpty(other.PreRelease));
        if (mine && theirs)
            return 0;
        if (mine)
            return 1;
        if (theirs)
            return -1;
        return PreReleaseComparer.Compare(PreRelease, other.PreRelease);
    }

    public static bool operator <(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) < 0;

    public static bool operator >(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) > 0;

    public static bool operator <=(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) <= 0;

    public static bool operator >=(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// Nulls are settled before CompareTo, which would throw on them; two nulls are equal.
    /// </summary>
    public static bool operator ==(SemanticVersion? a, SemanticVersion? b) => a is null ? b is null : b is not null && a.CompareTo(b) == 0;

    public static bool operator !=(SemanticVersion? a, SemanticVersion? b) => !(a == b);

    public override bool Equals(object? obj) => obj is SemanticVersion other && CompareTo(other) == 0;

    public override int GetHashCode() => HashCode.Combine(Major, Minor, Patch, PreReleaseComparer.GetHashCode(PreRelease));

    public override string ToString() => PreRelease.Length == 0 ? $"{Major}.{Minor}.{Patch}" : $"{Major}.{Minor}.{Patch}-{PreRelease}";
}
