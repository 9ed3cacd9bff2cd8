using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;

namespace Quorvex.Ads.Core;

/// <summary>Runs the library's frame-driven waits on one persistent scene object; they end with it.</summary>
public sealed class RoutineHelper : IRoutineHelper
{
    public const string ObjectName = "QuorvexAdsRoutineHelper";

    private RoutineHost? component;

    public void Init()
    {
        if (component is not null)
            return;
        var host = new GameObject(ObjectName);
        Runtime.Current.Scenes.DontDestroyOnLoad(host);
        component = host.AddComponent<RoutineHost>();
    }

    public void StartRoutine(Func<CancellationToken, Task> routine)
    {
        var lifetime = component is { IsDestroyed: false } ? component.Lifetime : CancellationToken.None;
        Run(routine, lifetime).Forget();
    }

    private static async Task Run(Func<CancellationToken, Task> routine, CancellationToken lifetime)
    {
        try
        {
            await routine(lifetime);
        }
        catch (OperationCanceledException) when (lifetime.IsCancellationRequested)
        {
        }
    }

    /// <summary>Completes with true after the seconds of game time in the foreground (nothing passes while suspended).</summary>
    public async Task<bool> ForegroundDelay(float seconds)
    {
        var completion = new TaskCompletionSource<bool>();
        StartRoutine(async token =>
        {
            await Wait.UnscaledSeconds(seconds, token);
            completion.TrySetResult(true);
        });
        return await completion.Task;
    }

    public void Dispose()
    {
        if (component is { IsDestroyed: false })
            EngineObject.DestroyImmediate(component.GameObject);
        component = null;
    }

    /// <summary>The empty component the routines belong to.</summary>
    public sealed class RoutineHost : Behaviour;
}
