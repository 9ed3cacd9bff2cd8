namespace Tiles.App.Network;

/// <summary>Editor settings that force the network state; <see cref="IsEnabled"/> is not consulted.</summary>
public sealed class EditorNetworkStateConfig
{
    public bool IsEnabled { get; set; }

    public NetworkState NetworkStateOverride { get; set; }
}
