namespace Tiles.UI.Adjusters;

/// <summary>The screen as the layout adjusters see it: size in inches, device class and safe areas.</summary>
public readonly record struct ScreenData
{
    public float ScreenWidthInInches { get; init; }

    public float ScreenHeightInInches { get; init; }

    public float ScreenDiagonalInInches { get; init; }

    /// <summary>Pixels between the safe area's top and the screen's.</summary>
    public float TopSafeArea { get; init; }

    public float TopSafeAreaPadding { get; init; }

    public float TopSafeAreaThreshold { get; init; }

    /// <summary>Pixels between the screen's bottom and the safe area's.</summary>
    public float BottomSafeArea { get; init; }

    public bool IsTablet { get; init; }

    public bool IsPortrait { get; init; }

    public bool IsNarrowDevice { get; init; }

    public float TopSafeAreaUIScale { get; init; }

    public float BottomSafeAreaUIScale { get; init; }

    public float BottomSafeAreaPadding { get; init; }

    public float BottomSafeAreaThreshold { get; init; }

    public bool IsIphoneWithTopNotch { get; init; }

    public bool Is43AspectRatio { get; init; }
}
