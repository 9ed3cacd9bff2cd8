using Quorvex.Platform.Plugins;

namespace Desktop.Device;

/// <summary>
/// Fill files on the real volume, bounded twice: never more than the quota in all the folder's files together, and
/// never into the last gigabyte the volume has, which a desktop shares with everything else.
/// </summary>
public sealed class QuotaStorageFill(long quotaMegabytes) : IStorageFillPlugin
{
    private const long Megabyte = 1024 * 1024;
    private const long KeptFreeMegabytes = 1024;

    public long FreeMegabytes(string folder)
    {
        var volume = new DriveInfo(Path.GetPathRoot(Path.GetFullPath(folder))!).AvailableFreeSpace / Megabyte - KeptFreeMegabytes;
        return Math.Max(0, Math.Min(volume, quotaMegabytes - Used(folder) / Megabyte));
    }

    public Stream Create(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var allowance = FreeMegabytes(folder) * Megabyte;
        return new QuotaStream(new FileStream(path, FileMode.Create, FileAccess.Write), allowance);
    }

    private static long Used(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).EnumerateFiles().Where(f => f.LinkTarget is null).Sum(f => f.Length) : 0;
}
