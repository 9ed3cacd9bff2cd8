using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.UI;
using SkiaSharp;

namespace StandIns.Look;

/// <summary>
/// The system's own question as this desktop build draws it: a soft card with the asker's icon, over a dimmed window,
/// above everything. It opens with a lift; a press closes it at once and answers.
/// </summary>
internal static class StandInDialogView
{
    private static readonly Vector2 CardSize = new(860, 660);

    /// <summary>
    /// Shows the question. The buttons are named "Choice {name}" after <paramref name="yesName"/> and
    /// <paramref name="noName"/> (their captions when not given), so a translated caption keeps its name.
    /// </summary>
    public static GameObject Show(string title, string message, string yes, string? no, Action<bool> answer,
        Sprite? icon = null, string? yesName = null, string? noName = null)
    {
        var canvas = SystemLook.Screen("Native dialog", short.MaxValue);
        var root = canvas.GameObject;
        var dim = SystemLook.Box(canvas.RectTransform, "Dim", new SKColor(0x1A, 0x0E, 0x05, 150));
        dim.Stretch();
        var card = SystemLook.Card(canvas.RectTransform, "Panel", CardSize);
        card.Place(Alignment.Center, CardSize);
        var badge = SystemLook.Picture(card, "Icon", icon ?? SystemArt.ForCurrentRun.AppIcon);
        badge.PreserveAspect = true;
        ((RectTransform)badge.Transform).Place(Alignment.Top, new Vector2(136, 136), new Vector2(0, -44));
        SystemLook.Text(card, title, 50, SystemLook.Ink).Place(Alignment.Top, new Vector2(760, 76), new Vector2(0, -196));
        SystemLook.Text(card, message, 36, SystemLook.Soft).Place(Alignment.Top, new Vector2(740, 170), new Vector2(0, -282));
        var row = SystemLook.Node(card, "Choices").Place(Alignment.Bottom, new Vector2(760, 124), new Vector2(0, 44));
        var yesButton = SystemLook.Pill(row, yesName ?? yes, yes, primary: true, () => Close(root, answer, true));
        if (no is null)
        {
            ((RectTransform)yesButton.Transform).Place(Alignment.Center, new Vector2(440, 124));
        }
        else
        {
            ((RectTransform)yesButton.Transform).Place(Alignment.Right, new Vector2(368, 124));
            var noButton = SystemLook.Pill(row, noName ?? no, no, primary: false, () => Close(root, answer, false));
            ((RectTransform)noButton.Transform).Place(Alignment.Left, new Vector2(368, 124));
        }
        SystemLook.PopIn(dim.GameObject, card);
        return root;
    }

    private static void Close(GameObject root, Action<bool> answer, bool yes)
    {
        EngineObject.Destroy(root);
        answer(yes);
    }
}
