/*
 * Draws a fired notification as a card at the top of the window, with one live card per
 * notification id. Show builds the card on its own screen, records the screen's root under the id,
 * slides the card in and starts a timer. Dismiss and the timer both work through that table, which
 * is held as a service of the current runtime.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using StandIns.Look;

namespace StandIns.Push;

/// <summary>A system notification as this desktop build shows it: the app's card sliding in at the top of the window; a click opens it.</summary>
internal static class NotificationToast
{
    public const float ShownSeconds = 6;

    /// <summary>
    /// A click only runs the callback; the card stays until the callback, the timer or a caller
    /// dismisses it.
    /// </summary>
    public static void Show(int id, string title, string text, Action open)
    {
        // Without this, a second card with the same id would replace the table entry and leave the
        // first with no way to be found.
        Dismiss(id);
        // One below the payment sheet and one above the help centre.
        var canvas = SystemLook.Screen("Notification " + id, short.MaxValue - 1);
        var root = canvas.GameObject;
        Runtime.Current.Scenes.DontDestroyOnLoad(root);
        Toasts[id] = root;
        var card = SystemLook.Card(canvas.RectTransform, "Card", new Vector2(1000, 236));
        card.Place(Alignment.Top, new Vector2(1000, 236), new Vector2(0, -48));
        var icon = SystemLook.Picture(card, "Icon", SystemArt.ForCurrentRun.AppIcon);
        icon.PreserveAspect = true;
        ((RectTransform)icon.Transform).Place(Alignment.TopLeft, new Vector2(112, 112), new Vector2(36, -30));
        SystemLook.Text(card, "Tile Game  ·  " + SystemText.Get("system/now", "now"), 28, SystemLook.Hint, TextAlignment.Left)
            .Place(Alignment.TopLeft, new Vector2(800, 44), new Vector2(172, -24));
        SystemLook.Text(card, title, 40, SystemLook.Ink, TextAlignment.Left).Place(Alignment.TopLeft, new Vector2(790, 58), new Vector2(172, -68));
        SystemLook.Text(card, text, 34, SystemLook.Soft, TextAlignment.Left).Place(Alignment.TopLeft, new Vector2(790, 90), new Vector2(172, -124));
        var button = card.GameObject.AddComponent<Button>();
        button.TargetGraphic = card.Transform.Find("Face")!.GameObject.GetComponent<Image>();
        button.OnClick.AddListener(open);
        // Slides down from above the window's edge.
        card.AnchoredPosition = new Vector2(0, 260);
        // Unscaled, so the slide does not depend on the game's time scale.
        Tweens.To(() => card.AnchoredPosition, p => card.AnchoredPosition = p, new Vector2(0, -48), 0.3f).SetTarget(card).SetEase(Ease.OutCubic).SetUnscaled();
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
        // The id may have been shown again during the wait. Shown at 0 s and again at 4 s, the
        // first timer wakes at 6 s, finds another root and leaves the newer card until 10 s.
        if (Toasts.TryGetValue(id, out var current) && current == root)
            Dismiss(id);
    }

    private sealed class ToastState
    {
        public readonly Dictionary<int, GameObject> Toasts = [];
    }
}
