namespace Workshop.Levels;

/// <summary>Where the generated levels live in the repository.</summary>
public static class ContentPaths
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "TileGame.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException("Run Workshop inside the repository.");
    }

    /// <summary>The built-in levels, served as "resources://BuiltInLevels/…".</summary>
    public static string BuiltIn(string root) => Path.Combine(root, "content", "BuiltInLevels");

    /// <summary>Every level, as the local backend serves them.</summary>
    public static string Backend(string root) => Path.Combine(root, "content", "backend", "files", "levels");
}
