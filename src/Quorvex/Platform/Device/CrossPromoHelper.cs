using Engine.Assets;
using Newtonsoft.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Device;

/// <summary>The maker's sibling apps listed in the app's resources, and which of them are installed.</summary>
public static class CrossPromoHelper
{
    public const string ResourceName = "CrossPromoApps";

    /// <summary>The listed apps; empty when the resource is missing. Text that is not JSON fails here.</summary>
    public static List<App> Apps()
    {
        var text = Resources.LoadText(ResourceName);
        return text is null ? [] : JsonConvert.DeserializeObject<List<App>>(text) ?? [];
    }

    public static List<string> InstalledApps()
    {
        var installed = new List<string>();
        foreach (var app in Apps())
        {
            var found = CrossPromoAppCheck.CheckIfInstalled(app.BundleId, app.UrlScheme + "://");
            Log.Logger.Info?.Log($"[QVXSDK][CrossPromo] Checking if app installed (\"{app.BundleId}\", \"{app.UrlScheme}\") -> {found}");
            if (found)
                installed.Add(app.BundleId);
        }
        return installed;
    }

    public sealed class App
    {
        [JsonProperty("bundle_id")] public string BundleId { get; set; } = string.Empty;

        [JsonProperty("url_scheme")] public string UrlScheme { get; set; } = string.Empty;
    }
}
