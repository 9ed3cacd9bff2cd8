namespace Desktop.Window;

/// <summary>The window's first size: portrait 9:16, 540×960 where the screen has room, scaled down to fit where not.</summary>
public static class WindowFit
{
    public const int DesignWidth = 540;
    public const int DesignHeight = 960;

    /// <summary>Room kept for the title bar and borders that the usable area does not count.</summary>
    public const int DecorationAllowance = 48;

    public static (int Width, int Height) Initial(int usableWidth, int usableHeight)
    {
        if (usableWidth <= 0 || usableHeight <= 0)
            return (DesignWidth, DesignHeight);
        var height = Math.Min(DesignHeight, usableHeight - DecorationAllowance);
        height = Math.Min(height, usableWidth * DesignHeight / DesignWidth);
        height = Math.Max(height, 320);
        return (height * DesignWidth / DesignHeight, height);
    }
}
