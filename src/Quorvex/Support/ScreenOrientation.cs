namespace Quorvex.Support;

/// <summary>The allowed auto-rotations when the support UI opened. This window is portrait and does not rotate.</summary>
public sealed class ScreenOrientation
{
    public bool portrait = true;
    public bool portraitUpsideDown;
    public bool landscapeLeft;
    public bool landscapeRight;

    public bool IsLandscape => landscapeLeft || landscapeRight;
}
