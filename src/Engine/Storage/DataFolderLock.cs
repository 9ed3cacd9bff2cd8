using System.Text;

namespace Engine.Storage;

/// <summary>
/// Holds the data folder for one running game. A second game on the same folder is refused, so two copies never
/// write the same files. The system drops the lock with the process, also when it is killed.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly Stream stream;

    private DataFolderLock(string folder, Stream stream)
    {
        Folder = folder;
        this.stream = stream;
    }

    public string Folder { get; }

    /// <summary>The whole start of a game's data: resolve the folder ("--data-dir" or the usual one), prepare it, lock it.</summary>
    public static DataFolderLock Open(string? overridePath) => Acquire(DataFolder.Prepare(DataFolder.Resolve(overridePath)));

    public static DataFolderLock Acquire(string folder) => Acquire(folder, OpenLockFile);

    /// <param name="openLock">Opens the lock file for this process alone; tests hand in a folder that fails as they need.</param>
    internal static DataFolderLock Acquire(string folder, Func<string, Stream> openLock)
    {
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(full, FileName);
        Stream stream;
        try
        {
            if (!Directory.Exists(full))
            {
                Directory.CreateDirectory(full);
                OwnerOnly.ApplyToFolder(full);
            }
            stream = openLock(path);
        }
        catch (Exception exception) when (exception is DirectoryNotFoundException or PathTooLongException
            || (exception is IOException && (File.Exists(full) || Directory.Exists(path))))
        {
            throw new DataFolderException($"The data folder \"{full}\" cannot be used: {exception.Message}", exception);
        }
        catch (IOException exception) when (HeldByAnotherProcess(exception))
        {
            throw new DataFolderException(
                $"Another copy of the game is already running on the data folder \"{full}\"; close it or start with another --data-dir.",
                exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A read-only or full folder, say: the system's own words name it.
            throw new DataFolderException($"The data folder \"{full}\" cannot be locked: {exception.Message}", exception);
        }
        try
        {
            // The process id inside is only a hint for a person who finds the file.
            OwnerOnly.ApplyToFile(path);
            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            stream.Flush();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Release(stream);
            throw new DataFolderException($"The data folder \"{full}\" cannot be written: {exception.Message}", exception);
        }
        return new DataFolderLock(full, stream);
    }

    /// <summary>Lets go of a lock that could not be written; its close may fail the same way, and the folder is refused either way.</summary>
    private static void Release(Stream stream)
    {
        try
        {
            stream.Dispose();
        }
        catch (IOException)
        {
            // The write that failed was reported; closing only retried it.
        }
    }

    private static FileStream OpenLockFile(string path) => new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Whether opening the lock failed because another process holds it: a sharing or lock violation on Windows, the
    /// lock's "would block" elsewhere (the error number is the exception's result code there).
    /// </summary>
    private static bool HeldByAnotherProcess(IOException exception)
    {
        const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
        const int WouldBlockLinux = 11, WouldBlockBsd = 35;
        if (OperatingSystem.IsWindows())
            return exception.HResult is SharingViolation or LockViolation;
        return exception.HResult == (OperatingSystem.IsLinux() ? WouldBlockLinux : WouldBlockBsd);
    }

    public void Dispose() => stream.Dispose();
}
