using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Scenes;
using Engine.UI.Widgets;

namespace Harness.Playthrough;

/// <summary>
/// What each button on screen says (its name and its visible labels, lower case), read again on every look but only
/// built into a new label when one of its texts changed. Only the buttons of the last look are kept, so a closed
/// screen's buttons are let go with it.
/// </summary>
public sealed class ButtonLabels
{
    private Dictionary<Button, Entry> last = [];
    private Dictionary<Button, Entry> now = [];
    private readonly List<string> texts = [];
    private readonly Stack<GameObject> pending = new();

    internal List<Button> Visible { get; } = [];

    /// <summary>The button as a tap at <paramref name="point"/> reaches it, with its label as it reads now.</summary>
    public ClickableButton Read(Button button, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(button);
        ReadTexts(button.GameObject);
        if (!last.TryGetValue(button, out var entry) || !Same(entry.Texts, texts))
            entry = new Entry([.. texts], new ClickableButton(button, point, string.Join(' ', texts).ToLowerInvariant()));
        else if (entry.Clickable.Point != point)
            entry = entry with { Clickable = entry.Clickable with { Point = point } };
        now[button] = entry;
        return entry.Clickable;
    }

    /// <summary>Ends a look: the buttons it did not see are forgotten.</summary>
    public void Settle()
    {
        (last, now) = (now, last);
        now.Clear();
    }

    /// <summary>The button's name, then every text of it and its visible children, depth first.</summary>
    private void ReadTexts(GameObject button)
    {
        texts.Clear();
        texts.Add(button.Name);
        pending.Clear();
        pending.Push(button);
        while (pending.TryPop(out var node))
        {
            if (!ScreenReader.IsVisible(node))
                continue;
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (ScreenReader.TextOf(components[i]) is { Length: > 0 } text)
                    texts.Add(text);
            }
            for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
                pending.Push(node.Transform.GetChild(i).GameObject);
        }
    }

    private static bool Same(string[] kept, List<string> read) => kept.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(read));

    private sealed record Entry(string[] Texts, ClickableButton Clickable);
}
