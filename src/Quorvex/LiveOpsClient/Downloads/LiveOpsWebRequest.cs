using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Loop;
using Engine.Tasks;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>
/// One GET of a bundle, a manifest or a picture through the run's remote content: with a bundle name it goes
/// through the versioned bundle cache (a cached version is not fetched again). Only http(s) addresses are asked
/// for; any other finishes at once as a data-processing error, since asking again could never succeed.
/// </summary>
public sealed class LiveOpsWebRequest(string? url, string? cacheName = null, Hash128 hash = default, long maxBytes = 0)
{
    private readonly CancellationTokenSource cancel = new();

    public string? Url => url;

    /// <summary>Seconds until the request gives up; 0 waits as long as it takes.</summary>
    public double Timeout { get; set; }

    public bool IsDone { get; private set; }

    public FetchResult Result { get; private set; } = FetchResult.InProgress;

    public int ResponseCode { get; private set; }

    public string? Error { get; private set; }

    public byte[]? Bytes { get; private set; }

    /// <summary>The cached bundle file, for a request through the bundle cache.</summary>
    public string? CachedPath { get; private set; }

    public bool Succeeded => Result == FetchResult.Success;

    /// <summary>Whether the bundle's bytes failed its version's check: the same version brings the same bytes again.</summary>
    public bool FailedCheck { get; private set; }

    /// <summary>A request for a version refused earlier in the run: done at once, and nothing is sent.</summary>
    public static LiveOpsWebRequest Refused(string? url, string? cacheName, Hash128 hash)
    {
        var request = new LiveOpsWebRequest(url, cacheName, hash) { FailedCheck = true };
        request.Finish(FetchResult.DataProcessingError, 0, "this version failed its check earlier in this run");
        return request;
    }

    public void Send() => RunAsync().Forget("[QVXLiveOps] " + url);

    private async Task RunAsync()
    {
        if (!RemoteContent.IsAllowedAddress(url, out _))
        {
            Finish(FetchResult.DataProcessingError, 0, "only https, or http on loopback, is fetched");
            return;
        }
        if (Timeout > 0)
            CancelAfter(Timeout).Forget();
        var remote = Runtime.Current.Service<RemoteContent>();
        var limit = maxBytes > 0 ? maxBytes : remote.Limits.MaxDownloadBytes;
        if (cacheName is not null)
        {
            var download = await Runtime.Current.Service<BundleCache>().Download(url!, cacheName, hash, 0, cancel.Token).Task;
            CachedPath = download.CachedPath;
            FailedCheck = download.FailedCheck;
            Finish(download.Result, download.StatusCode, download.Error);
            return;
        }
        var outcome = await remote.FetchAsync(url!, limit, null, cancel.Token);
        Bytes = outcome.Bytes;
        Finish(outcome.Result, outcome.StatusCode, outcome.Error);
    }

    private async Task CancelAfter(double seconds)
    {
        await Wait.RealSeconds(seconds);
        if (!IsDone)
            cancel.Cancel();
    }

    private void Finish(FetchResult result, int code, string? error)
    {
        Result = result;
        ResponseCode = code;
        Error = error;
        IsDone = true;
    }
}
