using Engine.Loop;

namespace Quorvex.Ads.Plugins;

/// <summary>
/// The ad SDKs and network plugins of this run, by the class names the providers ask for. The host installs them (the
/// stand-ins on the desktop) before the ad manager starts; what is not installed answers as "nothing available".
/// </summary>
public sealed class AdPlugins
{
    public static AdPlugins Current => Runtime.Current.Service<AdPlugins>();

    /// <summary>Makes the network plugin of a class name; none when the installed host lacks that class.</summary>
    public Func<string, IAdNetworkPlugin?> Networks { get; set; } = _ => new UnavailableAdNetwork();

    /// <summary>The publisher-signal singleton of a class name, or none.</summary>
    public Func<string, IPublisherSignalsPlugin?> Signals { get; set; } = _ => null;

    public IMaxSdk Max { get; set; } = new UnavailableMaxSdk();

    public IAmazonSdk Amazon { get; set; } = new UnavailableAmazonSdk();

    /// <summary>Puts a text on the system clipboard; none where there is no clipboard.</summary>
    public Action<string>? Clipboard { get; set; }
}
