/*
 * Names the layout value a LayoutAdjuster changes, paired with its Value setting.
 */
namespace Tiles.UI.Adjusters;

public enum Property
{
    AnchoredPosition = 0,
    Padding = 1,
    WidthAndHeight = 2,
    PreferredWidth = 3,
}
