
namespace Tiles.App.Config.Sections;

/// <summary>The tier of a reward chest; the names are part of content keys.</summary>
public enum TieredChestType
{
    Default,
    Tier1,
    Tier2,
    Tier3,
    Tier4,
    Tier5,
}
