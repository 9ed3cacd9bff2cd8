namespace Desktop.Storage;

/// <summary>
/// The data folder held for this process: made owner-only if missing, proven writable, and locked so that a second
/// instance on the same folder is told so instead of corrupting it.
/// </summary>
public sealed class DataFolderLease : IDisposable
{
    private const string LockName = ".lock";
    private readonly FileStream lockStream;

    private DataFolderLease(string path, FileStream lockStream)
    {
        Path = path;
        this.lockStream = lockStream;
    }

    public string Path { get; }

    /// <summary>The user's usual data folder for the game.</summary>
    public static string DefaultPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(root, "TileGame");
    }

    /// <summary>Takes the folder, or throws <see cref="DataFolderException"/> with a one-line reason.</summary>
    public static DataFolderLease Acquire(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            if (!Directory.Exists(full))
            {
                if (OperatingSystem.IsWindows())
                    Directory.CreateDirectory(full);
                else
                    Directory.CreateDirectory(full, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            var probe = System.IO.Path.Combine(full, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"the data folder '{full}' is not writable ({exception.Message})");
        }
        try
        {
            var stream = new FileStream(System.IO.Path.Combine(full, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLease(full, stream);
        }
        catch (IOException)
        {
            throw new DataFolderException($"another TileGame is already running on the data folder '{full}'");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new DataFolderException($"the data folder '{full}' is not writable ({exception.Message})");
        }
    }

    public void Dispose() => lockStream.Dispose();
}

public sealed class DataFolderException(string message) : Exception(message);
