/*
 * Drives layout for a run, once per frame through RunFrame or on demand through LayoutAll. Each
 * root canvas is fitted to the screen, and its tree is then walked four times: calculate and set
 * widths, then calculate and set heights. Calculation visits children before parents, because a
 * parent's totals are built from theirs; setting visits parents before children, because a child
 * divides up the size its parent gave it. Inactive objects end the walk for their whole subtree.
 */
using Engine.Drawing;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.UI.Layout;

/// <summary>
/// Runs in the layout phase: fits screen canvases to the window, then lays out every canvas tree, widths first
/// (children report, parents place) and heights second, so wrapped text knows its width before it reports its height.
/// </summary>
public sealed class LayoutSystem : IFrameSystem
{
    private readonly Runtime run;

    private LayoutSystem(Runtime run) => this.run = run;

    /// <summary>
    /// Calling this again for the same run does nothing, so layout is not registered twice in a
    /// frame.
    /// </summary>
    public static void Install(Runtime run)
    {
        if (run.TryGetService<LayoutSystem>(out _))
            return;
        var system = new LayoutSystem(run);
        run.SetService(system);
        run.AddSystem(FramePhase.Layout, system);
    }

    public void RunFrame(FrameTime time) => LayoutAll(run);

    /// <summary>Lays out every root canvas now (tests and screenshots call it between frames).</summary>
    public static void LayoutAll(Runtime run)
    {
        var screen = run.Service<ScreenState>();
        var canvases = run.Service<CanvasRegistry>().Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // A nested canvas is reached while walking its root's tree, so starting from it as
            // well would repeat the work.
            if (!canvas.IsRootCanvas)
                continue;
            // Must come before Layout, since the root's size is what the whole tree divides up.
            canvas.FitToScreen(screen);
            Layout(canvas.Transform);
        }
    }

    /// <summary>Lays out one tree.</summary>
    public static void Layout(Transform root)
    {
        // The order matters: heights may depend on widths, as in a flexible grid whose row count
        // follows from its width.
        CalculateHorizontal(root);
        SetHorizontal(root);
        CalculateVertical(root);
        SetVertical(root);
    }

    private static void CalculateHorizontal(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        // Children report first, so the groups on this node read fresh sizes.
        for (var i = 0; i < node.ChildCount; i++)
            CalculateHorizontal(node.GetChild(i));
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && LayoutUtility.IsLive(components[i]))
                element.CalculateLayoutInputHorizontal();
        }
    }

    private static void CalculateVertical(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        for (var i = 0; i < node.ChildCount; i++)
            CalculateVertical(node.GetChild(i));
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && LayoutUtility.IsLive(components[i]))
                element.CalculateLayoutInputVertical();
        }
    }

    private static void SetHorizontal(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        // This node's controllers run before the descent, so a child group already has its final
        // width when it places its own children.
        Control(node, horizontal: true);
        for (var i = 0; i < node.ChildCount; i++)
            SetHorizontal(node.GetChild(i));
    }

    private static void SetVertical(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        Control(node, horizontal: false);
        for (var i = 0; i < node.ChildCount; i++)
            SetVertical(node.GetChild(i));
    }

    private static void Control(Transform node, bool horizontal)
    {
        var components = node.GameObject.Components;
        // Self controllers first, so a group lays its children out in its final size.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController controller || !LayoutUtility.IsLive(components[i]))
                    continue;
                // Pass 0 admits only self controllers and pass 1 only the rest: a group gives
                // false != true in pass 0 and is skipped, then false != false in pass 1 and runs.
                if ((controller is ILayoutSelfController) != (pass == 0))
                    continue;
                if (horizontal)
                    controller.SetLayoutHorizontal();
                else
                    controller.SetLayoutVertical();
            }
        }
    }
}
