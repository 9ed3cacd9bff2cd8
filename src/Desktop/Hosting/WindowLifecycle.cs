using Engine.Hosting;
using Engine.Logging;

namespace Desktop.Hosting;

/// <summary>
/// What the window's state means to the app: window focus is app focus, minimised is paused (the device is held and
/// nothing is drawn), and closing raises focus lost, pause and quit, in that order, before the app stops.
/// </summary>
public sealed class WindowLifecycle(EngineHost host, Action<bool>? holdAudio = null)
{
    public bool IsMinimised { get; private set; }

    public bool IsClosed { get; private set; }

    public void Focus(bool hasFocus)
    {
        if (!IsClosed)
            host.SetFocus(hasFocus);
    }

    public void Minimise(bool minimised)
    {
        if (IsClosed || IsMinimised == minimised)
            return;
        IsMinimised = minimised;
        holdAudio?.Invoke(minimised);
        host.SetPaused(minimised);
        host.Runtime.Logger.Write(LogLevel.Info, minimised ? "Minimised: paused." : "Restored: resumed.");
    }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        host.Runtime.Logger.Write(LogLevel.Info, "Closing.");
        holdAudio?.Invoke(true);
        host.Close();
    }
}
