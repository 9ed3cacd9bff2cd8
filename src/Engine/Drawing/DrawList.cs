using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Drawing;

/// <summary>
/// The frame's live renderers in drawing order, back to front: cameras by depth, then the screen overlay; within
/// a view by sorting layer, sorting order, depth (farther first) and hierarchy order. Input walks the same list front to back, so what
/// is drawn on top is what takes the pointer.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawEntry> entries = [];
    private readonly List<Collected> collected = [];
    private readonly List<ClipNode> clipPool = [];
    private readonly List<DrawView> cameraViews = [];
    private readonly DrawView overlay = new(null, int.MaxValue);
    // Cached: sorting through an IComparer would make a delegate every frame.
    private static readonly Comparison<DrawEntry> Order = Compare;
    // The last sort, kept: a frame whose renderers and sorting keys come in as the last one's did reuses its order.
    private readonly List<SortKey> sortedKeys = [];
    private readonly List<DrawEntry> reordered = [];
    private int[] permutation = [];
    private int clipUsed;
    private long builtFrame = -1;

    public IReadOnlyList<DrawEntry> Entries => entries;

    internal List<DrawEntry> EntryList => entries;

    public DrawView OverlayView => overlay;

    /// <summary>Rebuilds the list unless it was already built this frame.</summary>
    public void EnsureCurrent()
    {
        var frame = Runtime.Current.Time.Frame;
        if (frame != builtFrame)
            Rebuild();
    }

    /// <summary>Collects and sorts the live renderers now.</summary>
    // Every frame runs this: compiled optimised at once, where tiering would leave it slow for a scene's first seconds.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rebuild()
    {
        var run = Runtime.Current;
        builtFrame = run.Time.Frame;
        entries.Clear();
        collected.Clear();
        clipUsed = 0;
        var hierarchy = 0;
        // Loaded scenes in load order, then the objects kept across loads.
        var scenes = run.Scenes.Scenes;
        for (var s = 0; s <= scenes.Count; s++)
        {
            var roots = (s < scenes.Count ? scenes[s] : run.Scenes.Persistent).RootObjects;
            for (var i = 0; i < roots.Count; i++)
                Collect(roots[i], new Inherited(null, false, 1f, true, null), ref hierarchy);
        }

        var registry = run.Service<CameraRegistry>();
        registry.Invalidate();
        var cameras = registry.Cameras;
        while (cameraViews.Count < cameras.Count)
            cameraViews.Add(new DrawView(null, 0));
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (cameraViews[c].Camera != camera)
                cameraViews[c] = new DrawView(camera, c);
            cameraViews[c].Order = c;
            foreach (var item in collected)
            {
                if (!item.Overlay && camera.DrawsLayer(item.Renderer.GameObject.Layer))
                    entries.Add(item.ToEntry(cameraViews[c]));
            }
        }
        foreach (var item in collected)
        {
            if (item.Overlay)
                entries.Add(item.ToEntry(overlay));
        }
        Sort();
    }

    /// <summary>
    /// Sorts the collected entries, or puts them in the last frame's order when every key came in as it did then:
    /// the order is total, so the same keys in the same sequence sort the same way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort()
    {
        var count = entries.Count;
        var same = sortedKeys.Count == count;
        for (var i = 0; same && i < count; i++)
            same = sortedKeys[i] == new SortKey(entries[i]);
        if (same)
        {
            reordered.Clear();
            for (var i = 0; i < count; i++)
                reordered.Add(entries[permutation[i]]);
            entries.Clear();
            entries.AddRange(reordered);
            return;
        }
        sortedKeys.Clear();
        for (var i = 0; i < count; i++)
            sortedKeys.Add(new SortKey(entries[i]));
        if (permutation.Length < count)
            permutation = new int[Math.Max(count, permutation.Length * 2)];
        for (var i = 0; i < count; i++)
            permutation[i] = i;
        CollectionsMarshal.AsSpan(entries).Sort(permutation.AsSpan(0, count), Order);
    }

    /// <summary>What decides an entry's place in the order.</summary>
    private readonly record struct SortKey(Renderer Renderer, DrawView View, int ViewOrder, int SortingLayer, int SortingOrder, float Depth, int HierarchyIndex)
    {
        public SortKey(DrawEntry entry)
            : this(entry.Renderer, entry.View, entry.View.Order, entry.SortingLayer, entry.SortingOrder, entry.Depth, entry.HierarchyIndex)
        {
        }
    }

    /// <summary>The front-most raycast target under a screen point (pixels, y up), or null.</summary>
    public DrawEntry? Raycast(Vector2 screenPoint)
    {
        EnsureCurrent();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (Hits(entries[i], screenPoint))
                return entries[i];
        }
        return null;
    }

    /// <summary>Every raycast target under a screen point, front to back.</summary>
    public void RaycastAll(Vector2 screenPoint, List<DrawEntry> results)
    {
        EnsureCurrent();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (Hits(entries[i], screenPoint))
                results.Add(entries[i]);
        }
    }

    public static bool Hits(DrawEntry entry, Vector2 screenPoint)
    {
        var renderer = entry.Renderer;
        if (!renderer.RaycastTarget || !entry.BlocksRaycasts || renderer.IsDestroyed || !renderer.IsActiveAndEnabled)
            return false;
        if (entry.View.Camera is { } camera && !camera.PixelRect.Contains(screenPoint))
            return false;
        var world = entry.View.ScreenToWorld(screenPoint);
        if (entry.Clip is { } clip && !clip.Contains(world))
            return false;
        return renderer.HitTest(world);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect(GameObject node, Inherited inherited, ref int hierarchy)
    {
        if (!node.ActiveInHierarchy)
            return;
        var components = node.ComponentList;
        var roles = 0;
        // Groups and clippers on an object apply to its own renderers too, as a canvas does to its image.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var role = RoleOf(component);
            roles |= role;
            // Most components are behaviours that play no part in drawing.
            if ((role & (SortingGroupRole | RenderGroupRole)) == 0)
                continue;
            if (component is Behaviour { IsActiveAndEnabled: false })
            {
                // A switched-off canvas hides all it holds, as it would otherwise fall into the world's view.
                if ((role & SortingGroupRole) != 0)
                    return;
                continue;
            }
            if (component is ISortingGroup group && (inherited.Group is null || group.OverrideSorting))
                inherited = inherited with { Group = group, Overlay = inherited.Group is null ? group.IsScreenOverlay : inherited.Overlay };
            if (component is IRenderGroup renderGroup)
            {
                inherited = renderGroup.IgnoreParentGroups
                    ? inherited with { Alpha = renderGroup.Alpha, BlocksRaycasts = renderGroup.BlocksRaycasts }
                    : inherited with { Alpha = inherited.Alpha * renderGroup.Alpha, BlocksRaycasts = inherited.BlocksRaycasts && renderGroup.BlocksRaycasts };
            }
        }
        if ((roles & RendererRole) != 0)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Renderer { IsActiveAndEnabled: true } renderer)
                    collected.Add(new Collected(renderer, inherited, hierarchy++));
            }
        }
        // Clippers clip what lies below them, not themselves (a mask draws its own shape unclipped).
        if ((roles & ClipperRole) != 0)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IClipper clipper and not Behaviour { IsActiveAndEnabled: false })
                    inherited = inherited with { Clip = Rent(clipper, inherited.Clip) };
            }
        }
        var children = node.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].GameObject, inherited, ref hierarchy);
    }

    private const byte KnownRole = 1;
    private const byte RendererRole = 2;
    private const byte SortingGroupRole = 4;
    private const byte RenderGroupRole = 8;
    private const byte ClipperRole = 16;

    /// <summary>Which of the kinds the walk looks for a component is, found once for it (<see cref="Component.WalkRole"/>).</summary>
    private static int RoleOf(Component component)
    {
        var role = component.WalkRole;
        if (role != 0)
            return role;
        role = KnownRole;
        if (component is Renderer)
            role |= RendererRole;
        if (component is ISortingGroup)
            role |= SortingGroupRole;
        if (component is IRenderGroup)
            role |= RenderGroupRole;
        if (component is IClipper)
            role |= ClipperRole;
        component.WalkRole = role;
        return role;
    }

    private ClipNode Rent(IClipper clipper, ClipNode? parent)
    {
        if (clipUsed == clipPool.Count)
            clipPool.Add(new ClipNode());
        var node = clipPool[clipUsed++];
        node.Clipper = clipper;
        node.Parent = parent;
        return node;
    }

    private readonly record struct Inherited(ISortingGroup? Group, bool Overlay, float Alpha, bool BlocksRaycasts, ClipNode? Clip);

    private readonly record struct Collected(Renderer Renderer, Inherited Inherited, int Hierarchy)
    {
        public bool Overlay => Inherited.Overlay;

        public DrawEntry ToEntry(DrawView view)
        {
            var group = Inherited.Group;
            return new DrawEntry(
                Renderer,
                view,
                group?.SortingLayer ?? Renderer.SortingLayer,
                group?.SortingOrder ?? Renderer.SortingOrder,
                group is null ? Renderer.Transform.Position.Z : 0f,
                Hierarchy,
                Inherited.Alpha,
                Inherited.BlocksRaycasts,
                Inherited.Clip);
        }
    }

    // Hierarchy index is unique, so the order is total and the unstable sort cannot shuffle equal keys.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Compare(DrawEntry a, DrawEntry b)
    {
        var c = a.View.Order.CompareTo(b.View.Order);
        if (c != 0)
            return c;
        c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0)
            return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0)
            return c;
        // The camera looks along +z: what lies farther (higher z) is drawn first.
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.HierarchyIndex.CompareTo(b.HierarchyIndex);
    }
}
