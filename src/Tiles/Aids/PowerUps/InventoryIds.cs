namespace Tiles.Aids.PowerUps;

/// <summary>The inventory item of an ability: a power-up's own id, a booster's id, or none.</summary>
public static class InventoryIds
{
    private static readonly HashSet<string> Boosters = new(StringComparer.Ordinal) { "booster_transform", "booster_destruction" };

    public static string? AbilityToInventoryId(string abilityType) =>
        PowerUpConstants.PowerUps.Contains(abilityType) || Boosters.Contains(abilityType) ? abilityType : null;
}
