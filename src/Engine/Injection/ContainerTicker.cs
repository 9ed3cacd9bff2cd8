/*
 * Drives started containers from a run's frame loop. Install hooks two frame systems into the run
 * once, and both call Run, which ticks or late-ticks the containers in the order they were added.
 * A container is added when started on its own, after its services are initialised, and removed
 * when disposed.
 */
using Engine.Loop;

namespace Engine.Injection;

/// <summary>Per-run list of started containers, ticked in the update phase and late-ticked in the late-update phase.</summary>
public sealed class ContainerTicker
{
    private readonly List<Container> containers = [];
    private Container[] snapshot = [];
    private bool changed;
    private bool installed;

    /// <summary>The run's ticker, hooked into its frame on first use.</summary>
    public static ContainerTicker Install(Runtime run)
    {
        var ticker = run.Service<ContainerTicker>();
        if (!ticker.installed)
        {
            ticker.installed = true;
            run.AddSystem(FramePhase.Update, new Phase(ticker, late: false));
            run.AddSystem(FramePhase.LateUpdate, new Phase(ticker, late: true));
        }
        return ticker;
    }

    internal void Add(Container container)
    {
        containers.Add(container);
        changed = true;
    }

    internal void Remove(Container container)
    {
        changed |= containers.Remove(container);
    }

    private void Run(bool late)
    {
        // Copied only after a change; containers added or removed during a pass leave the running
        // loop undisturbed and count from the next one.
        if (changed)
        {
            snapshot = [.. containers];
            changed = false;
        }
        foreach (var container in snapshot)
        {
            // The snapshot may still hold a container disposed earlier in this pass.
            if (container.IsDisposed)
                continue;
            if (late)
                container.LateTickServices();
            else
                container.TickServices();
        }
    }

    private sealed class Phase(ContainerTicker ticker, bool late) : IFrameSystem
    {
        public void RunFrame(FrameTime time) => ticker.Run(late);
    }
}
