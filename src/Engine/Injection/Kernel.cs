namespace Engine.Injection;

/// <summary>
/// The lifecycle of a child container, carried by its owner: starting, ticking and disposing the kernel starts,
/// ticks and disposes the child's services. A facade class may derive from it to be its sub-container's kernel.
/// </summary>
public class Kernel : IInitializable, ITickable, ILateTickable, IDisposable
{
    private Container? container;

    public Kernel() { }

    internal Kernel(Container container) => this.container = container;

    /// <summary>The container the kernel runs: the one that made it.</summary>
    [Inject]
    private void InjectKernelContainer(Container own) => container ??= own;

    public virtual void Initialize()
    {
        if (Runs(out var own))
            own.InitializeServices();
    }

    public virtual void Tick()
    {
        if (Runs(out var own))
            own.TickServices();
    }

    public virtual void LateTick()
    {
        if (Runs(out var own))
            own.LateTickServices();
    }

    public virtual void Dispose()
    {
        if (Runs(out var own))
            own.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Only one kernel runs a container, and none runs one that was started on its own.</summary>
    private bool Runs(out Container own)
    {
        own = container!;
        return container is not null && container.IsRunBy(this);
    }
}
