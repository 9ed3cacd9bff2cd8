
/*
 * Numbers the power-ups that PowerUpConstants maps to string ids.
 */
namespace Tiles.Core.PowerUps;

public enum PowerUpTypes
{
    Undo = 0,
    MagicMatch = 1,
    Shuffle = 2,
    ExtraHandSlot = 3,
}
