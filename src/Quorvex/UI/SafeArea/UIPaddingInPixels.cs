/*
 * Reserves room for an ad banner by moving one edge, or the height, of its own rectangle. Start
 * subscribes UpdatePadding to the ScreenManager and runs it once; each run takes back the last
 * offset, converts the current padding to canvas units and applies the result. previousUiOffset
 * carries the applied amount from one run to the next.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.UI;
using Quorvex.Platform.Display;

namespace Quorvex.UI.SafeArea;

/// <summary>
/// Makes room for the ad banner: a padding in points, turned into canvas units, applied once and undone exactly.
/// For a screen that leaves room for the ad banner; no template carries it yet.
/// </summary>
public sealed class UIPaddingInPixels : Behaviour
{
    public enum Mode
    {
        TopPadding = 1,
        LeftPadding = 2,
        BottomPadding = 3,
        RightPadding = 4,
        Height = 5,
    }

    private ScreenManager? manager;
    private Vector2 previousUiOffset;

    public float SmallBannerPadding { get; set; } = 50f;

    public float BigBannerPadding { get; set; } = 90f;

    public bool AdjustForAdaptiveBanners { get; set; }

    public Mode PaddingMode { get; set; } = Mode.BottomPadding;

    public IBannerTypeSource? Banners { get; set; }

    protected override void Start()
    {
        manager = ScreenManager.Instance;
        if (manager is not null)
            manager.ScreenChanged += UpdatePadding;
        UpdatePadding();
    }

    protected override void OnDestroy()
    {
        if (manager is not null)
            manager.ScreenChanged -= UpdatePadding;
    }

    public void UpdatePadding()
    {
        // Undoing comes first, or paddings would pile up with each screen change. The stored
        // offset is used because the canvas may have a new size by now; PaddingMode must be the
        // one it was applied with.
        Apply(-previousUiOffset);
        var offset = ToCanvasUnits(GetPadding());
        Apply(offset);
        previousUiOffset = offset;
    }

    public float GetPadding()
    {
        if (Banners?.IsBigBanner == true)
            return BigBannerPadding;
        // Scales the small padding by the screen's width in points over 320: 1080 pixels at scale
        // 3 are 360 points, so 50 becomes 56.25.
        if (AdjustForAdaptiveBanners)
            return SmallBannerPadding * (Screen.Width / NativeScale / 320f);
        return SmallBannerPadding;
    }

    /// <summary>The kit's points to pixels: the platform's density, with its remote overrides, over 160.</summary>
    private static float NativeScale => DeviceDisplay.nativeScaleFactor;

    private Vector2 ToCanvasUnits(float padding)
    {
        var vertical = PaddingMode is Mode.TopPadding or Mode.BottomPadding or Mode.Height;
        // The share of the screen taken along the padded axis: 50 points at scale 3 are 150
        // pixels, 0.0625 of 2400, which is 120 units on a root canvas 1920 high.
        var factor = padding * NativeScale / (vertical ? Screen.Height : Screen.Width);
        var canvas = GetComponentInParent<Canvas>();
        // Climbs to the outermost canvas, as the share is one of the screen and not of a nested
        // canvas. No canvas gives a zero offset.
        while (canvas?.ParentCanvas is { } parent)
            canvas = parent;
        var root = canvas?.RectTransform.Size ?? Vector2.Zero;
        return new Vector2(factor * root.X, factor * root.Y);
    }

    private void Apply(Vector2 offset)
    {
        if (Transform is not RectTransform rect)
            return;
        // A positive offset pulls the chosen edge inward, hence minus on OffsetMax and plus on
        // OffsetMin, while Height grows the rectangle. Each mode reads just its own axis of the
        // offset.
        switch (PaddingMode)
        {
            case Mode.TopPadding:
                rect.OffsetMax -= new Vector2(0, offset.Y);
                break;
            case Mode.LeftPadding:
                rect.OffsetMin += new Vector2(offset.X, 0);
                break;
            case Mode.BottomPadding:
                rect.OffsetMin += new Vector2(0, offset.Y);
                break;
            case Mode.RightPadding:
                rect.OffsetMax -= new Vector2(offset.X, 0);
                break;
            case Mode.Height:
                rect.SizeDelta += new Vector2(0, offset.Y);
                break;
        }
    }
}
