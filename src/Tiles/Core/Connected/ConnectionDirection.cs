/*
 * Names the sides GetConnectionDirection can return, Right also for unlinked tiles.
 */
namespace Tiles.Core.Connected;

public enum ConnectionDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
