using Quorvex.LiveOpsClient.Creatives;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>A creative's file: the manifest names the bundle's version, then the bundle is fetched by that name and hash.</summary>
public sealed class FileModelAssetBundleDownloader(IAssetBundleDownloader assetBundleDownloader) : ILiveOpsFileDownloader
{
    public async Task<ILiveOpsFile?> DownloadFileAsync(DownloadFileModel? downloadFileModel)
    {
        var information = await assetBundleDownloader.LoadAssetBundleInformationAsync(downloadFileModel?.AssetBundle?.AssetBundleManifestUrl);
        if (information.Name is null)
            return null;
        var request = await assetBundleDownloader.DownloadAssetBundleAsync(downloadFileModel?.AssetBundle?.AssetBundleUrl, information.Hash, information.Name);
        return new AssetBundleLiveOpsFile(request);
    }
}
