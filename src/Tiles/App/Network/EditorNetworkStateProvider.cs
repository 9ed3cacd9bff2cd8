namespace Tiles.App.Network;

/// <summary>
/// The network state as the editor forces it, else the wrapped provider's answer.
/// For a desktop run that forces the network state from the debug tools; the composition binds the plain provider.
/// </summary>
public sealed class EditorNetworkStateProvider(EditorNetworkStateConfig networkStateConfig, INetworkStateProvider networkStateProvider) : INetworkStateProvider
{
    public bool IsConnected => networkStateConfig.NetworkStateOverride switch
    {
        NetworkState.Connected => true,
        NetworkState.NotConnected => false,
        _ => networkStateProvider.IsConnected,
    };
}
