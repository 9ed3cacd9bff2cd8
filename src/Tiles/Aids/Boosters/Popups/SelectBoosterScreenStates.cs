/*
 * Lists the looks the selection popup switches between as boosters are tapped.
 */
namespace Tiles.Aids.Boosters.Popups;

public enum SelectBoosterScreenStates
{
    Unselected = 0,
    Selected = 1,
}
