using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Assets.Addressables;
using Engine.Audio;
using Engine.Drawing;
using Engine.Injection;
using Engine.Input;
using Engine.Localization;
using Engine.Logging;
using Engine.Loop;
using Engine.UI.Layout;
using SkiaSharp;

namespace Engine.Hosting;

/// <summary>
/// Owns one run of the engine with every feature installed, and is what the window and the harness drive: window
/// size, focus, pause and quit, raw input, frames, and pictures of a frame.
/// </summary>
public sealed class EngineHost : IDisposable
{
    private readonly AppLifecycle lifecycle = new();
    private readonly HostInput input = new();
    private readonly DrawTarget drawTarget = new();
    private IApp? app;
    private bool appStopped;

    /// <param name="beforeInstall">Runs on the new run before any feature is installed: add log sinks here so nothing is missed.</param>
    public EngineHost(IClock clock, HostOptions options, Action<Runtime>? beforeInstall = null)
    {
        Options = options;
        Runtime = new Runtime(clock);
        LaunchValues = new LaunchValues(options.LaunchValues);
        lifecycle.Attach(Runtime);
        Runtime.SetService(lifecycle);
        Runtime.SetService(input);
        Runtime.SetService(drawTarget);
        Runtime.SetService(LaunchValues);
        using (Runtime.Enter())
        {
            beforeInstall?.Invoke(Runtime);
            InstallFeatures(Runtime, options.DataDirectory);
        }
    }

    public Runtime Runtime { get; }

    public HostOptions Options { get; }

    public LaunchValues LaunchValues { get; }

    public AppLifecycle Lifecycle => lifecycle;

    public HostInput Input => input;

    /// <summary>The young collections run between frames, not inside them (<see cref="BetweenFrames"/>).</summary>
    public YoungCollectionBetweenFrames YoungCollections { get; } = new(YoungCollectionBetweenFrames.ConfiguredBudget());

    public IApp? App => app;

    /// <summary>The window's drawable size in device pixels.</summary>
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    /// <summary>Device pixels per logical point (2 on a high-density display).</summary>
    public float PixelScale { get; private set; } = 1f;

    public bool HasFocus => lifecycle.HasFocus;

    public bool IsPaused => lifecycle.IsPaused;

    /// <summary>The game asked to quit; the window should close (and call <see cref="Close"/>).</summary>
    public bool QuitRequested => lifecycle.QuitRequested;

    public bool IsStopped => appStopped || Runtime.IsDisposed;

    /// <summary>
    /// Every engine feature, installed in its phase. Content and player data come first, in their own order (texts
    /// remember their language in the settings); without a data folder nothing is stored.
    /// </summary>
    private static void InstallFeatures(Runtime run, string? dataFolder)
    {
        if (dataFolder is not null)
            ContentSetup.Install(run, dataFolder);
        else
        {
            AddressableAssets.Install(run);
            LocalizationManager.Install(run);
        }
        var inputSystem = InputSystem.Install(run);
        // A window that loses focus lets go of every press, as a finger lifted off the screen would.
        if (run.TryGetService<AppLifecycle>(out var lifecycle))
            lifecycle.FocusChanged += focused =>
            {
                if (!focused)
                    inputSystem.FocusLost();
            };
        ContainerTicker.Install(run);
        AnimatorSystem.Install(run);
        Templates.EngineComponents.Install(run);
        TweenSystem.Install(run);
        LayoutSystem.Install(run);
        DrawSystem.Install(run);
        AudioSystem.Install(run);
    }

    public void Start(IApp application)
    {
        ArgumentNullException.ThrowIfNull(application);
        if (app is not null)
            throw new InvalidOperationException("A host runs one app.");
        app = application;
        using (Runtime.Enter())
        {
            application.Start(this);
            Runtime.Context.Drain();
        }
    }

