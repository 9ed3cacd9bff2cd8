/*
 * Serves downloads from a dictionary instead of a network, writing each text to a cache file named
 * after its address and returning that path. DownloadFile looks first at ThrowOnce, then at the
 * cache, and only then fetches or, while Hold is set, parks the request until Release. The image
 * downloads yield null.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Drawing;
using Quorvex.Platform.Downloads;
using SkiaSharp;

namespace Tiles.Tests.Progression;

/// <summary>
/// A download cache over a table of addresses the test serves; downloads finish at once unless held, and every
/// fetch is recorded.
/// </summary>
public sealed class ServedFiles(string cacheFolder) : IFileDownloader
{
    /// <summary>
    /// Parked requests in the order they arrived. Their fetch runs only on Release, so until then
    /// they are missing from Fetched and Served can still change.
    /// </summary>
    private readonly List<(string Url, TaskCompletionSource<string?> Done)> held = [];

    public Dictionary<string, string> Served { get; } = [];

    public List<string> Fetched { get; } = [];

    public bool Hold { get; set; }

    public string DownloadPath { get; set; } = Path.GetFullPath(cacheFolder);

    public int MaxConcurrentDownloads { get; set; } = 1;

    public string LocalFilenameForUrl(string url) =>
        Path.Combine(DownloadPath, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    public bool FileAlreadyDownloaded(string? url) => url is not null && File.Exists(LocalFilenameForUrl(url));

    /// <summary>The next download of this address throws, as a broken transport would.</summary>
    public string? ThrowOnce { get; set; }

    public Task<string?> DownloadFile(string url, Action<float>? progressCallback = null)
    {
        // The method is not async, so the exception leaves the call itself and not a faulted task.
        // Clearing the field first lets a retry through, and the check comes before the cache, so
        // even a cached address throws.
        if (url == ThrowOnce)
        {
            ThrowOnce = null;
            throw new IOException("transport broke on " + url);
        }
        var path = LocalFilenameForUrl(url);
        if (File.Exists(path))
            return Task.FromResult<string?>(path);
        if (!Hold)
            return Task.FromResult(Fetch(url));
        var done = new TaskCompletionSource<string?>();
        held.Add((url, done));
        return done.Task;
    }

    /// <summary>Lets every held download finish; returns how many there were.</summary>
    public int Release()
    {
        var count = held.Count;
        // SetResult may run the waiting code at once, and that code may request another held
        // download. Looping over a copy tolerates this: new entries join the end, index 0 remains
        // the one being completed, and the newcomers wait for the next Release.
        foreach (var (url, done) in held.ToList())
        {
            held.RemoveAt(0);
            done.SetResult(Fetch(url));
        }
        return count;
    }

    public Task<SKImage?> DownloadTexture(string? url, Action<float>? progressCallback = null) => Task.FromResult<SKImage?>(null);

    public Task<Sprite?> DownloadSprite(string? url, Action<float>? progressCallback = null) => Task.FromResult<Sprite?>(null);

    public bool RemoveFromCache(string? url) => false;

    private string? Fetch(string url)
    {
        // Recorded before the lookup, so an address that isn't served is listed too. It leaves no
        // file behind, so asking again fetches again.
        Fetched.Add(url);
        if (!Served.TryGetValue(url, out var text))
            return null;
        Directory.CreateDirectory(DownloadPath);
        var path = LocalFilenameForUrl(url);
        File.WriteAllText(path, text);
        return path;
    }
}
