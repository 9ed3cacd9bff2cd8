/*
 * Walks a template tree depth first, turning nodes into objects. Apply sets one object up from its
 * node and passes the children to ApplyChild, which finds, instantiates or creates an object for
 * each and calls Apply on it again. Component settings go through factories from the registry,
 * which read them from a TemplateValues. An unknown name in the tree is logged and the walk goes
 * on.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Scenes;

namespace Engine.Templates;

/// <summary>Applies a template tree to objects: names, transforms, components from the table, children.</summary>
internal sealed class TemplateTreeBuilder(TemplateRegistry registry, Logger logger, Func<string, Drawing.Sprite?>? pictures)
{
    /// <param name="existing">The object came from a built-in template: its components are changed, not added again.</param>
    public void Apply(TemplateNode node, GameObject target, bool existing, int depth)
    {
        // Set first, because the errors logged further down quote the name.
        if (node.Name is { Length: > 0 } name)
            target.Name = name;
        var transform = target.Transform;
        if (node.Position is { } position)
            transform.LocalPosition = ToVector(position, transform.LocalPosition, "position", target);
        if (node.Scale is { } scale)
            transform.LocalScale = ToVector(scale, transform.LocalScale, "scale", target);
        if (node.Rotation is { } rotation)
            transform.LocalAngle = rotation;
        foreach (var component in node.Components)
            AddComponent(component, target, existing);
        foreach (var child in node.Children)
            ApplyChild(child, target, depth + 1);
        // Applied last, when components and children are already set up; without a value the state
        // is left alone.
        if (node.Active is { } active)
            target.SetActive(active);
    }

    private void ApplyChild(TemplateNode child, GameObject parent, int depth)
    {
        // A path wins over a template and changes a descendant the parent already has; if none is
        // found, the child's whole subtree is skipped.
        if (child.Path is { Length: > 0 } path)
        {
            if (parent.Transform.Find(path) is { } found)
                Apply(child, found.GameObject, existing: true, depth);
            else
                logger.Write(LogLevel.Error, $"Template tree: '{parent.Name}' has no '{path}'");
            return;
        }
        if (child.Template is { Length: > 0 } key)
        {
            if (registry.Contains(key))
            {
                Apply(child, registry.Instantiate(key, parent.Transform), existing: true, depth);
                return;
            }
            // There is no return here: a plain node takes the template's place, so the child's own
            // components and children are still built.
            logger.Write(LogLevel.Error, $"Template tree: unknown template '{key}'");
        }
        var made = NewNode(child.Name, parent.Transform);
        made.Transform.SetParent(parent.Transform, false);
        Apply(child, made, existing: false, depth);
    }

    /// <summary>A node under a UI element is a UI element too, so layout and drawing reach it.</summary>
    internal static GameObject NewNode(string? name, Transform? parent) =>
        parent is UI.RectTransform ? GameObject.Create<UI.RectTransform>(name ?? "Node") : new GameObject(name ?? "Node");

    private void AddComponent(ComponentNode node, GameObject target, bool existing)
    {
        if (!registry.TryGetComponentFactory(node.Type, out var factory))
        {
            logger.Write(LogLevel.Error, $"Template tree: unknown component '{node.Type}' on '{target.Name}'");
            return;
        }
        // On an existing object the component is looked up and added only if absent; on a new node
        // each entry adds one.
        var component = (existing ? factory.Find(target) : null) ?? factory.Add(target);
        var values = new TemplateValues(node.Properties, registry, logger, target, $"{node.Type} on '{target.Name}'", pictures);
        // If Configure throws, the component stays on the object with whatever was set by then,
        // and the next one follows.
        try
        {
            factory.Configure(component, values);
        }
        catch (Exception exception)
        {
            logger.Write(LogLevel.Error, $"Template tree: {node.Type} on '{target.Name}' could not be set up", exception);
        }
    }

    /// <summary>
    /// Two numbers keep the current z: [10, 20] over (1, 2, 5) gives (10, 20, 5).
    /// </summary>
    private Vector3 ToVector(float[] values, Vector3 fallback, string what, GameObject target)
    {
        if (values.Length is 2 or 3)
            return new Vector3(values[0], values[1], values.Length == 3 ? values[2] : fallback.Z);
        logger.Write(LogLevel.Error, $"Template tree: bad {what} on '{target.Name}'");
        return fallback;
    }
}
