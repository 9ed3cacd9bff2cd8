/*
 * Selects a custom amount, the top safe area or the bottom one.
 */
namespace Tiles.UI.Adjusters;

public enum Value
{
    Custom = 0,
    TopSafeArea = 1,
    BottomSafeArea = 2,
}
