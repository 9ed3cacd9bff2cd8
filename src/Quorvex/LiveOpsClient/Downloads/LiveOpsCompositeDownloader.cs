using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>The library's downloader: files kept in memory while creatives hold them, over the bundle downloads.</summary>
public sealed class LiveOpsCompositeDownloader(ILiveOpsLogger logger, ILiveOpsFilesInUse liveOpsFilesInUse, IAssetBundleDownloader assetBundleDownloader)
    : CompositeDownloader([new RuntimeCacheDownloader(new FileModelAssetBundleDownloader(assetBundleDownloader), logger, liveOpsFilesInUse)]);
