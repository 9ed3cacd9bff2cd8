using Quorvex.Platform.GameServer;
using Quorvex.Platform.Json;

namespace Tiles.App.Platform;

/// <summary>
/// Loads the game-server settings early, says whether they disagree with the live-ops settings, and answers whether
/// the app runs against staging. The asset is shared by every instance of the run.
/// </summary>
public sealed class GameServerConfigLoadHelper : IInitializable
{
    private static GameServerConfig? Config
    {
        get => Runtime.Current.Service<LoadedConfig>().Value;
        set => Runtime.Current.Service<LoadedConfig>().Value = value;
    }

    /// <summary>Loads the settings unless a staging check already has: the debug-log switch asks before the container starts.</summary>
    public void Initialize()
    {
        if (Config is null)
            LoadConfig();
    }

    public static void LoadConfig()
    {
        if (Config is not null)
        {
            Log.Warning("[GameServerConfigLoadHelper] config already loaded");
            return;
        }
        Config = JSON.DeserializeFromResources<GameServerConfig>(GameServerConfig.ResourceName, null, optional: true);
        if (Config is null)
        {
            Log.Error("[GameServerConfigLoadHelper] GameServerConfig load failed!");
            return;
        }
        if (!Config.IsUsingSameEnvironmentAsLiveOps())
            Log.Error("[GameServerConfigLoadHelper] Game server and Live-ops are using different environments!");
    }

    public static bool IsStaging()
    {
        if (Config is null)
            LoadConfig();
        return Config is not null && Config.Environment == ServerEnvironment.Staging;
    }

    private sealed class LoadedConfig
    {
        public GameServerConfig? Value { get; set; }
    }
}
