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

    public virtual void Initialize() => container?.InitializeServices();

    public virtual void Tick() => container?.TickServices();

    public virtual void LateTick() => container?.LateTickServices();

    public virtual void Dispose()
    {
        container?.Dispose();
        GC.SuppressFinalize(this);
    }
}
