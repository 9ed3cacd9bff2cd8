using Tiles.Core.MagicMatch;

namespace Tiles.Core.Rules;

/// <summary>The rules' records when no remote config is there (tools and tests): the defaults, no special tiles.</summary>
public sealed class DefaultRulesConfig : IRulesConfig
{
    public Tutorial2Config Tutorial2 { get; init; } = new();

    public SpecialTilesConfig? SpecialTiles { get; init; }
}
