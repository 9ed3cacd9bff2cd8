using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Hosting;

/// <summary>
/// Turns a terminal's Ctrl+C and the system's request to end the process into an ordinary close of the window, so the
/// game still gets focus lost, pause and quit and keeps its progress.
/// </summary>
public sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit),
        ];
    }

    private static void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
