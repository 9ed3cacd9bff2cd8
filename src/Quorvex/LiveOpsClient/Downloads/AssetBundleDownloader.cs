using Engine.Assets;
using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>
/// The web-request layer for bundles and manifests: a failed request is asked again every 500 ms, without end. The
/// wait is spent out of the queues, so the creatives and files behind one the server never delivers still arrive. A
/// bundle version whose bytes failed its check is refused for the rest of the run without being fetched again.
/// </summary>
public sealed class AssetBundleDownloader(ILiveOpsLogger logger)
{
    public const int RetryDelayMilliseconds = 500;
    public const int TimeoutSeconds = 10;

    private readonly HashSet<(string Url, Hash128 Hash)> refused = [];

    public async Task<LiveOpsWebRequest> LoadAssetBundleAsyncInternal(string? assetBundleUrl, bool withCaching, Hash128 hash, string? assetBundleName)
    {
        if (withCaching && assetBundleUrl is not null && refused.Contains((assetBundleUrl, hash)))
            return LiveOpsWebRequest.Refused(assetBundleUrl, assetBundleName, hash);
        while (true)
        {
            var request = withCaching
                ? new LiveOpsWebRequest(assetBundleUrl, assetBundleName ?? "", hash)
                : new LiveOpsWebRequest(assetBundleUrl, maxBytes: AssetLimits.Default.MaxBundleBytes);
            if (await SendAssetBundleRequestAsync(request))
            {
                if (request.FailedCheck && assetBundleUrl is not null && refused.Add((assetBundleUrl, hash)))
                    logger.LogError($"[QVXLiveOps][AssetBundles] The bundle {assetBundleUrl} failed its check ({request.Error}); this version is not fetched again in this run");
                return request;
            }
            await LiveOpsTurnQueue.StepAsideAsync(RetryDelayMilliseconds);
        }
    }

    /// <summary>False for a connection or protocol error; a data-processing error counts as delivered.</summary>
    public async Task<bool> SendAssetBundleRequestAsync(LiveOpsWebRequest request)
    {
        request.Timeout = TimeoutSeconds;
        request.Send();
        while (!request.IsDone)
            await Wait.NextFrame();
        if (request.Result is FetchResult.ConnectionError or FetchResult.ProtocolError)
        {
            logger.LogError("[QVXLiveOps][AssetBundles] WebRequest failed with error code: " + request.ResponseCode);
            return false;
        }
        return true;
    }
}
