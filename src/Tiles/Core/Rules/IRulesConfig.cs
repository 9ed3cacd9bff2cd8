using Tiles.Core.MagicMatch;
namespace Tiles.Core.Rules;

/// <summary>The remote-config records the rules read: "tutorial2" and "special_tiles".</summary>
public interface IRulesConfig
{
    public const string Tutorial2Key = "tutorial2";
    public const string SpecialTilesKey = "special_tiles";

    Tutorial2Config Tutorial2 { get; }

    SpecialTilesConfig? SpecialTiles { get; }
}
