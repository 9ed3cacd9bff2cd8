/*
 * Explicit numbers keep each start type's value fixed if members are reordered.
 */
namespace Quorvex.Analytics.Hub;

public enum GameStartType
{
    New = 0,
    Replay = 1,
    Continue = 2,
    PlayOn = 3,
}
