/*
 * Polls the screen and tells layout components when to lay out again. Awake publishes the manager
 * as Instance and records the starting canvas size and density; Start raises ScreenChanged once
 * and launches Watch, which calls CheckForChanges until the component's lifetime ends.
 * CheckForChanges compares fresh readings with the previous ones and raises the event. The
 * safe-area queries refresh the stored edges first, then measure them against the screen's height.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Quorvex.Platform.Display;

namespace Quorvex.UI.SafeArea;

/// <summary>
/// Watches its canvas's size, the orientation and the density, every 0.3 s and on resume and focus, and raises
/// <see cref="ScreenChanged"/>; answers the safe-area and screen-shape questions of the kit's layout components.
/// </summary>
public sealed class ScreenManager : Behaviour
{
    private const double CheckSeconds = 0.3;
    private RectTransform? canvasRect;
    private float previousScreenDpi;
    private Vector2 previousCanvasSize;
    /// <summary>
    /// Starts as Portrait whatever the real shape is, so a window that is wider than tall reports a
    /// change at the first check.
    /// </summary>
    private ScreenOrientation previousOrientation = ScreenOrientation.Portrait;
    private float safeAreaMinY;
    private float safeAreaMaxY;

    /// <summary>The manager of this run that woke last.</summary>
    public static ScreenManager? Instance
    {
        // A manager that is no longer alive reads as null, so callers need no check of their own
        // beyond null.
        get => Runtime.Current.TryGetService<Current>(out var current) && IsAlive(current.Manager) ? current.Manager : null;
        private set => Runtime.Current.SetService(new Current(value));
    }

    public bool IgnoreEngineScreenOrientation { get; set; } = true;

    public float MinWidescreenDiagonalInInches { get; set; } = 1000f;

    public float MinScreenWidthForBigBannerInInches { get; set; } = 1000f;

    public Canvas? Canvas { get; set; }

    /// <summary>The orientations allowed once auto-rotation is on; a window does not turn by itself.</summary>
    public ScreenOrientation AllowedOrientations { get; private set; } = ScreenOrientation.Portrait;

    public event Action? ScreenChanged;

    protected override void Awake()
    {
        Instance = this;
        Canvas ??= GetComponentInParent<Canvas>(includeInactive: true);
        canvasRect = Canvas?.RectTransform;
        previousScreenDpi = QVXScreen.dpi;
        previousCanvasSize = canvasRect?.Size ?? Vector2.Zero;
        previousOrientation = ScreenOrientation.Portrait;
    }

    protected override void Start()
    {
        // Reaches components that subscribed before this Start; the ones starting later apply
        // their layout themselves.
        ScreenChanged?.Invoke();
        Watch().Forget("Watching the screen failed");
    }

    private async Task Watch()
    {
        var lifetime = Lifetime;
        await Wait.NextFrame(lifetime).IgnoreCancellation();
        if (lifetime.IsCancellationRequested)
            return;
        if (IsWideScreen())
            EnableAutoRotation();
        while (!lifetime.IsCancellationRequested)
        {
            await Wait.UnscaledSeconds(CheckSeconds, lifetime).IgnoreCancellation();
            // A cancelled wait returns normally because of IgnoreCancellation, so the token is
            // tested again before the canvas is touched.
            if (!lifetime.IsCancellationRequested)
                CheckForChanges();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            CheckForChanges();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            CheckForChanges();
    }

    /// <summary>One look at the canvas, the orientation and the density; a new density alone counts as a change.</summary>
    public void CheckForChanges()
    {
        var changed = false;
        var size = canvasRect?.Size ?? Vector2.Zero;
        // Squared, so 1e-10 means a move of 0.00001 units. The previous size is replaced only past
        // that limit, which lets tiny steps add up to a change.
        if (Vector2.DistanceSquared(size, previousCanvasSize) >= 1e-10f)
        {
            previousCanvasSize = size;
            changed = true;
        }
        var orientation = EngineOrientation();
        if (orientation != ScreenOrientation.Unknown && orientation != previousOrientation)
        {
            previousOrientation = orientation;
            changed = true;
        }
        var dpi = QVXScreen.dpi;
        if (!Approximately(dpi, previousScreenDpi))
        {
            previousScreenDpi = dpi;
            changed = true;
        }
        // Several differences found in one look raise a single event, after all previous values
        // are stored.
        if (changed)
            ScreenChanged?.Invoke();
    }

    public bool HasTopSafeArea()
    {
        RefreshSafeArea();
        // On a screen 2400 high, a safe area with Y 60 and Height 2240 has its upper edge at 2300:
        // 100 remains at the top and 60 at the bottom.
        return Screen.Height - safeAreaMaxY > 0;
    }

    public bool HasBottomSafeArea()
    {
        RefreshSafeArea();
        return safeAreaMinY > 0;
    }

    public float GetTopSafeAreaOffset()
    {
        RefreshSafeArea();
        return Screen.Height - safeAreaMaxY;
    }

    public float GetBottomSafeAreaOffset()
    {
        RefreshSafeArea();
        return safeAreaMinY;
    }

    /// <summary>
    /// A square screen is not portrait; IsLandscapeOrientation takes the equal case, so exactly one
    /// of the two holds for a given screen size.
    /// </summary>
    public bool IsPortraitOrientation() => IgnoreEngineScreenOrientation
        ? Screen.Width < Screen.Height
        : EngineOrientation() is ScreenOrientation.Unknown or ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public bool IsLandscapeOrientation() => IgnoreEngineScreenOrientation
        ? Screen.Width >= Screen.Height
        : EngineOrientation() is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    /// <summary>
    /// Compares squared inches and so needs no square root: 1536 x 2048 at 256 dpi has a diagonal
    /// of 10 inches, and 100 is far below the default limit of 1000 * 1000, so the answer is false
    /// until the limit is lowered.
    /// </summary>
    public bool IsWideScreen()
    {
        var dpi = QVXScreen.dpi;
        var diagonalSquared = ((Screen.Width * (float)Screen.Width) + (Screen.Height * (float)Screen.Height)) / (dpi * dpi);
        return diagonalSquared >= MinWidescreenDiagonalInInches * MinWidescreenDiagonalInInches;
    }

    public bool IsWideForBigBanner() => MinScreenWidthForBigBannerInInches <= Screen.Width / QVXScreen.dpi;

    public bool HasNoSafeAreaForSure() => false;

    public bool HasNoTopSafeAreaForSure() => false;

    public void EnableAutoRotation()
    {
        var allowed = ScreenOrientation.LandscapeLeft | ScreenOrientation.LandscapeRight | ScreenOrientation.Portrait;
        // Upside-down portrait is added when the stored upper edge reaches the screen's top,
        // leaving no gap there. The result is published through AllowedOrientations alone.
        if (Screen.Height - safeAreaMaxY <= 0)
            allowed |= ScreenOrientation.PortraitUpsideDown;
        AllowedOrientations = allowed;
    }

    /// <summary>An all-zero safe area keeps the edges seen before.</summary>
    private void RefreshSafeArea()
    {
        var area = Screen.SafeArea;
        if (Approximately(area.X, 0) && Approximately(area.Y, 0) && Approximately(area.Width, 0) && Approximately(area.Height, 0))
            return;
        safeAreaMinY = area.Y;
        safeAreaMaxY = area.Y + area.Height;
    }

    /// <summary>The window's own shape stands for the device's orientation.</summary>
    private static ScreenOrientation EngineOrientation() =>
        Screen.Width < Screen.Height ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    /// <summary>
    /// The tolerance grows with the values, about 0.00016 at 160, while the tiny floor lets two
    /// zeros compare as equal under the strict less-than.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// A private wrapper type as the service key means that code outside this class cannot name the
    /// entry to replace it.
    /// </summary>
    private sealed record Current(ScreenManager? Manager);
}
