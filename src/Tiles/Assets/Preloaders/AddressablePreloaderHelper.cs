using Tiles.App.SceneLoading;
namespace Tiles.Assets.Preloaders;

/// <summary>Asks every app-wide preloader, at each scene change, to release what the next scene cannot need and load what it will.</summary>
public sealed class AddressablePreloaderHelper(IReadOnlyList<IAddressablePreloader> preloaders) : ISceneContentPreloader
{
    public void Refresh(string nextScene)
    {
        UnloadForScene(nextScene);
        PreloadForScene(nextScene);
    }

    public void UnloadForScene(string sceneName)
    {
        foreach (var preloader in preloaders)
        {
            if (preloader.ShouldUnload(sceneName))
                preloader.Unload();
        }
    }

    public void PreloadForScene(string sceneName)
    {
        foreach (var preloader in preloaders)
        {
            if (preloader.ShouldPreload(sceneName))
                preloader.Preload();
        }
    }
}
