
namespace Quorvex.Platform.Bundles;

/// <summary>A bundle asset's whole report for the bundle tools: its errors, warnings and what it holds.</summary>
public interface IAssetBundleReportFullInfo
{
    AssetInfo GetAssetInfo();
}
