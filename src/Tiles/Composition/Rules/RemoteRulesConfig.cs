using Tiles.App.Config;
using Tiles.Core.MagicMatch;
using Tiles.Core.Rules;

namespace Tiles.Composition.Rules;

/// <summary>The rules' records as the typed configuration holds them now; each remote update replaces them.</summary>
public sealed class RemoteRulesConfig : IRulesConfig
{
    public Tutorial2Config Tutorial2 => TileGameConfig.Tutorial2Config;

    public SpecialTilesConfig? SpecialTiles => TileGameConfig.SpecialTilesConfig;
}
