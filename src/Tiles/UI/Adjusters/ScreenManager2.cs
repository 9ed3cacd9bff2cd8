/*
 * Measures the screen, classifies it and tells listeners such as LayoutAdjuster about it. Start
 * takes the first reading and Update compares the size each frame, calling UpdateScreenData when
 * it differs. That method stores a new ScreenData and the size it was taken at, then raises
 * ScreenChanged followed by PostScreenChanged. The static events forward to a ScreenEvents object
 * held by the current runtime, so listeners can subscribe before a manager exists. An optional
 * label shows the readings as text.
 */
using System.Text;

namespace Tiles.UI.Adjusters;

/// <summary>The game's screen watcher: recomputes <see cref="ScreenData"/> whenever the screen's size changes.</summary>
public sealed class ScreenManager2 : ComponentSingleton<ScreenManager2>
{
    /// <summary>
    /// Compared with the change in width or height in pixels, so a change of a single pixel already
    /// counts.
    /// </summary>
    public const float Tolerance = 0.1f;
    public const float TopSafeThreshold = 10f;
    public const float BottomSafeThreshold = 10f;

    private ScreenData currentScreenData;
    private float currentWidth;
    private float currentHeight;
    private Label? debugLabel;

    /// <summary>
    /// In inches along the diagonal; a screen of exactly this size counts as a tablet.
    /// </summary>
    public float tabletDiagonalSize { get; set; } = 7f;

    public CanvasScaler? canvasScaler { get; set; }

    /// <summary>
    /// Read at the end of UpdateScreenData, so switching it on shows the label with the next
    /// update.
    /// </summary>
    public bool showDebugInfo { get; set; }

    public ScreenRect debugUiRect { get; set; } = new(32, 64, 360, 1920);

    /// <summary>
    /// Passed on in ScreenData; LayoutAdjuster subtracts it from the top inset once that exceeds
    /// the threshold.
    /// </summary>
    public float topSafePadding { get; set; }

    public float bottomSafePadding { get; set; }

    /// <summary>The device's model name; a desktop has none of the notched phones'.</summary>
    public string DeviceModel { get; set; } = string.Empty;

    /// <summary>
    /// Holds the default value, with zeros and false throughout, until the first UpdateScreenData.
    /// </summary>
    public ScreenData CurrentScreenData => currentScreenData;

    public static event Action<ScreenManager2, ScreenData>? ScreenChanged
    {
        add => Events.ScreenChanged += value;
        remove => Events.ScreenChanged -= value;
    }

    /// <summary>
    /// Raised once the ScreenChanged handlers have returned, for work that needs the layouts they
    /// have already adjusted.
    /// </summary>
    public static event Action<ScreenManager2, ScreenData>? PostScreenChanged
    {
        add => Events.PostScreenChanged += value;
        remove => Events.PostScreenChanged -= value;
    }

    /// <summary>
    /// Looked up at each use, so a handler must be removed while the same runtime is current as
    /// when it was added.
    /// </summary>
    private static ScreenEvents Events => Runtime.Current.Service<ScreenEvents>();

    protected override void Start() => UpdateScreenData();

    protected override void Update()
    {
        // Only the size is watched. After changing a padding, the tablet size, the scaler or the
        // device model, call UpdateScreenData to have it take effect.
        if (MathF.Abs(Screen.Width - currentWidth) > Tolerance || MathF.Abs(Screen.Height - currentHeight) > Tolerance)
            UpdateScreenData();
    }

    public void UpdateScreenData()
    {
        // The explicit float type keeps the ratio below from being an integer division.
        float width = Screen.Width, height = Screen.Height, dpi = Screen.Dpi;
        var safe = Screen.SafeArea;
        // A screen of 1080 by 1920 at 400 dpi is 2.7 by 4.8 inches with a diagonal of about 5.5,
        // below the default tablet size of 7.
        var widthInches = width / dpi;
        var heightInches = height / dpi;
        var diagonal = MathF.Sqrt((widthInches * widthInches) + (heightInches * heightInches));
        // The safe area is measured from the bottom edge, so its Y is the bottom inset and the
        // rest above it is the top one: height 1920 with Y 60 and safe height 1780 leaves 80 at
        // the top.
        var topSafe = height - (safe.Y + safe.Height);
        // Without a scaler, or while none is set, the design height of 1920 stands in.
        var referenceHeight = canvasScaler?.ReferenceResolution.Y ?? 1920f;
        // Width over height: 1080 by 1920 gives 0.5625 and counts as narrow, while 1536 by 2048
        // gives 0.75 and falls in the 4:3 band.
        var ratio = width / height;
        currentScreenData = new ScreenData
        {
            ScreenWidthInInches = widthInches,
            ScreenHeightInInches = heightInches,
            ScreenDiagonalInInches = diagonal,
            TopSafeArea = topSafe,
            TopSafeAreaPadding = topSafePadding,
            TopSafeAreaThreshold = TopSafeThreshold,
            BottomSafeArea = safe.Y,
            IsTablet = diagonal >= tabletDiagonalSize,
            IsPortrait = widthInches <= heightInches,
            IsNarrowDevice = ratio < 0.5875f,
            TopSafeAreaUIScale = topSafe * (height / referenceHeight),
            BottomSafeAreaUIScale = safe.Y * (height / referenceHeight),
            BottomSafeAreaPadding = bottomSafePadding,
            BottomSafeAreaThreshold = BottomSafeThreshold,
            IsIphoneWithTopNotch = DeviceModel.Contains("iPhone12", StringComparison.Ordinal)
                || DeviceModel.Contains("iPhone13", StringComparison.Ordinal) || DeviceModel.Contains("iPhone14", StringComparison.Ordinal),
            Is43AspectRatio = ratio > 0.725f && ratio < 0.775f,
        };
        (currentWidth, currentHeight) = (width, height);
        // Comes after the data and size are stored, so handlers that read CurrentScreenData see
        // the new values, and a handler that throws does not make Update repeat the reading every
        // frame.
        Events.Raise(this, currentScreenData);
        if (showDebugInfo)
            ShowDebugInfo();
    }

