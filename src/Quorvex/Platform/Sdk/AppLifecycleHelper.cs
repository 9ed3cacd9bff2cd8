/*
 * Turns the engine component's pause, focus and frame callbacks into events and keeps the pause
 * times. Init adds a ComponentHelper to the host; it hands each callback to its Parent, whose
 * Handle methods update the timestamps before they raise the event. Routines run with that
 * component's Lifetime token, so StartRoutine returns null before Init and after the host is gone.
 */
using Engine.Scenes;
using Engine.Tasks;

namespace Quorvex.Platform.Sdk;

/// <summary>Relays the engine's application callbacks from a component on the SDK's persistent host object.</summary>
public sealed class AppLifecycleHelper : IAppLifecycleHelper
{
    private float totalPauseTime;
    private DateTime? pauseDateTime;
    private DateTime? unfocusDateTime;
    private ComponentHelper? helper;

    public event Action<bool, float>? AppPauseEvent;

    public event Action<bool>? AppFocusEvent;

    public event Action<float>? FrameUpdateEvent;

    /// <summary>
    /// Finished pauses plus the one still running: 10 s of earlier pauses and 4 s into a new one
    /// give 14.
    /// </summary>
    public float TotalPauseTime => totalPauseTime + TimeFromLastPause();

    /// <summary>
    /// Regaining focus does not reset it, so it counts on from the last loss of focus; 0 before the
    /// first.
    /// </summary>
    public float TimeFromLastUnfocus => unfocusDateTime is { } at ? (float)(Now - at).TotalSeconds : 0f;

    private static DateTime Now => Engine.Loop.Time.UtcNow;

    public void Init(GameObject host)
    {
        helper = host.AddComponent<ComponentHelper>();
        helper.Parent = this;
    }

    public Task<bool> AsyncYieldInstruction(Func<CancellationToken, Task> yieldInstruction)
    {
        var source = new TaskCompletionSource<bool>();
        StartRoutine(async lifetime =>
        {
            await yieldInstruction(lifetime);
            source.TrySetResult(true);
        });
        return source.Task;
    }

    public Task? StartRoutine(Func<CancellationToken, Task> routine)
    {
        if (helper is null || !EngineObject.IsAlive(helper))
            return null;
        // Ignoring cancellation keeps a routine that ends with its host from being treated as
        // failed.
        var task = routine(helper.Lifetime).IgnoreCancellation();
        task.Forget("A platform routine failed");
        return task;
    }

    private float TimeFromLastPause() => pauseDateTime is { } at ? (float)(Now - at).TotalSeconds : 0f;

    internal void HandlePause(bool pause)
    {
        // Must be read before pauseDateTime changes: on resume it is the length of the pause, and
        // on a first pause it is 0. The total is also updated before the event, so handlers see it
        // complete.
        var elapsed = TimeFromLastPause();
        if (pause)
        {
            pauseDateTime = Now;
        }
        else
        {
            totalPauseTime += elapsed;
            pauseDateTime = null;
        }
        AppPauseEvent?.Invoke(pause, elapsed);
    }

    internal void HandleFocus(bool hasFocus)
    {
        if (!hasFocus)
            unfocusDateTime = Now;
        AppFocusEvent?.Invoke(hasFocus);
    }

    internal void HandleFrame(float deltaTime) => FrameUpdateEvent?.Invoke(deltaTime);

    /// <summary>The engine component on the host object.</summary>
    public sealed class ComponentHelper : Behaviour
    {
        internal AppLifecycleHelper? Parent { get; set; }

        protected override void OnApplicationPause(bool paused) => Parent?.HandlePause(paused);

        protected override void OnApplicationFocus(bool hasFocus) => Parent?.HandleFocus(hasFocus);

        protected override void Update() => Parent?.HandleFrame(Engine.Loop.Time.DeltaTime);
    }
}
