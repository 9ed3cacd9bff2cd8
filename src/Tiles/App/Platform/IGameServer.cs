using Quorvex.Platform.GameServer;

namespace Tiles.App.Platform;

/// <summary>The game's narrow face of the game server: its init call, ids, token and settings asset.</summary>
public interface IGameServer
{
    bool DebugMode { get; }

    /// <summary>Completed by the first successful init call.</summary>
    Task<InitCallResponse> InitCallTask { get; }

    GameServerConfig? Config { get; }

    string InstallId { get; }

    string? AppId { get; }

    int ApiLevel { get; }

    /// <summary>Runs the handler on every successful init call, and at once when one has already succeeded.</summary>
    void RegisterInitCallHandler(Action<InitCallResponse> handler);

    void UnregisterInitCallHandler(Action<InitCallResponse> handler);

    void ForceReinit();

    string Token();
}
