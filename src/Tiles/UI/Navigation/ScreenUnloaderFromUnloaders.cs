/*
 * Passes each request to the injected unloaders in list order, leaving each to ignore names or ids
 * it cannot use.
 */
namespace Tiles.UI.Navigation;

/// <summary>Asks every unloader in turn.</summary>
public sealed class ScreenUnloaderFromUnloaders(List<IScreenUnloader> screenUnloaders) : IScreenUnloader
{
    public void UnloadScreen(string? typeName, string? id)
    {
        foreach (var unloader in screenUnloaders)
            unloader.UnloadScreen(typeName, id);
    }
}
