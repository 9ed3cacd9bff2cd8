/*
 * Turns a URL into a local file and, on request, into a decoded image or a sprite. DownloadSprite
 * builds on DownloadTexture, which builds on DownloadFile; that answers from a local path or the
 * cache, and otherwise leaves the fetching, unpacking and writing to PushFileOntoQueue. Callers
 * asking for the same URL share one entry in the dictionaries, which are registered before the
 * first wait. No lock guards these collections, so calls and their continuations must not run in
 * parallel.
 */
using Engine.Assets;
using Engine.Drawing;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Storage;
using SkiaSharp;

namespace Quorvex.Platform.Downloads;

/// <summary>
/// The download cache: a URL maps to a fixed file under P/FileDownloader, downloaded once (at most three at a time)
/// and reused across runs. Downloads are written aside and renamed when whole; a cached file that has gone is
/// downloaded again; local and "resources://" paths stay inside the app's own folders; sizes are bounded.
/// </summary>
public sealed partial class FileDownloader : IFileDownloader
{
    public const string ResourcesScheme = "resources://";
    public const string SettingsResource = "FileDownloader";
    public const string FolderName = "FileDownloader";

    /// <summary>
    /// A successful entry stays here after it finishes, while Fail removes a failed one so that the
    /// next call tries again.
    /// </summary>
    private readonly Dictionary<string, FileDownloadTask> downloadingFiles = [];
    /// <summary>
    /// Holds only downloads that have taken a slot; those still waiting for one are in
    /// downloadingFiles alone.
    /// </summary>
    private readonly HashSet<FileDownloadTask> activeDownloads = [];
    /// <summary>
    /// Finished images stay here too, so this is also the in-memory image cache. Callers for one
    /// URL get the same SKImage instance, and disposing it would break it for the others.
    /// </summary>
    private readonly Dictionary<string, TaskCompletionSource<SKImage?>> downloadingTextures = [];
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private FileDownloaderSettings settings = new();
    private bool initialized;
    private string? downloadPath;

    public static FileDownloader Instance => Runtime.Current.Service<FileDownloader>();

    public string DownloadPath
    {
        get => downloadPath ??= Path.Combine(PersistentData.DataPath, FolderName);
        set => downloadPath = Path.GetFullPath(value);
    }

    /// <summary>
    /// Must be at least 1: with 0 and nothing active, Task.WhenAny would get an empty list and
    /// throw.
    /// </summary>
    public int MaxConcurrentDownloads { get; set; } = 3;

    private const string Tag = "[QVXSDK][FD] ";

    public string LocalFilenameForUrl(string url)
    {
        // The order matters: filling needs the loaded settings table, and migration skips a file
        // that already exists, so a built-in resource wins over a file under an older name.
        LoadSettings();
        var name = CacheName(url);
        FillFromResources(url, name);
        Migrate(url, name);
        return name;
    }

    public bool FileAlreadyDownloaded(string? url) => !string.IsNullOrEmpty(url) && File.Exists(LocalFilenameForUrl(url));

    public async Task<string?> DownloadFile(string url, Action<float>? progressCallback = null)
    {
        logger.Info?.Log($"{Tag}Downloading \"{url}\"");
        if (url.StartsWith('/'))
        {
            if (!IsOwnLocalPath(url))
            {
                logger.Error?.Log($"{Tag}File \"{url}\" lies outside the app's folders and is not read");
                return null;
            }
            logger.Info?.Log($"{Tag}File \"{url}\" is already a local path");
            return url;
        }
        var path = LocalFilenameForUrl(url);
        logger.Verbose?.Log($"{Tag}File \"{url}\" cached path is \"{path}\"");
        if (File.Exists(path))
        {
            logger.Info?.Log($"{Tag}File \"{url}\" is cached");
            return path;
        }
        logger.Info?.Log($"{Tag}File \"{url}\" is not cached");
        return await PushFileOntoQueue(url, progressCallback);
    }

