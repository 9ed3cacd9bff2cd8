using Quorvex.Platform.RemoteConfig;
using Tiles.Aids.Tutorial;
using Tiles.Core.MagicMatch;

namespace Tiles.Core.Composition;

/// <summary>The rules' records as the remote config holds them now; a missing record reads as its defaults.</summary>
public sealed class RemoteRulesConfig(IRemoteConfig remoteConfig) : IRulesConfig
{
    public Tutorial2Config Tutorial2 => remoteConfig.Get<Tutorial2Config>(IRulesConfig.Tutorial2Key) ?? new Tutorial2Config();

    public SpecialTilesConfig? SpecialTiles => remoteConfig.Get<SpecialTilesConfig>(IRulesConfig.SpecialTilesKey);
}
