using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Widgets;

namespace Harness.Playthrough;

/// <summary>A button a tap at <see cref="Point"/> reaches, with what it says (its name and its labels, lower case).</summary>
public sealed record ClickableButton(Button Button, Vector2 Point, string Label);

/// <summary>
/// Finds the buttons a player could tap now, on whatever screen is on top: every visible interactable button whose
/// centre the input system's own hit-test gives back to it (so a popup over a screen hides that screen's buttons).
/// </summary>
public static class ButtonFinder
{
    public static IReadOnlyList<ClickableButton> Clickable(Runtime run) => Clickable(run, new ButtonLabels());

    /// <summary>The same, reading labels through <paramref name="labels"/>, which keeps what it read last time.</summary>
    public static IReadOnlyList<ClickableButton> Clickable(Runtime run, ButtonLabels labels)
    {
        ArgumentNullException.ThrowIfNull(labels);
        var input = InputOf(run);
        var visible = labels.Visible;
        visible.Clear();
        ScreenReader.AddVisible(run, visible);
        var found = new List<ClickableButton>();
        foreach (var button in visible)
        {
            if (!button.IsInteractable() || button.Transform is not RectTransform rect)
                continue;
            var world = rect.WorldRect;
            if (world.Width < 1 || world.Height < 1)
                continue;
            var point = new Vector2(world.X + (world.Width / 2), world.Y + (world.Height / 2));
            if (input.Raycast(point) is not { } hit || hit.GetComponentInParent<Button>() != button)
                continue;
            found.Add(labels.Read(button, point));
        }
        visible.Clear();
        labels.Settle();
        return found;
    }

    /// <summary>Whether a tap at the point reaches that object (or one of its children) first.</summary>
    public static bool Reaches(Runtime run, Vector2 point, GameObject target)
    {
        var hit = InputOf(run).Raycast(point);
        for (var at = hit?.Transform; at is not null; at = at.Parent)
        {
            if (at.GameObject == target)
                return true;
        }
        return false;
    }

    private static InputSystem InputOf(Runtime run) =>
        run.TryGetService<InputSystem>(out var input) ? input : throw new HarnessException("The run has no input system.");
}
