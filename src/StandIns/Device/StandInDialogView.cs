/*
 * Builds a dialog out of engine objects on a canvas of its own and reports the button pressed
 * through a callback. The main method lays out the dimmed backdrop, the panel, its texts and one
 * or two buttons with the small helpers below it. A press goes through the closing helper, which
 * removes the whole canvas and then passes the answer on.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using SkiaSharp;

namespace StandIns.Device;

/// <summary>The system's own yes/no dialog as this desktop build draws it: plain, over a dimmed window, above everything.</summary>
internal static class StandInDialogView
{
    private static readonly SKColor Ink = new(33, 33, 33);
    private static readonly SKColor Accent = new(26, 115, 232);

    /// <summary>
    /// Returns at once; the answer comes later, from a button press. Destroying the returned root
    /// directly removes the dialog without an answer.
    /// </summary>
    public static GameObject Show(string title, string message, string yes, string? no, Action<bool> answer)
    {
        var canvas = Canvas.CreateScreenCanvas("Native dialog", short.MaxValue);
        var root = canvas.GameObject;
        Box(canvas.RectTransform, "Dim", new SKColor(0, 0, 0, 140)).Stretch();
        var panel = Box(canvas.RectTransform, "Panel", SKColors.White).Place(Alignment.Center, new Vector2(840, 520));
        Text(panel, title, 48, FontWeight.Bold).Place(Alignment.Top, new Vector2(760, 90), new Vector2(0, -40));
        Text(panel, message, 36, FontWeight.Bold).Place(Alignment.Center, new Vector2(760, 220), new Vector2(0, 10));
        Choice(panel, yes, Alignment.BottomRight, () => Close(root, answer, true));
        // Without a second text the dialog has one button, at the bottom right, and can only
        // answer true.
        if (no is not null)
            Choice(panel, no, Alignment.BottomLeft, () => Close(root, answer, false));
        return root;
    }

    private static void Close(GameObject root, Action<bool> answer, bool yes)
    {
        // Destroy is called before the callback, so a callback that throws does not keep the
        // dialog from being removed.
        EngineObject.Destroy(root);
        answer(yes);
    }

    private static RectTransform Box(RectTransform parent, string name, SKColor color)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        go.AddComponent<Image>().Color = color;
        // The cast holds because the object was created with a RectTransform as its transform.
        return (RectTransform)go.Transform;
    }

    private static RectTransform Text(RectTransform parent, string text, float size, FontWeight weight)
    {
        var go = GameObject.Create<RectTransform>("Text");
        go.Transform.SetParent(parent, false);
        var label = go.AddComponent<Label>();
        // Copies the label's default style with these values changed, so the rest of it stays as
        // it was.
        label.Style = label.Style with { Size = size, Weight = weight, Color = Ink, AutoSize = true };
        label.Text = text;
        return (RectTransform)go.Transform;
    }

    private static void Choice(RectTransform panel, string text, Alignment corner, Action pressed)
    {
        var go = GameObject.Create<RectTransform>("Choice " + text);
        go.Transform.SetParent(panel, false);
        // The horizontal offset changes sign with the corner to point inwards. Two buttons of 360
        // with insets of 30 leave 60 between them in the panel's 840.
        var rect = ((RectTransform)go.Transform).Place(corner, new Vector2(360, 110), new Vector2(corner == Alignment.BottomRight ? -30 : 30, 30));
        var background = go.AddComponent<Image>();
        background.Color = new SKColor(241, 243, 244);
        var button = go.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(pressed);
        // Only the label is in capitals; the object's name keeps the text as given, so "Consent"
        // makes "Choice Consent" showing "CONSENT".
        var label = Text(rect, text.ToUpperInvariant(), 36, FontWeight.Bold);
        label.Stretch();
        // The text helper has already set the ink colour, so the accent must be applied after it;
        // size and weight stay.
        label.GetComponent<Label>()!.Style = label.GetComponent<Label>()!.Style with { Color = Accent };
    }
}
