/*
 * Picks the INativePopup implementation; NativePopups keeps the one it gets.
 */
namespace Quorvex.Platform.Callbacks;

public static class NativePopupFactory
{
    public static INativePopup Create() => new AndroidNativePopup();
}
