using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Downloads;

/// <summary>Reading what the download cache holds.</summary>
public static class CachedDownloads
{
    /// <summary>
    /// The cached file of the address read as JSON, or null when it is not cached. A cached file that cannot be read
    /// is set aside with a warning, so the next download of the address fetches it again rather than keeping it.
    /// </summary>
    public static T? ReadCachedJson<T>(this IFileDownloader downloader, string url) where T : class =>
        StorageFiles.ReadFile<T>(downloader.LocalFilenameForUrl(url), null, "[QVXSDK][FD]");
}