    private void ShowDebugInfo()
    {
        // The label is built on first use and kept; later calls only replace its text, so
        // debugUiRect has to be set before then.
        if (debugLabel is null)
        {
            var holder = Engine.Scenes.GameObject.Create<RectTransform>("ScreenDebugInfo");
            holder.Transform.SetParent(Transform, false);
            var rect = (RectTransform)holder.Transform;
            // Anchor and pivot both sit at the parent's top left corner, which makes debugUiRect
            // an offset from there.
            rect.AnchorMin = rect.AnchorMax = new System.Numerics.Vector2(0, 1);
            rect.Pivot = new System.Numerics.Vector2(0, 1);
            rect.SizeDelta = new System.Numerics.Vector2(debugUiRect.Width, debugUiRect.Height);
            // Y is negated because the rect counts downwards from the top while anchored positions
            // grow upwards: 64 becomes -64.
            rect.AnchoredPosition = new System.Numerics.Vector2(debugUiRect.X, -debugUiRect.Y);
            debugLabel = holder.AddComponent<Label>();
            debugLabel.Style = new Engine.Text.TextStyle { Size = 24, Alignment = Engine.Text.TextAlignment.Left, VerticalAlignment = Engine.Text.VerticalAlignment.Top };
        }
        debugLabel.Text = DebugText();
    }

    /// <summary>
    /// Mixes live Screen values with the stored reading, which match because UpdateScreenData has
    /// just run. Most numbers are formatted with the invariant culture to read the same on every
    /// device.
    /// </summary>
    private string DebugText()
    {
        var d = currentScreenData;
        var c = CultureInfo.InvariantCulture;
        var safe = Screen.SafeArea;
        var text = new StringBuilder();
        text.AppendLine("According to ScreenManager...");
        text.AppendLine("DPI: " + Screen.Dpi.ToString(c));
        text.AppendLine("Width: " + Screen.Width.ToString(c) + ", Height: " + Screen.Height.ToString(c));
        text.AppendLine($"Safe Area: {safe}");
        text.AppendLine("Orientation: " + (d.IsPortrait ? "Portrait" : "Landscape"));
        text.AppendLine($"Current Resolution: {Screen.Width}x{Screen.Height}");
        text.AppendLine(canvasScaler?.GameObject.Name ?? "CanvasScaler");
        text.AppendLine($"Reference Resolution: {canvasScaler?.ReferenceResolution}");
        text.AppendLine("Current Screen Data");
        text.AppendLine(string.Format(c, "Screen Width in Inches: {0}\"", d.ScreenWidthInInches));
        text.AppendLine(string.Format(c, "Screen Height in Inches: {0}\"", d.ScreenHeightInInches));
        text.AppendLine(string.Format(c, "Diagonal Size in Inches: {0}\"", d.ScreenDiagonalInInches));
        text.AppendLine(string.Format(c, "Top Safe Area: {0}", d.TopSafeArea));
        text.AppendLine(string.Format(c, "Bottom Safe Area: {0}", d.BottomSafeArea));
        text.AppendLine(string.Format(c, "Is Tablet?: {0}", d.IsTablet));
        text.AppendLine(string.Format(c, "Is Portrait?: {0}", d.IsPortrait));
        text.AppendLine(string.Format(c, "Top Safe Area (UI Scale): {0}", d.TopSafeAreaUIScale));
        // Append rather than AppendLine, so the text does not end in an empty line.
        text.Append(string.Format(c, "Bottom Safe Area (UI Scale): {0}", d.BottomSafeAreaUIScale));
        return text.ToString();
    }

    /// <summary>The two class-wide events, kept with the run.</summary>
    private sealed class ScreenEvents
    {
        public event Action<ScreenManager2, ScreenData>? ScreenChanged;

        public event Action<ScreenManager2, ScreenData>? PostScreenChanged;

        /// <summary>
        /// The order is part of the contract: every ScreenChanged handler runs before the first
        /// PostScreenChanged one. Both get the same data value, and an event without handlers is
        /// skipped.
        /// </summary>
        public void Raise(ScreenManager2 sender, ScreenData data)
        {
            ScreenChanged?.Invoke(sender, data);
            PostScreenChanged?.Invoke(sender, data);
        }
    }
}
