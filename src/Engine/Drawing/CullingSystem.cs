/*
 * Evaluates the registered culling groups in the LateUpdate phase; groups add themselves when
 * constructed and leave when disposed.
 */
using Engine.Loop;

namespace Engine.Drawing;

/// <summary>Evaluates the run's culling groups each frame, after late update.</summary>
public sealed class CullingSystem : IFrameSystem
{
    private readonly List<CullingGroup> groups = [];
    private readonly List<CullingGroup> running = [];
    private bool installed;

    public static void Install(Runtime run)
    {
        var system = run.Service<CullingSystem>();
        // The flag lives on the run's shared service, so repeated installs don't evaluate groups
        // twice per frame.
        if (system.installed)
            return;
        system.installed = true;
        run.AddSystem(FramePhase.LateUpdate, system);
    }

    internal void Add(CullingGroup group) => groups.Add(group);

    internal void Remove(CullingGroup group) => groups.Remove(group);

    public void RunFrame(FrameTime time)
    {
        // Iterates a copy because listeners may create or dispose groups meanwhile; new ones wait
        // for the next frame.
        running.AddRange(groups);
        foreach (var group in running)
        {
            if (!group.IsDisposed)
                group.Evaluate();
        }
        running.Clear();
    }
}
