/*
 * Names the power-up the unlock screen stages; Play throws for an id without an object there.
 */
namespace Tiles.Aids.Unlocks.Screen;

public sealed class PowerUpUnlockScreenIntent
{
    public string PowerUpType { get; init; } = string.Empty;
}
