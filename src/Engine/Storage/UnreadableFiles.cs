namespace Engine.Storage;

/// <summary>Stored text that cannot be read is renamed out of the way, never overwritten, so it can still be looked at.</summary>
public static class UnreadableFiles
{
    public const string Suffix = ".unreadable";

    /// <summary>Renames the file to a free name "file.unreadable", "file.unreadable-2"…; answers the new path.</summary>
    public static string SetAside(string path)
    {
        var aside = FreeName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: false);
        return aside;
    }

    /// <summary>
    /// Copies the file to a free name as <see cref="SetAside"/> would, leaving it in place, so that a stop before
    /// a good copy replaces it still finds it there to recover from; answers the copy's path.
    /// </summary>
    public static string CopyAside(string path)
    {
        var aside = FreeName(path);
        File.Copy(path, aside, overwrite: false);
        OwnerOnly.ApplyToFile(aside);
        return aside;
    }

    private static string FreeName(string path)
    {
        for (var i = 1; ; i++)
        {
            var aside = i == 1 ? path + Suffix : $"{path}{Suffix}-{i}";
            if (!File.Exists(aside) && !Directory.Exists(aside))
                return aside;
        }
    }
}