    private async Task<string?> PushFileOntoQueue(string url, Action<float>? progressCallback)
    {
        if (downloadingFiles.TryGetValue(url, out var existing))
        {
            // A finished download whose file has since gone is fetched again.
            var finished = existing.TaskCompletionSource.Task is { IsCompleted: true } done ? done : null;
            if (finished is null || (existing.Path is { } kept && File.Exists(kept)))
            {
                logger.Info?.Log($"{Tag}File \"{url}\" is already being downloaded");
                // A joining caller shares the result, but progress goes only to the callback of
                // the caller that started the download.
                return await existing.TaskCompletionSource.Task;
            }
            downloadingFiles.Remove(url);
        }
        var task = new FileDownloadTask(progressCallback);
        // Registered before waiting for a slot, so a second call for the URL joins this one
        // instead of queuing again.
        downloadingFiles[url] = task;
        // The count is checked again after each wake-up, since one freed slot can wake several
        // waiters. With a limit of 3 and two waiting, the first brings the count from 2 back to 3
        // and the second waits again.
        while (activeDownloads.Count >= MaxConcurrentDownloads)
            await Task.WhenAny(activeDownloads.Select(d => d.TaskCompletionSource.Task));

        logger.Info?.Log($"{Tag}Starting download \"{url}\"");
        activeDownloads.Add(task);
        var started = Engine.Loop.Time.UtcNow;
        var progress = 0f;
        var fetch = Runtime.Current.Service<RemoteContent>().FetchAsync(url, progress: p => progress = p);
        // The fetch only records its progress; this loop reports it about every 100 ms, and the
        // call after the loop delivers the last value.
        while (!fetch.IsCompleted)
        {
            task.ProgressCallback?.Invoke(progress);
            await Wait.Delay(100, TimeKind.Real);
        }
        task.ProgressCallback?.Invoke(progress);
        // The slot is freed before the task source completes, so waiters woken by that result
        // already see the lower count.
        activeDownloads.Remove(task);
        var outcome = await fetch;
        var seconds = (Engine.Loop.Time.UtcNow - started).TotalSeconds;
        // An error status fails even when it carries a body, so a 404 page is never cached as the
        // file.
        if (outcome.Result == FetchResult.ConnectionError || outcome.StatusCode >= 400 || outcome.Bytes is null)
        {
            logger.Info?.Log($"{Tag}Download failed \"{url}\" with response code {outcome.StatusCode} in {seconds} seconds");
            return Fail(url, task);
        }
        logger.Info?.Log($"{Tag}Downloaded \"{url}\" {outcome.Bytes.Length} bytes in {seconds} seconds");
        try
        {
            var path = LocalFilenameForUrl(url);
            // A .gz URL is cached unpacked, so readers need not unpack it. The test looks at the
            // end of the whole URL: "a.gz?v=1" is stored as it came.
            var bytes = url.EndsWith(".gz", StringComparison.Ordinal)
                ? Unpack.Gzip(outcome.Bytes, Runtime.Current.Service<RemoteContent>().Limits.MaxDownloadBytes)
                : outcome.Bytes;
            SafeFileWriter.Default.Write(path, bytes);
            // Set before the result, so code resumed by the result finds a finished entry with its
            // path and does not take it for a lost file.
            task.Path = path;
            task.TaskCompletionSource.TrySetResult(path);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or UnsafePathException)
        {
            Logging.Logger.LogException(exception);
            return Fail(url, task);
        }
    }

    private string? Fail(string url, FileDownloadTask task)
    {
        // Callers that joined this download get null as well, not an exception.
        task.TaskCompletionSource.TrySetResult(null);
        downloadingFiles.Remove(url);
        return null;
    }

    public async Task<SKImage?> DownloadTexture(string? url, Action<float>? progressCallback = null)
    {
        if (string.IsNullOrWhiteSpace(url))
            return null;
        // The entry may be finished already, in which case the image comes from memory without
        // touching the file.
        if (downloadingTextures.TryGetValue(url, out var pending))
            return await pending.Task;
        var source = new TaskCompletionSource<SKImage?>();
        downloadingTextures[url] = source;
        var path = await DownloadFile(url, progressCallback);
        if (string.IsNullOrEmpty(path))
        {
            source.TrySetResult(null);
            downloadingTextures.Remove(url);
            return null;
        }
        try
        {
            var limits = Runtime.Current.Service<RemoteContent>().Limits;
            var image = AssetDecoders.DecodeImage(new AssetData(url, File.ReadAllBytes(path)), limits);
            source.TrySetResult(image);
            return image;
        }
        catch
        {
            // Callers that joined get null, while the one that started the load gets the
            // exception; removing the entry lets a later call decode again.
            source.TrySetResult(null);
            downloadingTextures.Remove(url);
            throw;
        }
    }

    public async Task<Sprite?> DownloadSprite(string? url, Action<float>? progressCallback = null)
    {
        var texture = await DownloadTexture(url, progressCallback);
        return texture is null
            ? null
            : Sprite.Create(texture, new SKRect(0, 0, texture.Width, texture.Height), System.Numerics.Vector2.Zero, 100f);
    }

    /// <summary>
    /// Forgets only the decoded image: the file stays on disk and the next request decodes it
    /// again. Callers already waiting still get their result.
    /// </summary>
    public bool RemoveFromCache(string? url) => !string.IsNullOrWhiteSpace(url) && downloadingTextures.Remove(url);

    private void LoadSettings()
    {
        if (initialized)
            return;
        // Set before loading, so a load that throws is not repeated and the empty default table
        // stays in use.
        initialized = true;
        settings = JSON.DeserializeFromResources<FileDownloaderSettings>(SettingsResource, null, optional: true) ?? new FileDownloaderSettings();
    }

    private sealed class FileDownloadTask(Action<float>? progressCallback)
    {
        public Action<float>? ProgressCallback { get; } = progressCallback;

        public TaskCompletionSource<string?> TaskCompletionSource { get; } = new();

        /// <summary>
        /// Null until the file is written; PushFileOntoQueue uses it to tell whether a finished
        /// download still has its file.
        /// </summary>
        public string? Path { get; set; }
    }
}
