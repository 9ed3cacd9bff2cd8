/*
 * Crosses the request's force with the coins hint: forced adds 1, coins add 2.
 */
namespace Tiles.AppUpdates;

public enum UpdatePopupUIStates
{
    SoftUpdateWithoutCoins = 0,
    ForcedUpdateWithoutCoins = 1,
    SoftUpdateWithCoins = 2,
    ForcedUpdateWithCoins = 3,
}
