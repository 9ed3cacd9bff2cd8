namespace Quorvex.Platform.Bundles;

public class AssetBundleManager
{
    public virtual void Init()
    {
    }
}
