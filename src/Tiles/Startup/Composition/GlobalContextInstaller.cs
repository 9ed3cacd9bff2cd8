namespace Tiles.Startup.Composition;

/// <summary>The global scene's own container binds nothing: what lasts is app-wide.</summary>
public sealed class GlobalContextInstaller : Installer
{
    public override void InstallBindings() { }
}
