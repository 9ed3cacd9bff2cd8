namespace Engine.Storage;

/// <summary>Keeps the player's files to the player: folders 0700 and files 0600 where the system has such modes.</summary>
public static class OwnerOnly
{
    public static void ApplyToFolder(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public static void ApplyToFile(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