    public void Resize(int width, int height, float pixelScale = 1f)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        PixelScale = pixelScale > 0 ? pixelScale : 1f;
        Runtime.Service<ScreenState>().Set(Width, Height, PixelScale);
    }

    /// <summary>Window focus is app focus. Losing it lets go of every held pointer and key.</summary>
    public void SetFocus(bool hasFocus) => InRun(() =>
    {
        if (!hasFocus && Runtime.TryGetService<InputSystem>(out var inputSystem))
            inputSystem.FocusLost();
        lifecycle.SetFocus(hasFocus);
    });

    /// <summary>Minimised is paused: frames still run on request, but nothing is drawn.</summary>
    public void SetPaused(bool paused) => InRun(() => lifecycle.SetPaused(paused));

    /// <summary>The window closes: focus lost, pause and quit, in that order, then the app stops.</summary>
    public void Close()
    {
        if (Runtime.IsDisposed)
            return;
        SetFocus(false);
        SetPaused(true);
        InRun(lifecycle.Quit);
        Stop();
    }

    public void PointerDown(int pointerId, Vector2 position) =>
        input.Add(new RawInputEvent(RawInputKind.PointerDown, pointerId, position));

    public void PointerMove(int pointerId, Vector2 position) =>
        input.Add(new RawInputEvent(RawInputKind.PointerMove, pointerId, position));

    public void PointerUp(int pointerId, Vector2 position) =>
        input.Add(new RawInputEvent(RawInputKind.PointerUp, pointerId, position));

    public void PointerCancel(int pointerId) =>
        input.Add(new RawInputEvent(RawInputKind.PointerCancel, pointerId, input.PointerPosition));

    /// <summary>Wheel notches, y up, at a pointer position.</summary>
    public void Wheel(Vector2 position, Vector2 notches) =>
        input.Add(new RawInputEvent(RawInputKind.Wheel, 0, position, notches));

    public void KeyDown(string key, KeyModifiers modifiers = KeyModifiers.None) =>
        input.Add(new RawInputEvent(RawInputKind.KeyDown, Key: key, Modifiers: modifiers));

    public void KeyUp(string key, KeyModifiers modifiers = KeyModifiers.None) =>
        input.Add(new RawInputEvent(RawInputKind.KeyUp, Key: key, Modifiers: modifiers));

    public void TextInput(string text) => input.Add(new RawInputEvent(RawInputKind.Text, Text: text));

    /// <summary>
    /// Runs one frame. With a canvas (and not paused) the frame is drawn into it; a canvas that
    /// <paramref name="keepsFrames"/> (a window's kept surface) gets only what changed since the last frame drawn
    /// into it (<see cref="Damage"/>).
    /// </summary>
    public void Step(SKCanvas? canvas = null, bool keepsFrames = false)
    {
        var draw = canvas is not null && !lifecycle.IsPaused;
        drawTarget.Set(draw ? canvas : null, Width, Height, keepsFrames);
        try
        {
            Runtime.Step(draw);
        }
        finally
        {
            drawTarget.Clear();
            input.Clear();
        }
    }

    /// <summary>
    /// Called by whatever drives the frames after one is done and before waiting for the next: work that no frame
    /// should wait for, given the <paramref name="pauseMs"/> until the next is due (null where none is: the harness).
    /// </summary>
    public void BetweenFrames(double? pauseMs = null) => YoungCollections.RunIfDue(pauseMs);

    /// <summary>What the last frame drawn drew again: empty when nothing changed, and nothing need be presented.</summary>
    public FrameDamage Damage => DrawSystem.Install(Runtime).Damage;

    /// <summary>The kept surface lost its pixels (made anew, or its window's were): the next frame is drawn whole.</summary>
    public void ForgetDrawnFrame() => Damage.Forget();

    /// <summary>Draws the current state into a canvas without running a frame (a screenshot).</summary>
    public void Render(SKCanvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        drawTarget.Set(canvas, Width, Height);
        try
        {
            Runtime.Draw();
        }
        finally
        {
            drawTarget.Clear();
        }
    }

    /// <summary>A picture of the current state at the window's size.</summary>
    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        Render(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Stops the app (once). The run stays until the host is disposed.</summary>
    public void Stop()
    {
        if (app is null || appStopped || Runtime.IsDisposed)
            return;
        appStopped = true;
        InRun(app.Stop);
    }

    /// <summary>Ends the run as a killed process would: no quit, no stop, no destroy callbacks.</summary>
    public void Kill()
    {
        appStopped = true;
        Runtime.Abandon();
    }

    public void Dispose()
    {
        Stop();
        Runtime.Dispose();
    }

    private void InRun(Action action)
    {
        if (Runtime.IsDisposed)
            return;
        using (Runtime.Enter())
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Runtime.Logger.Write(LogLevel.Error, "The host's call into the app threw", exception);
            }
            Runtime.Context.Drain();
        }
    }
}
