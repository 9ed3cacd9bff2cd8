/*
 * Holds the type ids of the four power-ups, which BasePowerUp also uses as inventory item ids, and
 * the list of them.
 */
namespace Tiles.Aids.PowerUps;

public static class PowerUpConstants
{
    public const string MagicMatch = "powerup_magicmatch";
    public const string Shuffle = "powerup_shuffle";
    public const string Undo = "powerup_undo";
    public const string ExtraHandSlot = "powerup_extrahandslot";

    /// <summary>
    /// Code that goes through all power-ups, such as InventoryIds, knows only the ids listed here.
    /// </summary>
    public static IReadOnlyList<string> PowerUps { get; } = [MagicMatch, Shuffle, Undo, ExtraHandSlot];
}
