using Engine.Logging;
using Engine.Storage;

namespace Engine.Assets.Bundles;

/// <summary>
/// The versioned cache of downloaded bundles: root/name/hash/__data. A version is stored only after its CRC and
/// hash were checked, through a lasting write, so a cut download never counts as cached. One per run.
/// </summary>
public sealed class BundleCache
{
    public const string DataFileName = "__data";
    public const string DefaultFolderName = "BundleCache";

    private Logger? logger;

    /// <summary>A cache of its own in the temporary folder, until <see cref="Install"/> puts it in the data folder.</summary>
    public BundleCache() : this(Path.Combine(Path.GetTempPath(), "tilegame-bundles-" + Guid.NewGuid().ToString("N"))) { }

    public BundleCache(string root) => Root = Path.GetFullPath(root);

    public string Root { get; private set; }

    public SafeFileWriter Writer { get; set; } = SafeFileWriter.Default;

    public RemoteContent Remote { get; set; } = new();

    /// <summary>Puts the cache in <paramref name="dataFolder"/> and makes it the run's.</summary>
    public static BundleCache Install(Loop.Runtime run, string dataFolder)
    {
        var cache = run.Service<BundleCache>();
        cache.Root = Path.Combine(Path.GetFullPath(dataFolder), DefaultFolderName);
        cache.Remote = run.Service<RemoteContent>();
        cache.logger = run.Logger;
        return cache;
    }

    /// <summary>The bundle name of an address: its last path segment, which must be one plain name.</summary>
    public static string? NameFromUrl(string url)
    {
        var withoutQuery = url.Split('?', '#')[0];
        var name = Uri.UnescapeDataString(withoutQuery[(withoutQuery.LastIndexOf('/') + 1)..]);
        return SafePath.IsPlainSegment(name) ? name : null;
    }

    public string DataPath(string name, Hash128 hash) =>
        SafePath.Combine(Root, CheckName(name) + "/" + hash + "/" + DataFileName);

    public bool IsVersionCached(string name, Hash128 hash) =>
        hash.IsValid && SafePath.IsPlainSegment(name) && File.Exists(DataPath(name, hash));

    public IReadOnlyList<Hash128> GetCachedVersions(string name)
    {
        var folder = NameFolder(name);
        if (folder is null || !Directory.Exists(folder))
            return [];
        var versions = new List<Hash128>();
        foreach (var dir in Directory.EnumerateDirectories(folder))
        {
            if (Hash128.TryParse(Path.GetFileName(dir), out var hash) && File.Exists(Path.Combine(dir, DataFileName)))
                versions.Add(hash);
        }
        versions.Sort((a, b) => string.CompareOrdinal(a.ToString(), b.ToString()));
        return versions;
    }

    /// <summary>Deletes every version of the name except <paramref name="keep"/>; answers whether all went.</summary>
    public bool ClearOtherCachedVersions(string name, Hash128 keep) => Clear(name, keep);

    public bool ClearAllCachedVersions(string name) => Clear(name, null);

    /// <summary>Deletes one version of the name; answers whether it is gone.</summary>
    public bool DeleteVersion(string name, Hash128 hash)
    {
        if (NameFolder(name) is not { } folder || !SafePath.TryCombine(folder, hash.ToString(), out var version))
            return false;
        try
        {
            if (Directory.Exists(version))
                Directory.Delete(version, recursive: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger?.Write(LogLevel.Error, $"Cannot delete the cached bundle \"{version}\": {exception.Message}");
            return false;
        }
    }

    public bool ClearAll()
    {
        try
        {
            if (Directory.Exists(Root))
                Directory.Delete(Root, recursive: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger?.Write(LogLevel.Error, $"Cannot clear the bundle cache \"{Root}\": {exception.Message}");
            return false;
        }
    }

    /// <summary>Bytes that the cached versions occupy.</summary>
    public long SizeBytes => FolderSize.Measure(Root);

    /// <summary>
    /// Checks and stores a version; throws <see cref="InvalidDataException"/> when it does not match, or when it has no
    /// hash to be checked against.
    /// </summary>
    public string Store(string name, Hash128 hash, uint crc, byte[] bytes)
    {
        var path = DataPath(name, hash);
        if (!hash.IsValid)
            throw new InvalidDataException($"The bundle \"{name}\" has no hash to check it against");
        if (crc != 0 && Crc32.Compute(bytes) != crc)
            throw new InvalidDataException($"The bundle \"{name}\" does not match its CRC {crc}");
        if (Hash128.Compute(bytes) != hash)
            throw new InvalidDataException($"The bundle \"{name}\" does not match its hash {hash}");
        Writer.Write(path, bytes);
        return path;
    }

    /// <summary>
    /// Downloads the version of the bundle at <paramref name="url"/> unless it is cached; never throws. A caller with a
    /// time-out counts it in frames and cancels through <paramref name="cancel"/>.
    /// </summary>
    public BundleDownloadRequest Download(string url, Hash128 hash, uint crc, CancellationToken cancel = default) =>
        Download(url, NameFromUrl(url), hash, crc, cancel);

    /// <summary>As <see cref="Download(string, Hash128, uint, CancellationToken)"/>, under a name of the caller's (a plain name, else refused).</summary>
    public BundleDownloadRequest Download(string url, string? name, Hash128 hash, uint crc, CancellationToken cancel = default)
    {
        name = SafePath.IsPlainSegment(name) ? name : null;
        var request = new BundleDownloadRequest(url, name ?? "", hash, crc);
        if (name is null)
        {
            request.Finish(FetchResult.DataProcessingError, 0, "the bundle has no plain name", null);
            return request;
        }
        if (IsVersionCached(name, hash))
        {
            request.Finish(FetchResult.Success, 0, null, DataPath(name, hash));
            return request;
        }
        _ = Run(request, cancel);
        return request;
    }

    private async Task Run(BundleDownloadRequest request, CancellationToken cancel)
    {
        var outcome = await Remote.FetchAsync(request.Url, Remote.Limits.MaxBundleBytes, p => request.Progress = p, cancel);
        if (!outcome.Succeeded)
        {
            request.Finish(outcome.Result, outcome.StatusCode, outcome.Error, null);
            return;
        }
        try
        {
            var path = Store(request.Name, request.Hash, request.Crc, outcome.Bytes!);
            request.Finish(FetchResult.Success, outcome.StatusCode, null, path);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            request.FailedCheck = exception is InvalidDataException;
            request.Finish(FetchResult.DataProcessingError, outcome.StatusCode, exception.Message, null);
        }
    }

    private bool Clear(string name, Hash128? keep)
    {
        var folder = NameFolder(name);
        if (folder is null)
            return false;
        if (!Directory.Exists(folder))
            return true;
        var ok = true;
        foreach (var dir in Directory.EnumerateDirectories(folder))
        {
            if (keep is { } kept && Path.GetFileName(dir) == kept.ToString())
                continue;
            try
            {
                Directory.Delete(dir, recursive: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                logger?.Write(LogLevel.Error, $"Cannot delete the cached bundle \"{dir}\": {exception.Message}");
                ok = false;
            }
        }
        if (keep is null && ok && !Directory.EnumerateFileSystemEntries(folder).Any())
            Directory.Delete(folder);
        return ok;
    }

    private string? NameFolder(string name) =>
        SafePath.IsPlainSegment(name) && SafePath.TryCombine(Root, name, out var folder) ? folder : null;

    private static string CheckName(string name) =>
        SafePath.IsPlainSegment(name) ? name : throw new UnsafePathException(name, "a bundle name is one plain name");
}
