/*
 * Steps the run's one TweenManager twice a frame, once from this system and once from the nested
 * late pass, which differ only in the late flag they hand on.
 */
using Engine.Loop;

namespace Engine.Animation.Tweening;

/// <summary>Steps the run's tweens in the tweens phase, and the late ones after late update.</summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly TweenManager manager;

    private TweenSystem(TweenManager manager) => this.manager = manager;

    public static TweenSystem Install(Runtime run)
    {
        // A second call returns the registered system, because adding both passes again would run
        // the manager twice in each phase.
        if (run.TryGetService<TweenSystem>(out var existing))
            return existing;
        var manager = run.Service<TweenManager>();
        var system = new TweenSystem(manager);
        run.SetService(system);
        run.AddSystem(FramePhase.Tweens, system);
        run.AddSystem(FramePhase.LateUpdate, new LatePass(manager));
        return system;
    }

    public void RunFrame(FrameTime time) => manager.RunFrame(time, late: false);

    private sealed class LatePass(TweenManager manager) : IFrameSystem
    {
        public void RunFrame(FrameTime time) => manager.RunFrame(time, late: true);
    }
}
