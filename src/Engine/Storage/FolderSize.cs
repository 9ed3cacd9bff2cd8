namespace Engine.Storage;

/// <summary>Bytes of the files under a folder, counting no link and following none.</summary>
public static class FolderSize
{
    private static readonly EnumerationOptions Walk = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    public static long Measure(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).EnumerateFiles("*", Walk).Sum(f => f.Length) : 0;
}
