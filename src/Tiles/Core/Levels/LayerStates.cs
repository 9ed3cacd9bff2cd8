/*
 * Names a layer's place relative to the active one.
 */
namespace Tiles.Core.Levels;

public enum LayerStates
{
    Active = 0,
    BelowActive = 1,
    AboveActive = 2,
    Inactive = 3,
}
