/*
 * Parses and orders versions; TileGameHapticFeedback uses it to tell whether an update crossed a
 * given one. The constructor splits the text at hyphens and dots, and CompareTo ranks the parts,
 * with Equals and the operators built on it. Text that does not parse is logged rather than
 * thrown, and leaves an instance that compares as 0.0.0.
 */
namespace Tiles.Haptics;

/// <summary>A version "major.minor.patch" with an optional pre-release after a hyphen; a release ranks above its pre-releases.</summary>
public sealed class SemanticVersion : IComparable<SemanticVersion>
{
    public SemanticVersion(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        var pieces = version.Split('-');
        var core = pieces[0].Split('.');
        if (core.Length != 3)
        {
            Log.Error("Can't create semantic version: " + version + " is not a semantic versioning string!");
            return;
        }
        // Leading zeros are accepted, so "2.33.00" gives 2, 33 and 0 and equals "2.33.0".
        const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;
        if (!int.TryParse(core[0], style, CultureInfo.InvariantCulture, out var major)
            || !int.TryParse(core[1], style, CultureInfo.InvariantCulture, out var minor)
            || !int.TryParse(core[2], style, CultureInfo.InvariantCulture, out var patch))
        {
            Log.Error("Error parsing semantic version " + version + ";");
            return;
        }
        // Assigned only once all three numbers have parsed, so a failed text never leaves a
        // half-filled version.
        Major = major;
        Minor = minor;
        Patch = patch;
        PreRelease = pieces.Length > 1 ? pieces[1] : null;
    }

    public int Major { get; }

    public int Minor { get; }

    public int Patch { get; }

    public string? PreRelease { get; }

    public int CompareTo(SemanticVersion? other)
    {
        if (other is null)
            return 1;
        if (Major != other.Major)
            return Major.CompareTo(other.Major);
        if (Minor != other.Minor)
            return Minor.CompareTo(other.Minor);
        if (Patch != other.Patch)
            return Patch.CompareTo(other.Patch);
        // Reached only with equal numbers: "2.33.0" against "2.33.0-beta" gives 1, and the reverse
        // gives -1.
        var mine = string.IsNullOrEmpty(PreRelease);
        var theirs = string.IsNullOrEmpty(other.PreRelease);
        if (mine && theirs)
            return 0;
        if (mine)
            return 1;
        if (theirs)
            return -1;
        // Compared as one text, ignoring case: "beta" equals "BETA", and "beta10" sorts before
        // "beta2" because 1 precedes 2.
        return string.Compare(PreRelease, other.PreRelease, StringComparison.InvariantCultureIgnoreCase);
    }

    public override bool Equals(object? obj) => obj is SemanticVersion other && CompareTo(other) == 0;

    /// <summary>
    /// Upper-cased because CompareTo ignores case, so "beta" and "BETA" must share a hash.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Major, Minor, Patch, PreRelease?.ToUpperInvariant());

    /// <summary>
    /// The left operand of the order operators must not be null, since CompareTo is called on it; a
    /// null right operand ranks lowest.
    /// </summary>
    public static bool operator <(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) < 0;

    public static bool operator >(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) > 0;

    public static bool operator <=(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) <= 0;

    public static bool operator >=(SemanticVersion a, SemanticVersion b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// Tests with "is null" because a == null here would call this operator again without end.
    /// </summary>
    public static bool operator ==(SemanticVersion? a, SemanticVersion? b) => a is null ? b is null : a.CompareTo(b) == 0;

    public static bool operator !=(SemanticVersion? a, SemanticVersion? b) => !(a == b);

    public override string ToString() => PreRelease is null ? $"{Major}.{Minor}.{Patch}" : $"{Major}.{Minor}.{Patch}-{PreRelease}";
}
