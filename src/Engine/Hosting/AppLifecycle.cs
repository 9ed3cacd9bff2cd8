using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// The run's application state as the window reports it: focus, pause (minimised) and quit. Components hear it
/// through their application callbacks, services through these events; each listener is guarded.
/// </summary>
public sealed class AppLifecycle
{
    private Runtime? run;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host closes its window when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Frames per second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    internal void Attach(Runtime owner) => run = owner;

    public void RequestQuit() => QuitRequested = true;

    internal void SetFocus(bool value)
    {
        if (HasFocus == value)
            return;
        HasFocus = value;
        var owner = Owner;
        owner.Objects.RaiseFocus(value);
        Raise(owner, FocusChanged, value, "focus");
    }

    internal void SetPaused(bool value)
    {
        if (IsPaused == value)
            return;
        IsPaused = value;
        var owner = Owner;
        owner.Objects.RaisePause(value);
        Raise(owner, PauseChanged, value, "pause");
    }

    internal void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        var owner = Owner;
        owner.Objects.RaiseQuit();
        if (Quitting is null)
            return;
        foreach (var listener in Quitting.GetInvocationList())
        {
            try
            {
                ((Action)listener)();
            }
            catch (Exception exception)
            {
                owner.Logger.Write(LogLevel.Error, "A quit listener threw", exception);
            }
        }
    }

    private Runtime Owner => run ?? Runtime.Current;

    private static void Raise(Runtime owner, Action<bool>? handlers, bool value, string what)
    {
        if (handlers is null)
            return;
        foreach (var listener in handlers.GetInvocationList())
        {
            try
            {
                ((Action<bool>)listener)(value);
            }
            catch (Exception exception)
            {
                owner.Logger.Write(LogLevel.Error, $"A {what} listener threw", exception);
            }
        }
    }
}
