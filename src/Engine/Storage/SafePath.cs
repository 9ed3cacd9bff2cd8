namespace Engine.Storage;

/// <summary>
/// The one way to turn an outside name (a key, an entry of a bundle, a segment of an address) into a path: it must
/// stay inside its folder. Absolute names, "..", drive letters, control characters and links that lead out are refused.
/// "/" and "\" separate folders inside the root.
/// </summary>
public static class SafePath
{
    private static readonly string[] ReservedWindowsNames =
        ["CON", "PRN", "AUX", "NUL", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
         "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9"];

    /// <summary>The full path of <paramref name="name"/> inside <paramref name="root"/>; throws when it would leave it.</summary>
    public static string Combine(string root, string name)
    {
        var reason = Check(root, name, out var path);
        return reason is null ? path : throw new UnsafePathException(name, reason);
    }

    public static bool TryCombine(string root, string name, out string path) => Check(root, name, out path) is null;

    /// <summary>Whether <paramref name="name"/> is one plain segment: no separator, not "." or "..", no bad character.</summary>
    public static bool IsPlainSegment(string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\']) < 0 && CheckSegment(name) is null;

    /// <summary>The reason a name would be refused, or null when it relative-safe (links are not looked at).</summary>
    public static string? CheckRelative(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "it is empty";
        if (name.Length > 1024)
            return "it is too long";
        if (name[0] is '/' or '\\' || Path.IsPathRooted(name))
            return "it is absolute";
        if (name.Length >= 2 && char.IsAsciiLetter(name[0]) && name[1] == ':')
            return "it names a drive";
        var any = false;
        foreach (var segment in name.Split('/', '\\'))
        {
            if (segment.Length == 0 || segment == ".")
                continue;
            var reason = CheckSegment(segment);
            if (reason is not null)
                return reason;
            any = true;
        }
        return any ? null : "it names no file";
    }

    private static string? CheckSegment(string segment)
    {
        if (segment == "..")
            return "it climbs out with \"..\"";
        if (segment == ".")
            return "it is \".\"";
        foreach (var c in segment)
        {
            if (char.IsControl(c))
                return "it holds a control character";
            if (c == ':')
                return "it holds \":\"";
        }
        if (OperatingSystem.IsWindows())
        {
            if (segment.EndsWith('.') || segment.EndsWith(' '))
                return "it ends with a dot or a blank";
            var stem = segment.Split('.')[0];
            if (ReservedWindowsNames.Contains(stem, StringComparer.OrdinalIgnoreCase))
                return "it is a device name";
        }
        return null;
    }

    private static string? Check(string root, string name, out string path)
    {
        path = "";
        var reason = CheckRelative(name);
        if (reason is not null)
            return reason;
        var fullRoot = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        var relative = name.Replace('\\', '/');
        var full = Path.GetFullPath(Path.Combine(fullRoot, relative));
        if (!IsInside(fullRoot, full))
            return "it leaves its folder";
        reason = CheckLinks(fullRoot, full);
        if (reason is not null)
            return reason;
        path = full;
        return null;
    }

    /// <summary>Whether <paramref name="path"/> lies strictly inside <paramref name="root"/> (both full paths).</summary>
    public static bool IsInside(string root, string path)
    {
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;
        root = Path.TrimEndingDirectorySeparator(root);
        return path.Length > root.Length + 1
            && path.StartsWith(root, comparison)
            && (path[root.Length] == Path.DirectorySeparatorChar || path[root.Length] == Path.AltDirectorySeparatorChar);
    }

    // Every existing part below the root that is a link must lead to a place inside the root's real folder.
    private static string? CheckLinks(string fullRoot, string full)
    {
        var realRoot = RealPath(fullRoot);
        var current = fullRoot;
        foreach (var segment in full[(fullRoot.Length + 1)..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, segment);
            FileSystemInfo info = Directory.Exists(current) ? new DirectoryInfo(current) : new FileInfo(current);
            if (!info.Exists && info.LinkTarget is null)
                return null;
            if (info.LinkTarget is null)
                continue;
            var target = RealPath(current);
            if (!IsInside(realRoot, target))
                return "a link leads out of its folder";
        }
        return null;
    }

    /// <summary>The path with every link along it followed.</summary>
    public static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetPathRoot(full) ?? "/";
        var current = root;
        var hops = 0;
        var rest = new Queue<string>(full[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries));
        while (rest.Count > 0)
        {
            var next = Path.Combine(current, rest.Dequeue());
            FileSystemInfo info = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            var target = info.LinkTarget;
            if (target is null)
            {
                current = next;
                continue;
            }
            if (++hops > 40)
                throw new IOException($"Too many links under \"{path}\"");
            var resolved = Path.GetFullPath(Path.Combine(current, target));
            var remaining = rest.ToArray();
            rest.Clear();
            current = Path.GetPathRoot(resolved) ?? root;
            foreach (var part in resolved[current.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
                rest.Enqueue(part);
            foreach (var part in remaining)
                rest.Enqueue(part);
        }
        return current;
    }
}
