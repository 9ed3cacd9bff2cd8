using Quorvex.Platform.GameServer;
using Quorvex.Platform.Json;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.App.Platform;

/// <summary>The game server over the platform's client; only the settings asset has a fallback of its own.</summary>
public sealed class TileGameServer(GameServerClient gameServer) : IGameServer
{
    private GameServerConfig? loadedConfig;

    public bool DebugMode => gameServer.DebugMode;

    public Task<InitCallResponse> InitCallTask => gameServer.InitCallTask;

    /// <summary>The client's settings asset, else the one among the resources, read once.</summary>
    public GameServerConfig? Config => gameServer.Config ?? (loadedConfig ??= JSON.DeserializeFromResources<GameServerConfig>(GameServerConfig.ResourceName, null, optional: true));

    public string InstallId => gameServer.InstallId;

    public string? AppId => Config?.appId;

    public int ApiLevel => gameServer.ApiLevel;

    public void RegisterInitCallHandler(Action<InitCallResponse> handler) => gameServer.RegisterInitCallHandler(handler);

    public void UnregisterInitCallHandler(Action<InitCallResponse> handler) => gameServer.InitCallCompleted -= handler;

    public void ForceReinit() => gameServer.ForceReinit();

    public string Token() => gameServer.Token();
}
