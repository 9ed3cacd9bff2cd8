namespace Quorvex.Platform.Display;

/// <summary>The screen in pixels, and its scale against the 160-dpi baseline.</summary>
public static class DeviceDisplay
{
#pragma warning disable IDE1006 // established lower-case names
    public static float width => Engine.Drawing.Screen.Width;

    public static float height => Engine.Drawing.Screen.Height;

    public static float scaleFactor => QVXScreen.dpi / 160f;

    public static float nativeScaleFactor => QVXScreen.dpi / 160f;

    public static int statusBarHeightInPixels => 0;
#pragma warning restore IDE1006
}
