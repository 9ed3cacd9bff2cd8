using Engine.Hosting;

namespace Harness;

/// <summary>
/// An app that starts nothing: the run's own services (texts, settings, clock) with no scene, for tests of one part
/// that builds what it needs itself.
/// </summary>
public sealed class EmptyApp : IApp
{
    public void Start(EngineHost host) { }

    public void Stop() { }
}
