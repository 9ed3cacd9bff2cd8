using Quorvex.Platform.Plugins;
using Quorvex.Platform.Storage;

namespace Tiles.Debug.DiskSpace;

/// <summary>
/// Fills the storage with files of zeros so that a nearly full device can be tried, and deletes them again. The
/// free space and the writes go through the platform's fillable storage, which a host bounds by a quota.
/// </summary>
public sealed class DiskSpaceFiller
{
    public const string DataPathFolder = "storageFillFiles";
    public const string FileNameTemplate = "file_{0}.data";
    public const string FileNamePrefix = "file_";
    public const string FileNameSuffix = ".data";
    public const int FileNamePrefixLength = 5;
    public const int FileChunkSizeMb = 512;
    public const long FileChunkSpace = 536_870_912;
    public const int BufferSize = 128;
    private const int Megabyte = 1024 * 1024;

    private bool isFillerRunning;

    public bool IsFillerRunning => isFillerRunning;

    public static string FolderPath => Path.Combine(PersistentData.DataPath, DataPathFolder);

    private static IStorageFillPlugin Storage => PlatformPlugins.Current.StorageFill;

    public void FillDiskSpace()
    {
        if (isFillerRunning)
            return;
        isFillerRunning = true;
        FillDiskSpaceAsynchronously().Forget("[DISK SPACE FILLER] The fill failed");
    }

    public void FreeFilledSpace()
    {
        if (isFillerRunning)
            return;
        var path = FolderPath;
        if (!Directory.Exists(path))
        {
            Log.Info("[DISK SPACE FILLER] Folder of path " + path + " does not exist");
            return;
        }
        Log.Info("[DISK SPACE FILLER] Deleting folder " + path + " with all its contents");
        DeleteWithoutFollowingLinks(new DirectoryInfo(path));
        Log.Info("[DISK SPACE FILLER] Disk space restored");
    }

    /// <summary>The highest number among the fill files of the folder, 0 for none; names of other shapes are skipped.</summary>
    public static int GetMaxFileCount(string path)
    {
        var highest = 0;
        foreach (var file in new DirectoryInfo(path).EnumerateFiles())
        {
            Log.Info("[DISK SPACE FILLER] file.Name=" + file.Name);
            var name = file.Name;
            if (!name.Contains(FileNamePrefix, StringComparison.Ordinal) || name.Length < FileNamePrefixLength + FileNameSuffix.Length)
                continue;
            var number = name.Substring(FileNamePrefixLength, name.Length - FileNamePrefixLength - FileNameSuffix.Length);
            if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var count))
                continue;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[DISK SPACE FILLER] cnt={0}", count));
            if (count > highest)
            {
                highest = count;
                Log.Info(string.Format(CultureInfo.InvariantCulture, "[DISK SPACE FILLER] counter={0}", highest));
            }
        }
        return highest;
    }

    private async Task FillDiskSpaceAsynchronously()
    {
        try
        {
            var path = FolderPath;
            Directory.CreateDirectory(path);
            Log.Info("[DISK SPACE FILLER] TARGET FOLDER: '" + path + "'");
            LogFreeSpace(path);
            var fileCount = GetMaxFileCount(path) + 1;
            var freeSpace = Storage.FreeMegabytes(path);
            if (freeSpace >= FileChunkSizeMb)
            {
                fileCount = await FillDiskWithChunks(path, fileCount, freeSpace);
                freeSpace = Storage.FreeMegabytes(path);
            }
            if (freeSpace >= 1)
                await FillRemainingSpace(path, fileCount, freeSpace);
            else
                await FillFullSpace(path, fileCount);
            Log.Info("[DISK SPACE FILLER] Writing completed.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("[DISK SPACE FILLER] Exception! " + exception.StackTrace);
            throw;
        }
        finally
        {
            isFillerRunning = false;
        }
    }

    /// <summary>Writes one 512 MB file per whole chunk of free space and hands back the next free number.</summary>
    private static async Task<int> FillDiskWithChunks(string path, int fileCount, long freeSpace)
    {
        var buffer = new byte[Megabyte];
        var files = freeSpace / FileChunkSizeMb;
        for (var i = 0; i < files; i++, fileCount++)
        {
            await WriteFile(FilePath(path, fileCount), FileChunkSpace, buffer);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[DISK SPACE FILLER] Saved to file_{0}.data", fileCount));
            LogFreeSpace(path);
        }
        return fileCount;
    }

    /// <summary>The remaining whole megabytes, written a megabyte at a time into the next file.</summary>
    private static async Task FillRemainingSpace(string path, int fileCount, long freeSpace)
    {
        await WriteFile(FilePath(path, fileCount), freeSpace * Megabyte, new byte[Megabyte]);
        LogFreeSpace(path);
    }

    /// <summary>Less than a megabyte left: small writes until the storage refuses one, which is this step's normal end.</summary>
    private static async Task FillFullSpace(string path, int fileCount)
    {
        var buffer = new byte[BufferSize];
        await using var stream = Storage.Create(FilePath(path, fileCount + 1));
        try
        {
            while (true)
                await stream.WriteAsync(buffer);
        }
        catch (IOException exception)
        {
            Log.Error("[DISK SPACE FILLER]: " + exception.Message);
        }
    }

    private static async Task WriteFile(string file, long bytes, byte[] buffer)
    {
        await using var stream = Storage.Create(file);
        for (var left = bytes; left > 0; left -= buffer.Length)
            await stream.WriteAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, left)));
    }

    private static string FilePath(string path, int number) =>
        Path.Combine(path, string.Format(CultureInfo.InvariantCulture, FileNameTemplate, number));

    private static void LogFreeSpace(string path) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[DISK SPACE FILLER] Free space: {0} Mb free", Storage.FreeMegabytes(path)));

    /// <summary>Removes the folder and what it holds; a link is removed itself, never what it points at.</summary>
    private static void DeleteWithoutFollowingLinks(DirectoryInfo folder)
    {
        if (folder.LinkTarget is not null)
        {
            folder.Delete();
            return;
        }
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo directory)
                DeleteWithoutFollowingLinks(directory);
            else
                entry.Delete();
        }
        folder.Delete();
    }
}
