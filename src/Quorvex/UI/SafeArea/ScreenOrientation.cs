/*
 * Gives each orientation its own bit, so several combine in one value.
 */
namespace Quorvex.UI.SafeArea;

[Flags]
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
}
