namespace Quorvex.Platform.Sdk;

/// <summary>The engine's pause, focus and frame callbacks as events for plain objects, and routines on the SDK's host.</summary>
public interface IAppLifecycleHelper
{
    /// <summary>Pause flag, and on resume the seconds the pause lasted.</summary>
    event Action<bool, float>? AppPauseEvent;

    event Action<bool>? AppFocusEvent;

    /// <summary>The frame's delta time in seconds.</summary>
    event Action<float>? FrameUpdateEvent;

    float TotalPauseTime { get; }

    float TimeFromLastUnfocus { get; }

    /// <summary>Completes (with true) once the instruction has run in a routine on the helper's host.</summary>
    Task<bool> AsyncYieldInstruction(Func<CancellationToken, Task> yieldInstruction);

    /// <summary>Runs the routine on the host until it ends or the host goes; null when the host no longer exists.</summary>
    Task? StartRoutine(Func<CancellationToken, Task> routine);
}
