namespace Quorvex.Platform.Plugins;

public interface ICrossPromoAppCheckPlugin
{
    /// <summary>Whether the app with this package id is installed.</summary>
    bool Check(string bundleId);
}
