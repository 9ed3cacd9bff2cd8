namespace Engine.Storage;

/// <summary>
/// Where the player's files live: the system's usual per-user folder for application data, or the folder given
/// with "--data-dir". It is made owner-only and checked for writing before the game uses it.
/// </summary>
public static class DataFolder
{
    public const string DefaultAppFolder = "TileGame";

    /// <summary>The folder to use: <paramref name="overridePath"/> when given, else the user's own application data folder.</summary>
    public static string Resolve(string? overridePath, string appFolder = DefaultAppFolder)
    {
        if (!string.IsNullOrWhiteSpace(overridePath))
            return Path.GetFullPath(overridePath);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home))
            home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            throw new DataFolderException("Cannot find a folder for the game's data; start it with --data-dir DIR.");
        return Path.Combine(home, appFolder);
    }

    /// <summary>Creates the folder, makes it owner-only and proves that it can be written.</summary>
    public static string Prepare(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            OwnerOnly.ApplyToFolder(full);
            var probe = Path.Combine(full, ".write-check");
            SafeFileWriter.Default.Write(probe, "ok"u8);
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder \"{full}\" cannot be written: {exception.Message}", exception);
        }
        return full;
    }
}
