using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

public static class CrossPromoAppCheck
{
    /// <summary>Whether the app is installed; this platform checks the package id only, never the URL.</summary>
    public static bool CheckIfInstalled(string bundleId, string url) => PlatformPlugins.Current.CrossPromoAppCheck.Check(bundleId);
}
