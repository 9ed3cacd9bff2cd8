namespace Tiles.Interim;

/// <summary>The tiers of reward chests, until the chests themselves land; names are part of content keys.</summary>
public enum TieredChestType
{
    Default,
    Tier1,
    Tier2,
    Tier3,
    Tier4,
    Tier5,
}
