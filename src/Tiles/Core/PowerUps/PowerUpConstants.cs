
/*
 * Translates power-ups between PowerUpTypes and their string ids and builds the button-state value
 * from an id. GetStringValue and GetEnumValue are inverses, so a new power-up needs an arm in
 * both, besides its id and its place in the PowerUps list.
 */
namespace Tiles.Core.PowerUps;

/// <summary>The power-up ids, which are also their inventory items and price keys.</summary>
public static class PowerUpConstants
{
    public const string PowerUpUndo = "powerup_undo";
    public const string PowerUpMagicMatch = "powerup_magicmatch";
    public const string PowerUpShuffle = "powerup_shuffle";
    public const string PowerUpExtraHandSlot = "powerup_extrahandslot";

    /// <summary>
    /// The short names are aliases with the same value, so either form works as a key or in
    /// GetEnumValue.
    /// </summary>
    public const string MagicMatch = PowerUpMagicMatch;
    public const string Shuffle = PowerUpShuffle;
    public const string Undo = PowerUpUndo;
    public const string ExtraHandSlot = PowerUpExtraHandSlot;

    /// <summary>Cooldown blocks and the input monitor walk this list.</summary>
    public static IReadOnlyList<string> PowerUps { get; } = [PowerUpMagicMatch, PowerUpShuffle, PowerUpUndo, PowerUpExtraHandSlot];

    /// <summary>
    /// A value outside the enum, such as a cast 4, throws instead of yielding an empty id.
    /// </summary>
    public static string GetStringValue(PowerUpTypes powerUpType) => powerUpType switch
    {
        PowerUpTypes.Undo => PowerUpUndo,
        PowerUpTypes.MagicMatch => PowerUpMagicMatch,
        PowerUpTypes.Shuffle => PowerUpShuffle,
        PowerUpTypes.ExtraHandSlot => PowerUpExtraHandSlot,
        _ => throw new ArgumentOutOfRangeException(nameof(powerUpType), powerUpType, null),
    };

    /// <summary>
    /// The match is exact and case-sensitive; an unknown or null id throws.
    /// </summary>
    public static PowerUpTypes GetEnumValue(string powerUpType) => powerUpType switch
    {
        PowerUpUndo => PowerUpTypes.Undo,
        PowerUpMagicMatch => PowerUpTypes.MagicMatch,
        PowerUpShuffle => PowerUpTypes.Shuffle,
        PowerUpExtraHandSlot => PowerUpTypes.ExtraHandSlot,
        _ => throw new ArgumentOutOfRangeException(nameof(powerUpType), powerUpType, null),
    };

    /// <summary>
    /// The id is not checked: "powerup_undo" bought with coins gives "powerup_undo_coin_purchase",
    /// otherwise "powerup_undo_watch_ad".
    /// </summary>
    public static string GetPowerUpButtonStateArgumentValue(string powerUpType, bool isPurchasedByCoins) =>
        powerUpType + (isPurchasedByCoins ? "_coin_purchase" : "_watch_ad");
}
