/*
 * Explicit numbers keep each reason's value fixed if members are reordered.
 */
namespace Quorvex.Analytics.Hub;

public enum GameEndReason
{
    Win = 0,
    Lose = 1,
    Abandon = 2,
    Discontinue = 3,
    Draw = 4,
}
