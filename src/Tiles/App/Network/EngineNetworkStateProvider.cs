using Engine.Hosting;

namespace Tiles.App.Network;

/// <summary>Online whenever the engine reports the internet reachable by any means.</summary>
public sealed class EngineNetworkStateProvider : INetworkStateProvider
{
    public bool IsConnected => Application.InternetReachability != NetworkReachability.NotReachable;
}
