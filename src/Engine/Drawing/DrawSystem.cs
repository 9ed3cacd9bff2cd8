using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Logging;
using Engine.Loop;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Draws the frame: collects and sorts the live renderers (<see cref="DrawList"/>) and paints them back to front,
/// each camera clearing its part of the screen first and screen-overlay UI last. Runs in the draw phase, so a
/// minimised window draws nothing.
/// </summary>
public sealed class DrawSystem : IFrameSystem
{
    private readonly Runtime run;
    private readonly HashSet<Renderer> failed = [];
    private readonly DrawContext context = new() { Canvas = null! };

    private readonly Action<DrawContext, DrawEntry> drawOne;
    private readonly FrameDamage damage = new();
    private readonly SKRegion damaged = new();

    private DrawSystem(Runtime run)
    {
        this.run = run;
        drawOne = (context, entry) => DrawOne(context, entry);
    }

    public static DrawSystem Install(Runtime run)
    {
        if (run.TryGetService<DrawSystem>(out var existing))
            return existing;
        var system = new DrawSystem(run);
        run.SetService(system);
        run.AddSystem(FramePhase.Draw, system);
        // Culling is game logic (the map waits for it), so it runs every frame, drawn or not.
        CullingSystem.Install(run);
        return system;
    }

    /// <summary>The current run's draw system; throws when it was not installed.</summary>
    public static DrawSystem Current => Runtime.Current.TryGetService<DrawSystem>(out var system)
        ? system
        : throw new InvalidOperationException("The draw system is not installed on this run.");

    /// <summary>Where frames go; null draws nothing (culling and everything else still run).</summary>
    public IRenderTarget? Target { get; set; }

    public DrawList List => run.Service<DrawList>();

    /// <summary>Fills the screen where no camera clears.</summary>
    public SKColor ClearColor { get; set; } = SKColors.Black;

    /// <summary>Set by a tool to learn where drawing's time goes; null costs nothing.</summary>
    public DrawProfile? Profile { get; set; }

    /// <summary>Renderers drawn in the last frame.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Raised after every frame drawn into the target, also one that kept its last picture as it was.</summary>
    public event Action? FrameDrawn;

    /// <summary>
    /// Whether <see cref="Target"/> keeps the last frame's pixels, so that only what changed is drawn again (the
    /// host's canvas says so for itself).
    /// </summary>
    public bool TargetKeepsFrames { get; set; }

    /// <summary>What the last frame drawn again; on a surface that keeps nothing, always the whole of it.</summary>
    public FrameDamage Damage => damage;

    public void RunFrame(FrameTime time)
    {
        if (Target is { } target)
        {
            var canvas = target.BeginFrame();
            SyncScreen(target.Width, target.Height);
            List.Rebuild();
            RenderFrame(canvas, target.Width, target.Height, TargetKeepsFrames);
            target.EndFrame();
            FrameDrawn?.Invoke();
            return;
        }
        // The host's canvas for this frame, when it hands one over rather than a target.
        if (run.TryGetService<DrawTarget>(out var hostTarget) && hostTarget.Canvas is { } hostCanvas)
        {
            ScreenState.FollowHost(run);
            var since = Profile?.Now ?? 0;
            List.Rebuild();
            Profile?.Add("(collecting the list)", since);
            RenderFrame(hostCanvas, hostTarget.PixelWidth, hostTarget.PixelHeight, hostTarget.KeepsFrames);
            FrameDrawn?.Invoke();
        }
    }

    /// <summary>The surface drawn into is the screen: keep the screen's size in step with it.</summary>
    private void SyncScreen(int width, int height)
    {
        var screen = run.Service<ScreenState>();
        if (screen.Width != width || screen.Height != height)
            screen.Set(width, height, screen.PixelScale);
    }

    /// <summary>Draws everything into a canvas of the given pixel size (the screen's size unless scaled).</summary>
    public void Render(SKCanvas canvas, int width, int height) => RenderViews(canvas, width, height, null, null);

