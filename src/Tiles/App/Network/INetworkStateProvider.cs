namespace Tiles.App.Network;

/// <summary>Whether the device is online, asked before offering what needs the network.</summary>
public interface INetworkStateProvider
{
    bool IsConnected { get; }
}
