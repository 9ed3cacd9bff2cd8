using Engine.Loop;

namespace Engine.Animation;

/// <summary>Advances the run's animators and clip players in the animators phase and settles the waits on them.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    private readonly AnimatorRegistry registry;

    private AnimatorSystem(AnimatorRegistry registry) => this.registry = registry;

    public static AnimatorSystem Install(Runtime run)
    {
        if (run.TryGetService<AnimatorSystem>(out var existing))
            return existing;
        var system = new AnimatorSystem(run.Service<AnimatorRegistry>());
        run.SetService(system);
        run.AddSystem(FramePhase.Animators, system);
        return system;
    }

    public void RunFrame(FrameTime time) => registry.RunFrame(time);
}
