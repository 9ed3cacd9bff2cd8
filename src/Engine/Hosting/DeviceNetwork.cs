namespace Engine.Hosting;

/// <summary>How the device reaches the internet, as the host reports it.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

/// <summary>The run's view of the device's network and of the links that opened the app; the host keeps it current.</summary>
public sealed class DeviceNetwork
{
    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>The link the app was launched with; empty when none.</summary>
    public string AbsoluteUrl { get; set; } = string.Empty;

    public event Action<string>? DeepLinkActivated;

    /// <summary>A link opened while the app runs.</summary>
    public void Activate(string url)
    {
        AbsoluteUrl = url;
        DeepLinkActivated?.Invoke(url);
    }
}
