/*
 * Unknown, the zero default, makes EditorNetworkStateProvider ask its wrapped provider.
 */
namespace Tiles.App.Network;

public enum NetworkState
{
    Unknown = 0,
    Connected = 1,
    NotConnected = 2,
}
