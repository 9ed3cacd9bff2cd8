namespace Engine.Scenes;

/// <summary>The scope of <see cref="ObjectRegistry.DeferActivation"/>: components wake when it ends.</summary>
public readonly struct DeferredActivation : IDisposable
{
    private readonly ObjectRegistry? registry;

    internal DeferredActivation(ObjectRegistry registry) => this.registry = registry;

    public void Dispose() => registry?.EndDeferral();
}
