namespace Tiles.Interim;

/// <summary>Whether the device reports any internet reachability; until the app shell's provider lands, it is asked directly.</summary>
public interface INetworkStateProvider
{
    bool IsConnected { get; }
}
