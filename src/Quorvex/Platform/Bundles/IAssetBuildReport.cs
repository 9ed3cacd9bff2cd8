
namespace Quorvex.Platform.Bundles;

/// <summary>An asset that tells the bundle build whether it is fit to ship; the running game never asks.</summary>
public interface IAssetBuildReport
{
    AssetInfo AssetInfo();

    bool IsValid();
}
