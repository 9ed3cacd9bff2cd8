/*
 * Compares the environment named in a JSON resource with the one in a game server config; a
 * missing resource or entry counts as different.
 */
using Engine.Assets;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.GameServer;

namespace Tiles.UI.Utilities;

public static class GameServerExtensions
{
    public const string LiveOpsConfigResourceName = "QVXLiveOpsConfig";

    /// <summary>True when the live-ops config among the resources names the same environment as the game server's.</summary>
    public static bool IsUsingSameEnvironmentAsLiveOps(this GameServerConfig gameServerConfig)
    {
        var liveOps = Resources.Load<JObject>(LiveOpsConfigResourceName);
        if (liveOps?["environment"] is not { } token)
            return false;
        // The entry may be a number or a name in any letter case. The cast accepts undefined
        // numbers, so the check below admits only the three listed environments, and an unlisted
        // one gives false even when both sides agree.
        ServerEnvironment? liveOpsEnvironment = token.Type switch
        {
            JTokenType.Integer => (ServerEnvironment)token.Value<int>(),
            JTokenType.String when Enum.TryParse<ServerEnvironment>(token.Value<string>(), true, out var parsed) => parsed,
            _ => null,
        };
        return liveOpsEnvironment is ServerEnvironment.Production or ServerEnvironment.Staging or ServerEnvironment.Development
            && liveOpsEnvironment == gameServerConfig.environment;
    }
}
