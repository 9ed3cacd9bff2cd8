/*
 * Lists the ribbon's looks; Classic is 0, so it is also the default.
 */
namespace Tiles.UI.Popups;

public enum RibbonStates
{
    Classic = 0,
}
