namespace Tiles.App.Network;

/// <summary>Editor settings that force the network state; <see cref="IsEnabled"/> is not consulted.</summary>
public sealed class EditorNetworkStateConfig
{
    public bool IsEnabled { get; set; }

    public NetworkState NetworkStateOverride { get; set; }
}

/// <summary>The network state as the editor forces it, else the wrapped provider's answer.</summary>
public sealed class EditorNetworkStateProvider(EditorNetworkStateConfig networkStateConfig, INetworkStateProvider networkStateProvider) : INetworkStateProvider
{
    public bool IsConnected => networkStateConfig.NetworkStateOverride switch
    {
        NetworkState.Connected => true,
        NetworkState.NotConnected => false,
        _ => networkStateProvider.IsConnected,
    };
}
