namespace Quorvex.Platform.GameServer;

/// <summary>The answer of endpoints that carry nothing.</summary>
public sealed class GameServerEmptyResponse;
