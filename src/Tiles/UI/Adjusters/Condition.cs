/*
 * Powers of two let conditions combine, such as 4 | 8 = 12 for portrait or narrow.
 */
namespace Tiles.UI.Adjusters;

[Flags]
public enum Condition
{
    None = 0,
    DeviceHasTopSafeArea = 1,
    DeviceHasBottomSafeArea = 2,
    DeviceIsPortrait = 4,
    DeviceIsNarrow = 8,
    DeviceIsLandscape = 16,
    DeviceIsIphoneWithTopNotch = 32,
    DeviceIs43AspectRatio = 64,
}
