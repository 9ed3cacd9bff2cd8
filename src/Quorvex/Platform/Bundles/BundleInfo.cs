using Engine.Assets.Bundles;

namespace Quorvex.Platform.Bundles;

/// <summary>One bundle URL that was asked for: its progress, whether it failed, and the loaded bundle.</summary>
public sealed class BundleInfo(string url)
{
    public string Name { get; } = AssetBundleLoader.GetBundleNameFromUrl(url);

    public string Url { get; } = url;

    public AssetBundle? AssetBundle { get; set; }

    /// <summary>Completed (true) when a download attempt ended, or when the bundle was loaded from the cache.</summary>
    public TaskCompletionSource<bool> LoadedToCache { get; } = new();

    public float Progress { get; set; }

    public bool IsFailed { get; set; }
}
