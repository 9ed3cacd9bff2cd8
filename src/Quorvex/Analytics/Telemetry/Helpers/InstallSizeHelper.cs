namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Sizes of the install and data folders, walked on a worker thread, following no link.</summary>
public static class InstallSizeHelper
{
    public static Task<long> GetInstallSizeKb(IDeviceSpecs device) => SizeKb(device.InstallFolder);

    public static Task<long> GetDownloadedContentSizeKb(IDeviceSpecs device) => SizeKb(device.DataFolder);

    private static async Task<long> SizeKb(string path) => await GetDirectorySize(path) >> 10;

    public static async Task<long> GetDirectorySize(string path)
    {
        if (!Directory.Exists(path))
        {
            LoggerHelper.LogError("GetDirectorySize: Path " + path + " not found");
            return 0;
        }
        try
        {
            // On the run's off-loop work, so the size arrives in the frame after it was asked for, whatever the threads do.
            var (bytes, skipped) = await (Engine.Loop.Runtime.HasCurrent
                ? Engine.Tasks.OffLoopWork.ForCurrentRun.Run(() => Measure(path))
                : Task.Run(() => Measure(path)));
            if (skipped > 0)
                LoggerHelper.LogVerbose($"GetDirectorySize: {skipped} entries under {path} could not be read and were skipped");
            return bytes;
        }
        catch (Exception exception)
        {
            LoggerHelper.LogError("GetDirectorySize: Error resolving " + path + ": " + exception.Message);
            return 0;
        }
    }

    /// <summary>The bytes of the files under a folder, counting no link and following none; runs on any thread.</summary>
    public static (long Bytes, int Skipped) Measure(string path)
    {
        var skipped = 0;
        var bytes = Walk(new DirectoryInfo(path), ref skipped);
        return (bytes, skipped);
    }

    private static long Walk(DirectoryInfo directory, ref int skipped)
    {
        long sum = 0;
        try
        {
            foreach (var file in directory.EnumerateFiles())
            {
                if (file.LinkTarget is not null)
                    continue;
                try
                {
                    sum += file.Length;
                }
                catch (IOException)
                {
                    skipped++;
                }
            }
            foreach (var child in directory.EnumerateDirectories())
            {
                if (child.LinkTarget is not null || child.Attributes.HasFlag(FileAttributes.ReparsePoint))
                    continue;
                sum += Walk(child, ref skipped);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            skipped++;
        }
        return sum;
    }
}
