/*
 * Turns the screen canvases into one flat, sorted list of graphics and uses it both to draw and to
 * find what lies under a point. Render and Raycast each call Collect first, which walks every root
 * canvas through Visit and records each graphic with its sort keys, alpha, raycast flag and masks.
 * Render goes through the list from back to front and Raycast from front to back, so the two agree
 * on what is on top. The entry list and the mask scratch list are shared and refilled on each
 * pass.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Engine.UI.Rendering;

/// <summary>
/// Draws and hit-tests the screen canvases on their own: graphics in canvas order and then hierarchy order, faded by
/// canvas groups, clipped by rect masks. Used where only UI is on screen (the kit sheet and its pictures).
/// </summary>
public sealed class CanvasDrawing : IFrameSystem
{
    private readonly Runtime run;
    private readonly List<Entry> entries = [];
    private readonly List<RectMask> clipScratch = [];
    /// <summary>
    /// Layer decides first, then order, then the visiting index. List.Sort is not stable, so the
    /// unique index is what keeps equal canvases in hierarchy order.
    /// </summary>
    private readonly Comparison<Entry> order = static (a, b) =>
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0)
            return c;
        c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Hierarchy.CompareTo(b.Hierarchy);
    };

    private CanvasDrawing(Runtime run) => this.run = run;

    /// <summary>
    /// Repeated calls return the registered instance, so the draw system is added to the frame once
    /// per run.
    /// </summary>
    public static CanvasDrawing Install(Runtime run)
    {
        if (run.TryGetService<CanvasDrawing>(out var existing))
            return existing;
        var system = new CanvasDrawing(run);
        run.SetService(system);
        run.AddSystem(FramePhase.Draw, system);
        return system;
    }

    public SKColor ClearColor { get; set; } = new(30, 20, 40);

    public void RunFrame(FrameTime time)
    {
        var target = run.Service<DrawTarget>();
        if (target.Canvas is { } canvas)
            Render(canvas, target.PixelHeight);
    }

    /// <summary>Draws every screen canvas into a surface of the given pixel height (y is flipped to Skia's).</summary>
    public void Render(SKCanvas canvas, int pixelHeight)
    {
        Collect();
        canvas.Save();
        canvas.Clear(ClearColor);
        // Flips y-up to Skia's y-down: at a height of 1920, y = 100 becomes -100 and then 1820.
        var view = SKMatrix.CreateScale(1, -1).PostConcat(SKMatrix.CreateTranslation(0, pixelHeight));
        // The flip applies first and the caller's own transform after it, so a surface that is
        // already scaled or moved keeps that.
        view = canvas.TotalMatrix.PreConcat(view);
        var context = new DrawContext { Canvas = canvas };
        foreach (var entry in entries)
        {
            // Only drawing skips faded-out entries; Raycast does not look at alpha.
            if (entry.Alpha <= 0)
                continue;
            var save = canvas.Save();
            canvas.SetMatrix(view);
            foreach (var mask in entry.Masks)
            {
                if (mask.IsClipping)
                    mask.ApplyClip(context);
            }
            // Set again so that the graphic starts from the view matrix whatever the masks did to
            // it.
            canvas.SetMatrix(view);
            context.Alpha = entry.Alpha;
            context.PixelsPerUnit = 1f;
            try
            {
                entry.Graphic.Draw(context);
            }
            catch (Exception exception)
            {
                run.Logger.Write(Logging.LogLevel.Error, $"{entry.Graphic.GetType().Name} failed to draw", exception);
            }
            // Drops this entry's clips, along with any saves a Draw left open when it threw.
            canvas.RestoreToCount(save);
        }
        canvas.Restore();
    }

    /// <summary>The front-most graphic that takes pointers at a screen point (pixels, y up).</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        Collect();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.BlocksRaycasts)
                continue;
            var inside = true;
            // The point must lie in every clipping mask above the graphic; masks that are not
            // clipping are passed over.
            foreach (var mask in entry.Masks)
                inside &= !mask.IsClipping || mask.ContainsWorldPoint(screenPoint);
            if (inside && entry.Graphic.HitTest(screenPoint))
                return entry.Graphic;
        }
        return null;
    }

    private void Collect()
    {
        entries.Clear();
        var hierarchy = 0;
        var canvases = run.Service<CanvasRegistry>().Canvases;
        foreach (var canvas in canvases)
        {
            // Nested canvases are skipped here because Visit reaches them through their root;
            // starting from them too would list their graphics twice.
            if (canvas.IsRootCanvas && canvas.IsScreenOverlay && canvas.IsActiveAndEnabled)
                Visit(canvas.Transform, canvas, 1f, true, [], ref hierarchy);
        }
        entries.Sort(order);
    }

    /// <summary>
    /// Sorting, alpha, blocks and masks are passed by value, so a change made at a node reaches its
    /// subtree but not its siblings. The counter is by reference and numbers graphics across all
    /// canvases, parents before children.
    /// </summary>
    private void Visit(Transform node, Canvas sorting, float alpha, bool blocks, RectMask[] masks, ref int hierarchy)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
            return;
        if (go.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true } own)
            sorting = own;
        if (go.GetComponent<CanvasGroup>() is { } group)
        {
            // A group at 0.5 inside another at 0.5 gives 0.25, or 0.5 when it ignores its parents.
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        }
        foreach (var component in go.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                entries.Add(new Entry(graphic, sorting.SortingLayer, sorting.SortingOrder, hierarchy++, alpha, blocks, masks));
        }
        // Comes after the node's own graphics were added, so the mask clips the children and not
        // those graphics. A new array is built because entries already hold the old one.
        if (go.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask)
        {
            clipScratch.Clear();
            clipScratch.AddRange(masks);
            clipScratch.Add(mask);
            masks = [.. clipScratch];
        }
        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.GetChild(i), sorting, alpha, blocks, masks, ref hierarchy);
    }

    private readonly record struct Entry(Graphic Graphic, int Layer, int Order, int Hierarchy, float Alpha, bool BlocksRaycasts, RectMask[] Masks);
}
