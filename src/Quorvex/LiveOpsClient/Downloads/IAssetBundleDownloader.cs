/*
 * Splits a bundle download in two: the manifest lookup gives the name and hash that the bundle
 * request then takes.
 */
using Engine.Assets;

namespace Quorvex.LiveOpsClient.Downloads;

public interface IAssetBundleDownloader
{
    Task<AssetBundleInformation> LoadAssetBundleInformationAsync(string? manifestUrl);

    Task<LiveOpsWebRequest> DownloadAssetBundleAsync(string? assetBundleUrl, Hash128 hash, string? assetBundleName);
}
