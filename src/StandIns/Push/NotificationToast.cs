using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using SkiaSharp;

namespace StandIns.Push;

/// <summary>A system notification as this desktop build shows it: a plain card at the top of the window; a click opens it.</summary>
internal static class NotificationToast
{
    public const float ShownSeconds = 6;
    private static readonly SKColor Ink = new(32, 33, 36);
    private static readonly SKColor Soft = new(95, 99, 104);

    public static void Show(int id, string title, string text, Action open)
    {
        Dismiss(id);
        var canvas = Canvas.CreateScreenCanvas("Notification " + id, short.MaxValue - 1);
        var root = canvas.GameObject;
        Runtime.Current.Scenes.DontDestroyOnLoad(root);
        Toasts[id] = root;
        var card = Box(canvas.RectTransform, "Card", new SKColor(255, 255, 255, 245)).Place(Alignment.Top, new Vector2(1000, 230), new Vector2(0, -40));
        var edge = Box(card, "Accent", new SKColor(26, 115, 232));
        edge.Place(Alignment.Left, new Vector2(14, 230));
        Line(card, "Tile Game  ·  now", 28, FontWeight.Bold, Soft).Place(Alignment.TopLeft, new Vector2(900, 44), new Vector2(50, -20));
        Line(card, title, 40, FontWeight.Bold, Ink).Place(Alignment.TopLeft, new Vector2(900, 60), new Vector2(50, -68));
        Line(card, text, 34, FontWeight.Bold, Soft).Place(Alignment.TopLeft, new Vector2(900, 90), new Vector2(50, -128));
        var button = card.GameObject.AddComponent<Button>();
        button.TargetGraphic = card.GetComponent<Image>();
        button.OnClick.AddListener(open);
        HideLater(id, root).Forget("Hiding a notification");
    }

    public static void Dismiss(int id)
    {
        if (Toasts.Remove(id, out var root) && EngineObject.IsAlive(root))
            EngineObject.Destroy(root);
    }

    private static Dictionary<int, GameObject> Toasts => Runtime.Current.Service<ToastState>().Toasts;

    private static async Task HideLater(int id, GameObject root)
    {
        await Wait.RealSeconds(ShownSeconds);
        if (Toasts.TryGetValue(id, out var current) && current == root)
            Dismiss(id);
    }

    private static RectTransform Box(RectTransform parent, string name, SKColor color)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        go.AddComponent<Image>().Color = color;
        return (RectTransform)go.Transform;
    }

    private static RectTransform Line(RectTransform parent, string text, float size, FontWeight weight, SKColor color)
    {
        var go = GameObject.Create<RectTransform>("Text");
        go.Transform.SetParent(parent, false);
        var label = go.AddComponent<Label>();
        label.Style = label.Style with { Size = size, Weight = weight, Color = color, Alignment = TextAlignment.Left, AutoSize = true, RichText = false };
        label.Text = text;
        label.RaycastTarget = false;
        return (RectTransform)go.Transform;
    }

    private sealed class ToastState
    {
        public readonly Dictionary<int, GameObject> Toasts = [];
    }
}
