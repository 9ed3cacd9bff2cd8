using Desktop.Audio;
using Desktop.Input;
using Desktop.Rendering;
using Desktop.Window;
using Engine.Audio;
using Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Desktop.Hosting;

/// <summary>
/// The program's loop: events, one engine frame drawn into the window's kept surface (only what changed), present
/// (only when something did), audio, the host's work between frames, then sleep until the next frame is due; a
/// frame that changed nothing waits on the window's events instead, so a tap wakes it at once, and a calm screen
/// (<see cref="FramePace"/>) is drawn at a lower rate, waiting on events between its frames, and one left alone
/// longer, where only ambient motion moves, lower still. Window focus is app
/// focus; minimising pauses (no drawing, and the loop sleeps on its events); closing raises focus lost, pause and
/// quit, in that order.
/// </summary>
public sealed unsafe class DesktopLoop(GameWindow window, IWindowRenderer renderer, EngineHost host, SdlAudioDevice? audio, bool firstFrameDrawn = false)
{
    public const string FirstFrameMessage = "The first frame is drawn.";

    private readonly SdlEventRouter router = new(window, host);
    private readonly WindowLifecycle lifecycle = new(host, held => audio?.SetPaused(held));
    private (int Width, int Height, float Scale) size;
    private bool drawn = firstFrameDrawn;
    // The window lost what it showed (uncovered, restored): the next present is whole.
    private bool exposed = true;
    private readonly LostPixels lostPixels = new();
    private ulong lastInput;
    // When a frame was last drawn, and whether it left the screen calm.
    private ulong lastDrawn;
    private bool calm;

    public void Run()
    {
        using var signals = new QuitSignals();
        size = window.PixelSize();
        host.Resize(size.Width, size.Height, size.Scale);
        var next = SDL_GetTicksNS();
        lastInput = next;
        SDL_Event e;
        while (!lifecycle.IsClosed)
        {
            while (!lifecycle.IsClosed && SDL_PollEvent(&e))
                Handle(e);
            if (host.QuitRequested)
                lifecycle.Close();
            if (lifecycle.IsClosed)
                break;
            if (lifecycle.IsMinimised)
            {
                host.Step();
                audio?.Pump();
                next = Pace(next, shown: false, minimised: true);
                exposed = true;
                continue;
            }
            var now = window.PixelSize();
            if (now == size && !exposed && FramePace.HoldsAmbient(calm, SDL_GetTicksNS() - lastInput, SDL_GetTicksNS() - lastDrawn))
            {
                // Only ambient motion moves: the world runs on, and is drawn at the ambient rate's next frame.
                host.Step();
                audio?.Pump();
                next = Pace(next, shown: true, minimised: false, calm: true);
                continue;
            }
            exposed = PrepareFrame(host, lostPixels, ref size, now, exposed);
            host.Step(renderer.BeginFrame(size.Width, size.Height), keepsFrames: true);
            var shown = renderer.Present(host.Damage, exposed);
            exposed = false;
            if (!drawn && shown)
            {
                drawn = true;
                ReportFirstFrame(host);
            }
            audio?.Pump();
            lastDrawn = SDL_GetTicksNS();
            // A frame with nothing to show is calm too: a still screen is stepped at the calm rate, not the full one.
            calm = FramePace.IsCalm(host.Damage, size.Width, size.Height, lastDrawn - lastInput);
            next = Pace(next, shown, minimised: false, calm);
        }
    }

    /// <summary>
    /// Takes the window's size <paramref name="now"/> to the host and has the coming frame drawn whole after a
    /// change of size or a lost buffer; returns whether the window lost what it showed.
    /// </summary>
    internal static bool PrepareFrame(EngineHost host, LostPixels lostPixels, ref (int Width, int Height, float Scale) size, (int Width, int Height, float Scale) now, bool exposed)
    {
        if (now != size)
        {
            size = now;
            host.Resize(size.Width, size.Height, size.Scale);
            exposed = true;
            lostPixels.Resized();
        }
        if (lostPixels.DrawsWhole(exposed))
            host.ForgetDrawnFrame();
        return exposed;
    }

    /// <summary>Draws one frame of what the run holds before the loop begins (the launch cover), and says so.</summary>
    public static void DrawFirstFrame(GameWindow window, IWindowRenderer renderer, EngineHost host)
    {
        var (width, height, _) = window.PixelSize();
        host.Step(renderer.BeginFrame(width, height), keepsFrames: true);
        renderer.Present(host.Damage, true);
        ReportFirstFrame(host);
    }

    // What the bench times start-up to.
    private static void ReportFirstFrame(EngineHost host) =>
        host.Runtime.Logger.Write(Engine.Logging.LogLevel.Info, FirstFrameMessage);

    /// <summary>Spends the time to the next frame as <see cref="FramePace"/> decides; returns when that frame is due.</summary>
    private ulong Pace(ulong next, bool shown, bool minimised, bool calm = false)
    {
        var pace = FramePace.After(next, SDL_GetTicksNS(), FramePace.FrameNs(host.Lifecycle.TargetFrameRate), shown, minimised, calm);
        if (pace.Step != FramePaceStep.None)
        {
            var before = SDL_GetTicksNS();
            host.BetweenFrames(pace.WaitNs / 1_000_000.0);
            // The wait is what is left of it.
            var spent = SDL_GetTicksNS() - before;
            pace = pace with { WaitNs = pace.WaitNs > spent ? pace.WaitNs - spent : 0 };
        }
        if (pace.Step == FramePaceStep.Sleep)
            SDL_DelayNS(pace.WaitNs);
        else if (pace.Step == FramePaceStep.WaitForEvents && SDL_WaitEventTimeout(null, (int)(pace.WaitNs / 1_000_000UL)))
            // Woken by an event: its frame is due now, and the schedule runs on from it.
            return SDL_GetTicksNS();
        return pace.Next;
    }

    private void Handle(in SDL_Event e)
    {
        if (router.Route(e))
        {
            lastInput = SDL_GetTicksNS();
            return;
        }
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                lifecycle.Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                lifecycle.Focus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                router.CancelAll();
                lifecycle.Focus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                lifecycle.Minimise(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                lifecycle.Minimise(false);
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED
                or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED:
                if (!e.adevice.recording)
                    AudioSystem.For(host.Runtime).RaiseConfigurationChanged(true);
                break;
        }
    }
}
