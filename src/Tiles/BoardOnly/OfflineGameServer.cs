using Quorvex.Platform.GameServer;
using Tiles.App.Platform;

namespace Tiles.BoardOnly;

/// <summary>The board-only app's game server: it is never reached, so no init call ever completes.</summary>
public sealed class OfflineGameServer : IGameServer
{
    private readonly TaskCompletionSource<InitCallResponse> never = new();

    public bool DebugMode => false;

    public Task<InitCallResponse> InitCallTask => never.Task;

    public GameServerConfig? Config => null;

    public string InstallId => string.Empty;

    public string? AppId => null;

    public int ApiLevel => 0;

    public void RegisterInitCallHandler(Action<InitCallResponse> handler) { }

    public void UnregisterInitCallHandler(Action<InitCallResponse> handler) { }

    public void ForceReinit() { }

    public string Token() => string.Empty;
}