    /// <summary>
    /// A frame into a canvas; on one that keeps its last frame only the damaged pixels are drawn again, and nothing
    /// when nothing changed (<see cref="Damage"/>).
    /// </summary>
    private void RenderFrame(SKCanvas canvas, int width, int height, bool keeps)
    {
        SvgImage.CountFrame();
        var screen = run.Service<ScreenState>();
        var bounds = canvas.DeviceClipBounds;
        if (!keeps || width != screen.Width || height != screen.Height)
        {
            damage.Whole(bounds);
            RenderViews(canvas, width, height, null, null);
            return;
        }
        var since = Profile?.Now ?? 0;
        MeasureDamage(canvas.TotalMatrix, bounds, screen.Height);
        Profile?.Add("(damage)", since);
        if (damage.IsEmpty)
        {
            DrawnCount = 0;
            return;
        }
        if (damage.IsWhole)
        {
            RenderViews(canvas, width, height, null, null);
            return;
        }
        damaged.SetEmpty();
        foreach (var rect in damage.Rects)
            damaged.Op(rect, SKRegionOperation.Union);
        canvas.Save();
        canvas.ClipRegion(damaged);
        RenderViews(canvas, width, height, null, damage, bounds);
        canvas.Restore();
        return;
    }

    /// <summary>Marks every entry of the list, and what the frame as a whole depends on, for <see cref="Damage"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureDamage(SKMatrix baseMatrix, SKRectI bounds, float surfaceHeight)
    {
        var list = List;
        list.EnsureCurrent();
        damage.Begin(bounds);
        damage.AddKey(new FrameKey(baseMatrix, -1, ClearColor, default, null));
        var cameras = run.Service<CameraRegistry>().Cameras;
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            damage.AddKey(new FrameKey(SKMatrix.Identity, (int)camera.ClearFlags, camera.BackgroundColor, camera.PixelRect, camera.CachedLayers));
        }
        var entries = list.Entries;
        DrawView? current = null;
        var view = SKMatrix.Identity;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.View != current)
            {
                current = entry.View;
                view = ViewMatrix(current, baseMatrix, surfaceHeight);
            }
            damage.Add(entry, view);
        }
        damage.End();
    }

    /// <summary>A picture of the whole screen as it is now.</summary>
    public SKImage Screenshot()
    {
        var screen = run.Service<ScreenState>();
        using var target = new RasterTarget(screen.Width, screen.Height);
        using (run.Enter())
            Render(target.BeginFrame(), screen.Width, screen.Height);
        target.EndFrame();
        return target.Snapshot();
    }

    /// <summary>What one camera sees, drawn into an image of the given size (a still for a blurred background).</summary>
    public SKImage RenderCamera(Camera camera, int width, int height)
    {
        using var still = BeginCameraStill(camera, width, height, bands: 1);
        return still.Finish();
    }

    /// <summary>The same still, drawn a band at a time over the calls the caller spreads it across.</summary>
    public CameraStill BeginCameraStill(Camera camera, int width, int height, int bands) => new(this, camera, width, height, bands);

    internal void RenderCameraBand(Camera camera, RasterTarget target, SKRectI band)
    {
        var previous = camera.TargetSize;
        camera.TargetSize = new Vector2(target.Width, target.Height);
        try
        {
            using (run.Enter())
            {
                List.Rebuild();
                context.Still = true;
                var canvas = target.BeginFrame();
                canvas.Save();
                canvas.ClipRect(band);
                RenderViews(canvas, target.Width, target.Height, camera, null);
                canvas.Restore();
            }
        }
        finally
        {
            context.Still = false;
            camera.TargetSize = previous;
        }
    }

    // Every frame runs this: compiled optimised at once, where tiering would leave it slow for a scene's first seconds.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RenderViews(SKCanvas canvas, int width, int height, Camera? only, FrameDamage? damaged, SKRectI? surface = null)
    {
        var list = List;
        if (only is null)
            list.EnsureCurrent();
        var screen = run.Service<ScreenState>();
        canvas.Save();
        // A surface of another size than the screen (a scaled screenshot) shows the same picture.
        if (only is null && (width != screen.Width || height != screen.Height))
            canvas.Scale((float)width / screen.Width, (float)height / screen.Height);
        var surfaceHeight = only is null ? screen.Height : height;
        var baseMatrix = canvas.TotalMatrix;
        context.Canvas = canvas;
        context.SurfaceBounds = surface ?? canvas.DeviceClipBounds;
        var drawn = 0;
        var entries = list.Entries;
        var filled = only is null ? FilledByStrips(entries, baseMatrix, surfaceHeight) : null;
        if (only is null && filled is null)
            canvas.Clear(ClearColor);
        var cameras = run.Service<CameraRegistry>().Cameras;
        for (var c = 0; c < cameras.Count; c++)
        {
            if ((only is not null && cameras[c] != only) || cameras[c] == filled)
                continue;
            Clear(canvas, cameras[c], surfaceHeight);
        }
        DrawView? current = null;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (only is not null && entry.View.Camera != only)
                continue;
            if (entry.View != current)
            {
                current = entry.View;
                context.Camera = current.Camera;
                context.View = ViewMatrix(current, baseMatrix, surfaceHeight);
                context.PixelsPerUnit = current.PixelsPerUnit * baseMatrix.ScaleX;
            }
            if (only is null && current.Camera?.CachedLayers is { } cache && cache.Covers(entry.SortingLayer))
            {
                var end = i + 1;
                while (end < entries.Count && entries[end].View == current && cache.Covers(entries[end].SortingLayer))
                    end++;
                var since = Profile?.Now ?? 0;
                var firstOfView = i == 0 || entries[i - 1].View != current;
                if (cache.TryDraw(context, CollectionsMarshal.AsSpan(list.EntryList).Slice(i, end - i), drawOne, firstOfView))
                {
                    Profile?.Add("(cached layers)", since);
                    drawn += end - i;
                    i = end - 1;
                    continue;
                }
            }
            if (damaged is not null && !damaged.Touches(i))
                continue;
            if (DrawOne(context, entry))
                drawn++;
        }
        canvas.Restore();
        DrawnCount = drawn;
        Profile?.FrameDrawn();
    }

    private static SKMatrix ViewMatrix(DrawView view, SKMatrix baseMatrix, float surfaceHeight)
    {
        var matrix = baseMatrix.PreConcat(view.Matrix(surfaceHeight));
        // A cached band is copied at whole pixels; the rest of the view must sit on the same grid.
        return view.Camera?.CachedLayers is null ? matrix : matrix with { TransX = MathF.Round(matrix.TransX), TransY = MathF.Round(matrix.TransY) };
    }

    /// <summary>
    /// The camera whose view starts with its cached band of opaque strips over the whole surface, which then stand
    /// in for its clear and the screen's; null when there is none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Camera? FilledByStrips(IReadOnlyList<DrawEntry> entries, SKMatrix baseMatrix, float surfaceHeight)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var view = entries[i].View;
            if ((i > 0 && entries[i - 1].View == view) || view.Camera is not { CachedLayers: { } cache } camera)
                continue;
            if (cache.Covers(entries[i].SortingLayer) && LayerCache.FillsView(camera, ViewMatrix(view, baseMatrix, surfaceHeight)))
                return camera;
        }
        return null;
    }

    private static void Clear(SKCanvas canvas, Camera camera, float surfaceHeight)
    {
        if (camera.ClearFlags != CameraClearFlags.SolidColor)
            return;
        var rect = camera.PixelRect;
        canvas.Save();
        canvas.ClipRect(new SKRect(rect.X, surfaceHeight - rect.YMax, rect.XMax, surfaceHeight - rect.Y));
        canvas.Clear(camera.BackgroundColor);
        canvas.Restore();
    }

    /// <summary>One entry with its inherited opacity; false when it is fully transparent and draws nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool DrawOne(DrawContext context, DrawEntry entry)
    {
        if (entry.Alpha <= 0f)
            return false;
        context.Alpha = entry.Alpha;
        if (Profile is { } profile)
        {
            var since = profile.Now;
            DrawEntry(context, entry);
            profile.Add($"{entry.Renderer.GetType().Name} on {entry.Renderer.GameObject.Name}", since);
        }
        else
            DrawEntry(context, entry);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawEntry(DrawContext context, DrawEntry entry)
    {
        var canvas = context.Canvas;
        var save = canvas.Save();
        try
        {
            if (entry.Clip is { } clip)
                ApplyClip(context, clip);
            context.UseWorld();
            entry.Renderer.Draw(context);
        }
        catch (Exception exception)
        {
            // Logged once per renderer: a broken one would otherwise fill the log every frame.
            if (failed.Count > 256)
                failed.RemoveWhere(static r => r.IsDestroyed);
            if (failed.Add(entry.Renderer))
                run.Logger.Write(LogLevel.Error, $"{entry.Renderer.GetType().Name} on '{entry.Renderer.GameObject.Name}' failed to draw", exception);
        }
        finally
        {
            canvas.RestoreToCount(save);
        }
    }

    private static void ApplyClip(DrawContext context, ClipNode node)
    {
        if (node.Parent is { } parent)
            ApplyClip(context, parent);
        if (!node.Clipper.IsClipping)
            return;
        context.UseWorld();
        node.Clipper.ApplyClip(context);
    }
}
