using Desktop.Audio;
using Desktop.Input;
using Desktop.Rendering;
using Desktop.Window;
using Engine.Audio;
using Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop.Hosting;

/// <summary>
/// The program's loop: events, one engine frame, present, audio, then sleep until the next 60th of a second.
/// Window focus is app focus; minimising pauses (no drawing, and the loop sleeps on its events); closing raises focus
/// lost, pause and quit, in that order.
/// </summary>
public sealed unsafe class DesktopLoop(GameWindow window, IWindowRenderer renderer, IGameHost host, SdlAudioDevice? audio)
{
    private const ulong FrameNs = 1_000_000_000UL / 60;
    private const int MinimisedWaitMs = 100;

    private readonly SdlEventRouter router = new(window, host);
    private bool running = true;
    private bool focused = true;
    private bool paused;
    private (int Width, int Height, float Scale) size;

    public void Run()
    {
        using var signals = new QuitSignals();
        size = window.PixelSize();
        host.Resize(size.Width, size.Height, size.Scale);
        host.Start();
        var next = SDL_GetTicksNS();
        SDL_Event e;
        while (running)
        {
            while (running && SDL_PollEvent(&e))
                Handle(e);
            if (!running)
                break;
            if (paused)
            {
                host.Frame(null);
                SDL_WaitEventTimeout(null, MinimisedWaitMs);
                next = SDL_GetTicksNS();
                continue;
            }
            var now = window.PixelSize();
            if (now != size)
            {
                size = now;
                host.Resize(size.Width, size.Height, size.Scale);
            }
            var canvas = renderer.BeginFrame(size.Width, size.Height);
            host.Frame(canvas);
            renderer.Present();
            audio?.Pump();
            next = Pace(next);
        }
    }

    /// <summary>Sleeps to the next frame's time; after a long stall the schedule restarts instead of racing to catch up.</summary>
    private static ulong Pace(ulong next)
    {
        next += FrameNs;
        var now = SDL_GetTicksNS();
        if (next > now)
            SDL_DelayNS(next - now);
        else if (now - next > 4 * FrameNs)
            next = now;
        return next;
    }

    private void Handle(in SDL_Event e)
    {
        if (router.Route(e))
            return;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                router.ReleaseAll();
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED
                or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED:
                if (!e.adevice.recording)
                    AudioSystem.For(host.Runtime).RaiseConfigurationChanged(true);
                break;
        }
    }

    private void Close()
    {
        using (host.Runtime.Enter())
            Log.Info("Closing.");
        SetFocus(false);
        SetPaused(true);
        host.Quit();
        running = false;
    }

    private void SetFocus(bool value)
    {
        if (focused == value)
            return;
        focused = value;
        host.Focus(value);
    }

    private void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        audio?.SetPaused(value);
        host.Pause(value);
        using (host.Runtime.Enter())
            Log.Info(value ? "Paused." : "Resumed.");
    }
}
