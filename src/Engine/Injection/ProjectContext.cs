using Engine.Loop;

namespace Engine.Injection;

/// <summary>
/// The run's app-wide container, the parent of every scene's container. It lives as long as the run: disposing
/// the run disposes it, and with it the app-wide services.
/// </summary>
public sealed class ProjectContext : IDisposable
{
    public Container Container { get; } = new("app");

    /// <summary>The app-wide container of a run.</summary>
    public static Container Of(Runtime run) => run.Service<ProjectContext>().Container;

    public void Dispose() => Container.Dispose();
}
