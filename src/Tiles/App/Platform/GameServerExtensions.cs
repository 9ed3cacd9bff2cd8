using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.GameServer;

namespace Tiles.App.Platform;

public static class GameServerExtensions
{
    /// <summary>True when the live-ops settings and the game-server settings name the same environment.</summary>
    public static bool IsUsingSameEnvironmentAsLiveOps(this GameServerConfig gameServerConfig)
    {
        var liveOps = LiveOpsConfig.Load();
        // Both enumerations number production, staging and development 0, 1 and 2.
        return liveOps is not null && (int)liveOps.Environment == (int)gameServerConfig.Environment;
    }
}
