using Engine.Loop;
using Engine.Scenes;

namespace Engine.Injection;

/// <summary>
/// The run's app-wide container, the parent of every scene's container. It lives as long as the run: disposing
/// the run disposes it, and with it the app-wide services.
/// </summary>
public sealed class ProjectContext : IDisposable
{
    public Container Container { get; } = new("app");

    /// <summary>The app-wide container of a run; what it makes on scene objects survives every scene load.</summary>
    public static Container Of(Runtime run)
    {
        var container = run.Service<ProjectContext>().Container;
        container.ObjectsScene ??= run.Scenes.Persistent;
        return container;
    }

    public void Dispose() => Container.Dispose();
}
