using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;

namespace Harness;

/// <summary>
/// What is on screen: live objects that are active and not faded out, their components and texts. Texts are read
/// from any component with a public string <c>Text</c> property, so every kind of label is found.
/// </summary>
public static class ScreenReader
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo?> TextProperties = new();

    public static bool IsVisible(GameObject gameObject) =>
        gameObject is { IsDestroyed: false, ActiveInHierarchy: true } && CanvasGroup.AlphaOf(gameObject.Transform) > 0f;

    public static IEnumerable<GameObject> VisibleObjects(Runtime run)
    {
        // One stack for the whole walk: a nested iterator for every node was most of what a player's look at the
        // screen between frames left to collect.
        var pending = new Stack<GameObject>();
        foreach (var scene in run.Scenes.AllScenes())
        {
            PushReversed(pending, scene.RootObjects);
            while (pending.TryPop(out var node))
            {
                if (!IsVisible(node))
                    continue;
                yield return node;
                PushChildren(pending, node);
            }
        }
    }

    public static IEnumerable<T> Visible<T>(Runtime run) where T : class
    {
        foreach (var gameObject in VisibleObjects(run))
        {
            var components = gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (Shown<T>(components[i]) is { } match)
                    yield return match;
            }
        }
    }

    [ThreadStatic]
    private static Stack<GameObject>? collecting;

    /// <summary>
    /// Adds what <see cref="Visible{T}"/> gives, in the same order, to <paramref name="results"/> with nothing left
    /// to collect, for a reader that looks at the screen between every two frames.
    /// </summary>
    public static void AddVisible<T>(Runtime run, List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(run);
        ArgumentNullException.ThrowIfNull(results);
        var pending = collecting ?? new Stack<GameObject>();
        collecting = null;
        try
        {
            foreach (var scene in run.Scenes.AllScenes())
            {
                PushReversed(pending, scene.RootObjects);
                while (pending.TryPop(out var node))
                {
                    if (!IsVisible(node))
                        continue;
                    var components = node.Components;
                    for (var i = 0; i < components.Count; i++)
                    {
                        if (Shown<T>(components[i]) is { } match)
                            results.Add(match);
                    }
                    PushChildren(pending, node);
                }
            }
        }
        finally
        {
            pending.Clear();
            collecting = pending;
        }
    }

    private static T? Shown<T>(Component component) where T : class =>
        component is T match && !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.Enabled) ? match : null;

    private static void PushReversed(Stack<GameObject> pending, IReadOnlyList<GameObject> nodes)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
            pending.Push(nodes[i]);
    }

    private static void PushChildren(Stack<GameObject> pending, GameObject node)
    {
        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
            pending.Push(node.Transform.GetChild(i).GameObject);
    }

    /// <summary>The text a component shows, or null when it shows none.</summary>
    public static string? TextOf(Component component)
    {
        var property = TextProperties.GetOrAdd(component.GetType(), static type =>
            type.GetProperty("Text", BindingFlags.Public | BindingFlags.Instance) is { PropertyType: var t } p && t == typeof(string) && p.CanRead
                ? p
                : null);
        return property?.GetValue(component) as string;
    }

    public static IEnumerable<(GameObject Owner, string Text)> VisibleTexts(Runtime run)
    {
        foreach (var gameObject in VisibleObjects(run))
        {
            foreach (var component in gameObject.Components)
            {
                if (component is Behaviour { Enabled: false })
                    continue;
                if (TextOf(component) is { Length: > 0 } text)
                    yield return (gameObject, text);
            }
        }
    }

    /// <summary>A short indented tree of what is visible, for the message of a wait that gave up.</summary>
    public static string Describe(Runtime run, int maxLines = 80)
    {
        var builder = new StringBuilder();
        var lines = 0;
        foreach (var scene in run.Scenes.AllScenes())
        {
            builder.Append("scene ").AppendLine(scene.Name);
            foreach (var root in scene.RootObjects)
                Describe(root, 1, builder, ref lines, maxLines);
        }
        if (lines >= maxLines)
            builder.AppendLine("  ...");
        return builder.ToString();
    }

    private static void Describe(GameObject node, int depth, StringBuilder builder, ref int lines, int maxLines)
    {
        if (!IsVisible(node) || lines >= maxLines)
            return;
        lines++;
        builder.Append(' ', depth * 2).Append(node.Name);
        var kinds = node.Components.Where(c => c is not Transform).Select(c => c.GetType().Name).ToList();
        if (kinds.Count > 0)
            builder.Append(" [").Append(string.Join(", ", kinds)).Append(']');
        foreach (var component in node.Components)
        {
            if (TextOf(component) is { Length: > 0 } text)
                builder.Append(" \"").Append(text.Length > 60 ? text[..60] + "…" : text).Append('"');
        }
        builder.AppendLine();
        for (var i = 0; i < node.Transform.ChildCount; i++)
            Describe(node.Transform.GetChild(i).GameObject, depth + 1, builder, ref lines, maxLines);
    }
}
