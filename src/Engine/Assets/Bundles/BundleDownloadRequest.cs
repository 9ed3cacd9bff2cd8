namespace Engine.Assets.Bundles;

/// <summary>A download of a bundle version into the cache; callers poll it once a frame or await <see cref="Task"/>.</summary>
public sealed class BundleDownloadRequest
{
    private readonly TaskCompletionSource<BundleDownloadRequest> completion = new();

    internal BundleDownloadRequest(string url, string name, Hash128 hash, uint crc)
    {
        Url = url;
        Name = name;
        Hash = hash;
        Crc = crc;
    }

    public string Url { get; }

    public string Name { get; }

    public Hash128 Hash { get; }

    public uint Crc { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    public FetchResult Result { get; private set; } = FetchResult.InProgress;

    public int StatusCode { get; private set; }

    /// <summary>Why it failed; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether the downloaded bytes failed the version's CRC or hash check; asking again brings the same bytes.</summary>
    public bool FailedCheck { get; internal set; }

    /// <summary>The cached file of the version on success.</summary>
    public string? CachedPath { get; private set; }

    public Task<BundleDownloadRequest> Task => completion.Task;

    internal void Finish(FetchResult result, int statusCode, string? error, string? cachedPath)
    {
        Result = result;
        StatusCode = statusCode;
        Error = error;
        CachedPath = cachedPath;
        if (result == FetchResult.Success)
            Progress = 1f;
        IsDone = true;
        completion.TrySetResult(this);
    }
}
