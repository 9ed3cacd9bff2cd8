/*
 * Contract for turning URLs into local files, images and sprites, implemented by FileDownloader
 * and extended with JSON reading by CachedDownloads.
 */
using Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Platform.Downloads;

/// <summary>The download cache for files addressed by URL.</summary>
public interface IFileDownloader
{
    string DownloadPath { get; set; }

    int MaxConcurrentDownloads { get; set; }

    /// <summary>
    /// The path comes back even when no file is there yet.
    /// </summary>
    string LocalFilenameForUrl(string url);

    bool FileAlreadyDownloaded(string? url);

    Task<string?> DownloadFile(string url, Action<float>? progressCallback = null);

    Task<SKImage?> DownloadTexture(string? url, Action<float>? progressCallback = null);

    Task<Sprite?> DownloadSprite(string? url, Action<float>? progressCallback = null);

    bool RemoveFromCache(string? url);
}
