using Tiles.Debug.Elements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Overlays;

/// <summary>The developer overlays: a log console folded under a small button at the top left, and a frame-rate graph at the top right.</summary>
public static class DebugOverlayTemplates
{
    public const string ConsoleKey = "DebugLogConsole";
    public const string FpsGraphKey = "DebugFpsGraph";
    private static readonly SKColor Glass = new(0x2A, 0x14, 0x06, 0xC8);

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(ConsoleKey, BuildConsole);
        registry.Register(FpsGraphKey, BuildFpsGraph);
    }

    private static void BuildConsole(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.Stretch();
        var console = root.AddComponent<LogConsole>();
        // Low on the left edge, clear of the close and settings buttons at the top and of the buttons at the bottom.
        var toggle = DebugKit.Button(rect, "Log", ButtonStyle.Grey, new Vector2(140, 80));
        toggle.RectTransform.Place(Alignment.Left, new Vector2(140, 80), new Vector2(20, -260));
        toggle.OnClick.AddListener(console.ToggleBody);
        var body = Kit.Node(rect, "Body");
        body.Place(Alignment.Top, new Vector2(1040, 660), new Vector2(0, -110));
        var glass = body.GameObject.AddComponent<Image>();
        glass.Color = Glass;
        // The lines are read while the game is played: taps go through to what lies below.
        glass.RaycastTarget = false;
        console.Text = DebugKit.Label(body, string.Empty, DebugKit.Text with { Size = 26, MinSize = 14, Color = SKColors.White, RichText = true }, "Lines");
        console.Text.RectTransform.Stretch(18, 18, 12, 12);
        console.Body = body.GameObject;
        body.GameObject.SetActive(false);
    }

    private static void BuildFpsGraph(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        // Below the screens' top bars, so their settings and close buttons stay in sight; taps go through it.
        rect.Place(Alignment.TopRight, new Vector2(300, 150), new Vector2(-20, -250));
        var glass = root.AddComponent<Image>();
        glass.Color = Glass;
        glass.RaycastTarget = false;
        var graph = root.AddComponent<FpsGraph>();
        var bars = new Image[FpsGraph.Bars];
        for (var i = 0; i < bars.Length; i++)
        {
            var bar = Kit.Node(rect, "Bar").GameObject.AddComponent<Image>();
            bar.RaycastTarget = false;
            bar.RectTransform.AnchorMin = bar.RectTransform.AnchorMax = new Vector2(0, 0);
            bar.RectTransform.Pivot = new Vector2(0, 0);
            bar.RectTransform.AnchoredPosition = new Vector2(10 + (i * 4.6f), 10);
            bar.RectTransform.SizeDelta = new Vector2(3.6f, 90);
            bars[i] = bar;
        }
        graph.BarImages = bars;
        graph.Average = DebugKit.Label(rect, "60 FPS", DebugKit.Text with { Size = 28, Color = SKColors.White, Alignment = Engine.Text.TextAlignment.Right }, "Average");
        graph.Average.RectTransform.Place(Alignment.Top, new Vector2(280, 40), new Vector2(0, -4));
    }
}
