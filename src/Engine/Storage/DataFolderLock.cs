using System.Text;

namespace Engine.Storage;

/// <summary>
/// Holds the data folder for one running game. A second game on the same folder is refused, so two copies never
/// write the same files. The system drops the lock with the process, also when it is killed.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream stream;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        this.stream = stream;
    }

    public string Folder { get; }

    /// <summary>The whole start of a game's data: resolve the folder ("--data-dir" or the usual one), prepare it, lock it.</summary>
    public static DataFolderLock Open(string? overridePath) => Acquire(DataFolder.Prepare(DataFolder.Resolve(overridePath)));

    public static DataFolderLock Acquire(string folder)
    {
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(full, FileName);
        FileStream stream;
        try
        {
            if (!Directory.Exists(full))
            {
                Directory.CreateDirectory(full);
                OwnerOnly.ApplyToFolder(full);
            }
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is DirectoryNotFoundException or PathTooLongException
            || (exception is IOException && (File.Exists(full) || Directory.Exists(path))))
        {
            throw new DataFolderException($"The data folder \"{full}\" cannot be used: {exception.Message}", exception);
        }
        catch (IOException exception)
        {
            throw new DataFolderException(
                $"Another copy of the game is already running on the data folder \"{full}\"; close it or start with another --data-dir.",
                exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new DataFolderException($"The data folder \"{full}\" cannot be locked: {exception.Message}", exception);
        }
        // The process id inside is only a hint for a person who finds the file.
        OwnerOnly.ApplyToFile(path);
        stream.SetLength(0);
        stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        stream.Flush();
        return new DataFolderLock(full, stream);
    }

    public void Dispose() => stream.Dispose();
}
