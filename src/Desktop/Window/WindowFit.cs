namespace Desktop.Window;

/// <summary>
/// The window's first size: portrait 9:16, 540×960 points where the screen has room (times the desktop's content
/// scale, so that it keeps its size on a doubled screen), scaled down to fit where not.
/// </summary>
public static class WindowFit
{
    public const int DesignWidth = 540;
    public const int DesignHeight = 960;

    /// <summary>Room kept for the title bar and borders that the usable area does not count.</summary>
    public const int DecorationAllowance = 48;

    private const int MinimumHeight = 320;

    public static (int Width, int Height) Initial(int usableWidth, int usableHeight, float contentScale = 1f)
    {
        var scale = contentScale is > 0 and < 8 ? contentScale : 1f;
        var wanted = (int)MathF.Round(DesignHeight * scale);
        if (usableWidth <= 0 || usableHeight <= 0)
            return ((int)MathF.Round(DesignWidth * scale), wanted);
        var height = Math.Min(wanted, usableHeight - (int)(DecorationAllowance * scale));
        height = Math.Min(height, usableWidth * DesignHeight / DesignWidth);
        height = Math.Max(height, MinimumHeight);
        return (height * DesignWidth / DesignHeight, height);
    }
}
